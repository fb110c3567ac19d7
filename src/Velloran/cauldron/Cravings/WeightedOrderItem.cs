namespace Lumvane.Velloran.Brewing;

/// <summary>An order that the cauldron may place.</summary>
public sealed class WeightedOrderItem : IWeighted
{
    /// <summary>Made of the group's level and the goal; saves refer to it.</summary>
    [NonSerialized]
    public string id = "";

    public float Weight = 1;

    /// <summary>The bonus for completing it.</summary>
    public int Experience;

    /// <summary>Given once only, and before any repeatable order.</summary>
    public bool IsSingle;
    public OrderGoalSettings GoalSettings = new();

    float IWeighted.Weight => Weight;

    [ShortForm]
    static WeightedOrderItem Of(EntityModel entity, int count, int experience, float weight) =>
        new() { GoalSettings = new() { entity = entity, count = count }, Experience = experience, Weight = weight };
}

/// <summary>What to fuse, and how many.</summary>
public sealed class OrderGoalSettings
{
    public EntityModel entity = null!;
    public int count;
}
