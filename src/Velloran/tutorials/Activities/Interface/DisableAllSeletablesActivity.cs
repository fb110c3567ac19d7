namespace Lumvane.General.Tutorials;

/// <summary>No button, toggle or other control answers during the step.</summary>
public sealed class DisableAllSeletablesActivity : DisableWidgetsActivity<Control>;
