namespace Lumvane.Velloran.Shop;

/// <summary>A reward with one caption: an item's level if it has levels, and otherwise the amount.</summary>
public sealed class RewardItemView : RewardView
{
    protected override void ShowItem(MergeItemQuestElement item, string? level) => price.Text = level ?? $"x{item.amount}";
}
