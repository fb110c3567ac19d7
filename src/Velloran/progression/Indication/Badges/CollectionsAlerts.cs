namespace Lumvane.Velloran.Progression;

/// <summary>For a tab that leads to the bestiary.</summary>
public sealed class CollectionsTabAlert() : IndicationAlert(IndicationType.Collections);

/// <summary>On one tab of the bestiary, while a card of that tab is new.</summary>
public sealed class CollectionsWindowTabAlert() : IndicationAlert(IndicationType.Collections)
{
    public CollectionTab tabCategory;

    public override string PageId => tabCategory.ToString();

    public override string ElementId => PageId;
}

/// <summary>On a card of the bestiary.</summary>
public sealed class CollectionsItemAlert() : SeenMarker(IndicationType.Collections)
{
    private string tabId = "";
    private string itemId = "";

    public override string PageId => tabId;

    public override string ElementId => itemId;

    public void Initialize(string tabId, string itemId)
    {
        (this.tabId, this.itemId) = (tabId, itemId);
        Check();
    }

    public void OnClaimButtonClick()
    {
        // The card was seen before it could be claimed.
    }
}
