namespace Lumvane.Velloran.Progression;

/// <summary>The tab of one page of the spellbook.</summary>
public sealed class SpellbookTabButton : UnlockButton
{
    public PageName page;
}
