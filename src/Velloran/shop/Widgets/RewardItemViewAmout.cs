namespace Lumvane.Velloran.Shop;

/// <summary>A reward that shows an item's level beside its amount.</summary>
public sealed class RewardItemViewAmout : RewardView
{
    public Label lvltext = null!;

    protected override void ShowItem(MergeItemQuestElement item, string? level)
    {
        lvltext.Object.Active = level is not null;
        lvltext.Text = level ?? "";
        price.Text = $"x{item.amount}";
        icon.Sprite = item.entityModel.uiIcon ?? icon.Sprite;
    }
}
