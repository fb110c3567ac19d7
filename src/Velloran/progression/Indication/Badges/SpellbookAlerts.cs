namespace Lumvane.Velloran.Progression;

/// <summary>On the spellbook's button. It stays until every new page has been turned to.</summary>
public sealed class SpellbookHUDIndicationAlert() : IndicationAlert(IndicationType.SpellBook);

/// <summary>On the tab of one page of the spellbook.</summary>
public sealed class SpellbookTabIndicationAlert() : TabAlert(IndicationType.SpellBook)
{
    public PageName pageName;

    public override string PageId => pageName.ToString();

    public override string ElementId => PageId;
}
