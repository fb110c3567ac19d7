/*
 * Turns the shop's events into alerts addressed by element and page. Refreshed groups and unlocked
 * offers are raised under their own ids, boosters and skins under their page's name, and videos
 * under their placement's name. Listening starts in the constructor and ends in Unsubscribe, so
 * the two lists of events must match.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>Alerts for the daily gift, for new offers, boosters and skins, and for each day's videos.</summary>
public sealed class PremiumShopIndicationHandler : IndicationHandler
{
    public const string DailyGiftGroup = "DailyGiftGroup";

    /// <summary>
    /// Only groups named here raise an alert when refreshed; a refresh of another group is ignored.
    /// </summary>
    private readonly string[] _groupNames = [DailyGiftGroup];
    private readonly PremiumShopManager _premiumShopManager;
    private readonly RVManager _rvManager;
    private readonly AdsManager _adsManager;

    public PremiumShopIndicationHandler(PremiumShopManager premiumShopManager, RVManager rvManager, AdsManager adsManager)
        : base(IndicationType.PremiumShop)
    {
        (_premiumShopManager, _rvManager, _adsManager) = (premiumShopManager, rvManager, adsManager);
        premiumShopManager.OnGroupRefreshed += OnGroupRefreshed;
        premiumShopManager.OnOfferUnlocked += OnOfferUnlocked;
        premiumShopManager.OnBoosterUnlocked += OnBoosterUnlocked;
        premiumShopManager.OnSkinUnlocked += OnSkinUnlocked;
        rvManager.OnCountersRefresh += OnCountersRefresh;
    }

    protected override bool? StateOf(IIndicationAlert badge, Indication indication) => FlagOrPage(badge, indication);

    protected override void Unsubscribe()
    {
        _premiumShopManager.OnGroupRefreshed -= OnGroupRefreshed;
        _premiumShopManager.OnOfferUnlocked -= OnOfferUnlocked;
        _premiumShopManager.OnBoosterUnlocked -= OnBoosterUnlocked;
        _premiumShopManager.OnSkinUnlocked -= OnSkinUnlocked;
        _rvManager.OnCountersRefresh -= OnCountersRefresh;
    }

    private void OnGroupRefreshed(PageCategory page, PremiumShopGroup group)
    {
        if (_groupNames.Contains(group.Name))
        {
            Raise(group.Name, page.ToString());
        }
    }

    private void OnOfferUnlocked(PageCategory page, PremiumShopItem item) => Raise(item.itemId, page.ToString());

    // The element is the page itself, which is what its tab reports as seen.
    private void OnBoosterUnlocked(PageCategory page) => Raise(page.ToString(), page.ToString());

    /// <summary>
    /// The item is not recorded: two new skins on a page share one element, and seeing that element
    /// clears both.
    /// </summary>
    private void OnSkinUnlocked(PageCategory page, PremiumShopItem item) => Raise(page.ToString(), page.ToString());

    /// <summary>
    /// Each refresh of the counters raises the videos again, so one that was already seen becomes
    /// new once more.
    /// </summary>
    private void OnCountersRefresh()
    {
        RaiseIfOffered(RVPlacement.PremiumShopGold);
        RaiseIfOffered(RVPlacement.PremiumShopGems);
    }

    private void RaiseIfOffered(RVPlacement placement)
    {
        // The limit depends on whether ads are removed. At 0 no alert is raised, the same test by
        // which IndicationManager forgets a withdrawn video on loading.
        if (RVKeys.Of(placement).GetDayLimit(_adsManager.IsAdsRemoved()) > 0)
        {
            Raise(placement.ToString(), nameof(PageCategory.Offers));
        }
    }
}
