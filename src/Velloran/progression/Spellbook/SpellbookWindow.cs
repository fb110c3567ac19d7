namespace Lumvane.Velloran.Progression;

/// <summary>The spellbook, with a tab for each page.</summary>
public sealed class SpellbookWindow : UITabbedWindow;
