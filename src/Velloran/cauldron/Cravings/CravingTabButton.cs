namespace Lumvane.Velloran.Brewing;

/// <summary>The cravings' tab of the cauldron's window.</summary>
public sealed class CravingTabButton : UnlockButton;
