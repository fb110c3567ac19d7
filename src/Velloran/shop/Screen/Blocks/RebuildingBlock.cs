namespace Lumvane.Velloran.Shop;

/// <summary>A block that builds its cards anew whenever one of their goods changes, and leaves the page once it has none.</summary>
public abstract class RebuildingBlock : ShopBlock
{
    [Inject] internal UnlockManager _unlockManager = null!;
    [Inject] internal PremiumShopManager _premiumShopManager = null!;
    private readonly List<PremiumShopItem> _followed = [];

    public void Refresh()
    {
        Clear();
        AddCards();
        if (cards.Count == 0)
        {
            Object.Destroy();
        }
    }

    protected sealed override void Build() => Refresh();

    protected abstract void AddCards();

    protected bool IsOnSale(PremiumShopItem good) => !good.IsOutOfStock && _unlockManager.IsUnlocked(good.unlockSettings);

    protected void Follow(PremiumShopItem good)
    {
        good.OnChanged += Refresh;
        _followed.Add(good);
    }

    protected override void Clear()
    {
        _followed.ForEach(good => good.OnChanged -= Refresh);
        _followed.Clear();
        base.Clear();
    }
}
