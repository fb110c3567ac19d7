namespace Lumvane.Velloran.Shop;

/// <summary>The card of one of the merchant's goods, whose first reward is a board item.</summary>
public sealed class MerchantLootBoxViewer : Component
{
    public Image icon = null!;
    public Label itemName = null!;
    public PriceItemView? softPrice;

    [Inject] internal PremiumShopManager _premiumShopManager = null!;
    [Inject] internal MerchantManager _merchantManager = null!;
    [Inject] internal UIManager _uiManager = null!;
    private PremiumShopItem _item = null!;

    private MergeItemQuestElement Reward => (MergeItemQuestElement)_item.exchange.GetFirstReward!;

    public void Init(PremiumShopItem item)
    {
        _item = item;
        Refresh();
    }

    public void Refresh()
    {
        icon.Sprite = Reward.Icon;
        itemName.Text = Reward.entityModel.nameTerm.GetLocalized();
        if (_item.exchange.GetFirstRequire is ResourceQuestElement price)
        {
            softPrice?.Init(price);
        }
    }

    public void BuyAction()
    {
        // The card stays live while the window leaves, when the merchant may have gone already.
        if (_uiManager.activeWindow is MerchantWindow)
        {
            _premiumShopManager.OnBuy(_item, Object, null, OnSuccessBought, null);
        }
    }

    public void ShowInfo() => _uiManager.Show(MergeWindowType.MergeChainWindow, Reward.entityModel);

    private void OnSuccessBought() => _merchantManager.OnBoughtSuccess();
}
