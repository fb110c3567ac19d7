namespace Lumvane.Velloran.Shop;

/// <summary>The packs of gold.</summary>
public sealed class PremiumShopGoldSpawner() : CurrencyBlock(SpawnerType.Gold, RVPlacement.PremiumShopGold);
