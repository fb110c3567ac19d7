/*
 * Lights the arrow by asking the manager about the carousel's other offers. Initialize stores the
 * shown id and the list, then checks at once; updates for the same page repeat the check until the
 * component is disabled.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>On the arrow of a carousel, while an offer other than the one shown is new.</summary>
public sealed class PremiumShopArrowAlert() : IndicationAlert(IndicationType.PremiumShop)
{
    public PageCategory pageCategory;

    [Inject] internal IndicationManager _indicationManager = null!;
    private string id = "";
    private List<PremiumShopItem> items = [];

    public override string PageId => pageCategory.ToString();

    public override string ElementId => PageId;

    public void Initialize(string id, List<PremiumShopItem> items)
    {
        (this.id, this.items) = (id, items);
        // Removing first keeps one subscription when Initialize runs again.
        _indicationManager.OnIndicationUpdate -= OnIndicationUpdate;
        _indicationManager.OnIndicationUpdate += OnIndicationUpdate;
        OnIndicationUpdate(IndicationType, PageId);
    }

    protected override void WhenDisabled() => _indicationManager.OnIndicationUpdate -= OnIndicationUpdate;

    private void OnIndicationUpdate(IndicationType type, string pageId)
    {
        if (type == IndicationType && pageId == PageId)
        {
            // If a and b are new and a is shown, only b lights the arrow.
            Show(items.Exists(item => item.itemId != id && _indicationManager.IsAlertActive(type, item.itemId, pageId)));
        }
    }
}
