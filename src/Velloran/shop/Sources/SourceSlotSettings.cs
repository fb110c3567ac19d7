namespace Lumvane.Velloran.Shop;

/// <summary>One generator on sale. Its price is its own <see cref="BuyPriceType.Common"/> buy price.</summary>
public sealed class SourceSlotSettings
{
    public EntityModel source = null!;

    /// <summary>None, or a <see cref="UnlockType.ChapterUnlocked"/> rule: the locked card names a chapter.</summary>
    public UnlockSettings unlockSettings = new();

    public List<QuestElement> Price => PriceOf(source);

    public static List<QuestElement> PriceOf(EntityModel source) =>
        source.GetSettings<MergeItemBaseSettings>()?.buyPrices.GetValueOrDefault(BuyPriceType.Common) ?? [];
}
