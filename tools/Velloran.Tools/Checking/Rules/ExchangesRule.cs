namespace Lumvane.Velloran.Tools;

/// <summary>Every price and reward can be paid whole, and every bonus adds to the others instead of replacing one.</summary>
public sealed class ExchangesRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var exchange in content.All<Lumvane.Subsystem.Model.Quest>())
        {
            CheckElements(content, exchange, exchange.requires, "price");
            CheckElements(content, exchange, exchange.rewards, "reward");
        }

        // An item's bonus is given an id when the item is placed. Any other bonus goes by the id it is written with, and two that
        // have none count as one.
        foreach (var (owner, _, modifier) in content.Values<StatModifier>())
        {
            content.Require(owner is ExtendCapacity || modifier.SourceId is { Length: > 0 },
                owner, "a bonus needs a source id, or it replaces another");
            content.Require(modifier.Type != StatModType.PercentMult || Math.Abs(modifier.Value) <= 1,
                owner, "a percentage is a fraction, 0.1 for +10 %");
        }
    }

    /// <summary>Elements are paid one by one, so a name met twice could fail after part of the price is taken.</summary>
    static void CheckElements(CheckedContent content, object exchange, List<QuestElement> elements, string side)
    {
        var names = elements.Select(element => element switch
        {
            ResourceQuestElement resource => resource.type.ToString(),
            MergeItemQuestElement item => item.entityModel?.Name,
            _ => null,
        }).OfType<string>();
        foreach (var twice in names.CountBy(name => name).Where(entry => entry.Value > 1))
            content.Report(exchange, $"{twice.Key} is named twice in one {side}");

        content.Require(!elements.Exists(element => element is MergeCoverQuestElement),
            exchange, "a cover cannot be paid or given in an exchange");
    }
}
