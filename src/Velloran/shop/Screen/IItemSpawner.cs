namespace Lumvane.Velloran.Shop;

/// <summary>The block that shows one group on a page of the shop.</summary>
public interface IItemSpawner
{
    void Init(PremiumShopGroup group);
}
