/*
 * Raises an alert when a page unlocks, with the page's name as both element and page, so that
 * choosing its tab clears exactly that entry.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>Alerts when a page of the spellbook opens.</summary>
public sealed class SpellbookIndicationHandler : IndicationHandler
{
    private readonly SpellbookManager _spellbookManager;

    public SpellbookIndicationHandler(SpellbookManager spellbookManager) : base(IndicationType.SpellBook)
    {
        _spellbookManager = spellbookManager;
        spellbookManager.OnPageUnlocked += OnPageUnlocked;
    }

    /// <summary>
    /// With two new pages, seeing one darkens its tab but leaves the button lit.
    /// </summary>
    protected override bool? StateOf(IIndicationAlert badge, Indication indication) =>
        badge.ElementId == "" ? indication.isActive : indication.HasActiveOn(badge.PageId);

    protected override void Unsubscribe() => _spellbookManager.OnPageUnlocked -= OnPageUnlocked;

    private void OnPageUnlocked(PageName page) => Raise(page.ToString(), page.ToString());
}
