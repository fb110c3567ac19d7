namespace Lumvane.Velloran;

/// <summary>Leads back to the choices about advertising data.</summary>
public sealed class ConsentSettingsWindow : UIWindow;
