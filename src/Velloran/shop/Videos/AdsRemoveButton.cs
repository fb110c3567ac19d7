/*
 * Offers the ad-removal item and hides its object once PremiumShopManager reports adverts as
 * removed. While shown, it listens for shop and promotion purchases, so that buying the item
 * elsewhere hides it too.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>Sells the removal of adverts, and goes once the player owns it.</summary>
public sealed class AdsRemoveButton : Component
{
    public string adsItemId = "";
    public HardPriceView? hardPrice;

    [Inject] internal PremiumShopManager _premiumShopManager = null!;
    [Inject] internal PromotionsManager _promotionsManager = null!;

    private PremiumShopItem Good => _premiumShopManager.GetItemById(adsItemId)!;

    public void OnRemoveAdsClick() => _premiumShopManager.OnBuy(Good, Object, null, OnPurchaseSuccess, null);

    public void Refresh(PremiumShopItem item, Quest exchange)
    {
        // Both events report other items as well, so only a matching id counts.
        if (item.itemId == adsItemId)
        {
            OnPurchaseSuccess();
        }
    }

    public void OnPurchaseSuccess()
    {
        StopListening();
        Object.Active = !_premiumShopManager.IsAdsRemoved();
    }

    protected override void WhenStarted()
    {
        Object.Active = !_premiumShopManager.IsAdsRemoved();
        // An owner's button stays hidden, with no price set and no events attached.
        if (Object.Active)
        {
            hardPrice?.Init(Good);
            _premiumShopManager.OnBuyItem += Refresh;
            _promotionsManager.OnPromotionBuy += Refresh;
        }
    }

    protected override void WhenDestroyed() => StopListening();

    /// <summary>
    /// May run repeatedly, after a purchase and again on destruction, as removing an absent handler
    /// does nothing.
    /// </summary>
    private void StopListening()
    {
        _premiumShopManager.OnBuyItem -= Refresh;
        _promotionsManager.OnPromotionBuy -= Refresh;
    }
}
