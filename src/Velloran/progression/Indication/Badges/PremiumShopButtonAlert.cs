namespace Lumvane.Velloran.Progression;

/// <summary>On the button of a whole group of the shop, such as the daily gift. It stays until that button is clicked.</summary>
public sealed class PremiumShopButtonAlert() : IndicationAlert(IndicationType.PremiumShop)
{
    public Button button = null!;
    public PageCategory pageCategory;
    public PremiumShopGroup group = null!;

    [Inject] internal IndicationManager _indicationManager = null!;

    public override string PageId => pageCategory.ToString();

    public override string ElementId => group.Name;

    protected override void WhenEnabled()
    {
        var isActive = _indicationManager.IsAlertActive(IndicationType, ElementId, PageId);
        Show(isActive);
        button.OnClick -= OnButtonClicked;
        if (isActive)
        {
            button.OnClick += OnButtonClicked;
        }
    }

    private void OnButtonClicked()
    {
        button.OnClick -= OnButtonClicked;
        _indicationManager.OnIndicationOff(IndicationType, ElementId, false, PageId);
        Show(false);
    }
}
