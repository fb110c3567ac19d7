namespace Lumvane.Engine.Assets;

/// <summary>Base of the assets that designers write as JSON under <c>content/settings</c>.</summary>
public abstract class SettingsAsset : Asset;
