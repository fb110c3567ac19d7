namespace Lumvane.Velloran.Brewing;

/// <summary>The mimic that sits on a gift for a while and sells one spin for its prizes. A merge-bonus slot brings it.</summary>
public sealed class GreedyMimicSettings : ModuleSettings
{
    public EntityModel giftModel = null!;

    /// <summary>Its first good is the spin.</summary>
    public PremiumShopGroup group = null!;

    public MergeCoverDestroyTimer timerSettings = null!;
    public GreedyMimicPrizesGroup greedyMimicPrizesGroup = null!;
}
