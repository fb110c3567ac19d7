namespace Lumvane.General.Tutorials;

/// <summary>No list scrolls during the step.</summary>
public sealed class DisableAllScrollsActivity : DisableWidgetsActivity<ScrollView>;
