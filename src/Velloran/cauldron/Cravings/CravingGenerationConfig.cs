namespace Lumvane.Velloran.Brewing;

/// <summary>The orders that the cauldron may place, by the player's level.</summary>
public sealed class CravingGenerationConfig : SingletonSettingsAsset<CravingGenerationConfig>
{
    /// <summary>Has no effect: orders are picked in the same way at every level.</summary>
    public int weightedGenerationStartLevel;

    /// <summary>How many other orders are drawn before one may come again.</summary>
    public int multipleOrderSkipStep = 2;

    /// <summary>By ascending level. Only the last one that the player has reached is drawn from.</summary>
    public List<OrderGenerationGroup> groups = [];

    public Dictionary<int, OrderGenerationGroup> GroupsByLevel { get; } = [];

    public Dictionary<string, WeightedOrderItem> ItemsById { get; } = [];

    public override void Initialize()
    {
        GroupsByLevel.Clear();
        ItemsById.Clear();
        foreach (var group in groups)
        {
            GroupsByLevel.Add(group.level, group);
            foreach (var item in group.items.Where(item => item.GoalSettings.entity is not null))
            {
                item.id = $"{group.level}_{item.GoalSettings.entity.Name}_{item.GoalSettings.count}";
                ItemsById.Add(item.id, item);
            }
        }
    }
}

/// <summary>The orders of one stretch of levels.</summary>
public sealed class OrderGenerationGroup
{
    public int level;
    public List<WeightedOrderItem> items = [];
}
