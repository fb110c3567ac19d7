namespace Lumvane.Velloran.Brewing;

/// <summary>The skins' tab of the cauldron's window.</summary>
public sealed class SkinsTabButton : UnlockButton;
