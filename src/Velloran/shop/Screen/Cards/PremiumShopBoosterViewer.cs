/*
 * Shows a booster's item with its real-money price and first resource reward, and sends the buy
 * button to the shop manager.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>The card of a booster.</summary>
public sealed class PremiumShopBoosterViewer : Component
{
    public Image? icon;
    public Label? title;
    public Label? description;
    public HardPriceView hardPrice = null!;
    public OfferRewardItemViewer rewardItemViewer = null!;

    [Inject] internal PremiumShopManager _premiumShopManager = null!;
    private PremiumShopBooster _booster = null!;

    public void Init(PremiumShopBooster booster)
    {
        _booster = booster;
        var good = booster.item;
        icon?.Sprite = good.itemSprite;
        title?.Text = good.Name;
        description?.Text = good.descriptionTerm.GetLocalized();
        hardPrice.Init(good);
        // First throws when there is none, so a booster needs at least one resource among its
        // rewards; further ones are not shown.
        rewardItemViewer.Init(good.exchange.rewards.OfType<ResourceQuestElement>().First());
    }

    public void BuyAction() => _premiumShopManager.OnBuy(_booster.item, Object, null);
}
