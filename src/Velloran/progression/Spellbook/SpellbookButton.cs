namespace Lumvane.Velloran.Progression;

/// <summary>The spellbook's button in the navigation bar.</summary>
public sealed class SpellbookButton : UnlockButton;
