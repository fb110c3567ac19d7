namespace Lumvane.Velloran.Brewing;

/// <summary>What the mimic can give, and the cards that show it.</summary>
public sealed class GreedyMimicPrizesGroup : SingletonSettingsAsset<GreedyMimicPrizesGroup>
{
    /// <summary>One for each <see cref="PrizeType"/>, in that order.</summary>
    public List<PrizeViewTemplateConfig> templatesConfig = [];

    public List<WeightedPrizeItem> items = [];
}

/// <summary>The card of one kind of prize.</summary>
public sealed class PrizeViewTemplateConfig
{
    public PrizeType type;
    public Template template = null!;
}
