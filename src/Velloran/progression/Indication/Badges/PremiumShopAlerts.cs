namespace Lumvane.Velloran.Progression;

/// <summary>On the shop's button.</summary>
public sealed class PremiumShopHUDAlert() : IndicationAlert(IndicationType.PremiumShop);

/// <summary>On the tab of one page of the shop.</summary>
public sealed class PremiumShopTabAlert() : TabAlert(IndicationType.PremiumShop)
{
    public PageCategory pageCategory;

    /// <summary>For a page whose cards have no badges of their own.</summary>
    public bool markSeenOnClick;

    public override string PageId => pageCategory.ToString();

    public override string ElementId => PageId;

    protected override bool IsSeenByClick => markSeenOnClick;
}

/// <summary>On the card of a carousel, for the offer that it shows.</summary>
public sealed class PremiumShopSeenAlert() : SeenMarker(IndicationType.PremiumShop)
{
    public PageCategory pageCategory;

    private string id = "";

    public override string PageId => pageCategory.ToString();

    public override string ElementId => id;

    public void Initialize(string id)
    {
        this.id = id;
        Check();
    }
}

/// <summary>On the button of a good that is paid with a video. It must be told its good before it is enabled.</summary>
public sealed class PremiumShopRWButtonAlert() : SeenMarker(IndicationType.PremiumShop)
{
    private string _pageId = "";
    private string _elementId = "";

    public override string PageId => _pageId;

    public override string ElementId => _elementId;

    public void Init(string pageId, string elementId) => (_pageId, _elementId) = (pageId, elementId);
}
