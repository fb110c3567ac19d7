namespace Lumvane.Velloran.Shop;

/// <summary>The packs of gems.</summary>
public sealed class PremiumShopGemsSpawner() : CurrencyBlock(SpawnerType.Gems, RVPlacement.PremiumShopGems);
