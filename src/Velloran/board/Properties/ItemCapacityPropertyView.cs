namespace Lumvane.Core.MergeViews;

/// <summary>What an item adds to one of the player's stats.</summary>
public sealed class ItemCapacityPropertyView : Component
{
    public const string VALUE_TEMPLATE = "+{0}";

    public Label? title;
    public Label amount = null!;

    /// <summary>The bottle whose size the stat is, where the view shows one.</summary>
    public Image? icon;

    public void Init(PlayerStatType kind, int value)
    {
        title?.Text = PlayerStatsSettings.Instance.stats[kind].nameTerm.GetLocalized();
        icon?.Sprite = BottleOf(kind);
        amount.Text = string.Format(VALUE_TEMPLATE, value);
    }

    /// <summary>A share is written in per cent, since as a whole number it would be nothing.</summary>
    public void Init(ExtendCapacity capacity, int flatValue)
    {
        Init(capacity.type, flatValue);
        if (capacity.modifier.Type != StatModType.Flat)
            amount.Text = string.Format(VALUE_TEMPLATE, $"{MathF.Round(capacity.modifier.Value * 100)}%");
    }

    static Sprite? BottleOf(PlayerStatType kind)
    {
        foreach (var resource in GameResourcesSettings.Instance.resources.Values)
        {
            if (resource is AccumulatedResource { affectingStat: var stat } bottle && stat == kind)
                return bottle.icon;
        }

        return null;
    }
}
