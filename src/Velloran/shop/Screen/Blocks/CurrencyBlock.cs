namespace Lumvane.Velloran.Shop;

/// <summary>Packs of one currency. While videos are on, a pack that has a variant for a video gives way to it.</summary>
public abstract class CurrencyBlock(SpawnerType type, RVPlacement placement) : CountdownBlock
{
    /// <summary>For the wide cards.</summary>
    public SceneObject containerBig = null!;

    [Inject] internal AdsManager _adsManager = null!;

    protected override void AddCards()
    {
        var keys = RVKeys.Of(placement);
        var videosAreOn = keys.GetDayLimit(_adsManager.IsAdsRemoved()) > 0;
        foreach (var pack in group.items)
        {
            var parent = pack.itemTemplate!.Prototype.Require<PremiumShopItemViewer>().Size == 1 ? container : containerBig;
            var shown = pack;
            if (videosAreOn && group.altItems.TryGetValue(pack.itemId, out var variant))
            {
                variant.exchange.rewards[0].amount = RemoteConfigManager.GetIntValue(keys.Amount);
                shown = variant;
            }

            AddCard<PremiumShopItemViewer>(shown.itemTemplate, parent).Init(shown, type);
        }
    }
}
