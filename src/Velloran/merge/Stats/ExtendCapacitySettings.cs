namespace Lumvane.Core.Merge;

/// <summary>Makes an item raise a player stat, such as a mana pool, for as long as it exists.</summary>
public sealed class ExtendCapacitySettings : EntitySettings
{
    public ExtendCapacity ExtendCapacity = new();

    public override int Rank => 1;

    public override EntityBehaviour CreateBehaviour() => new ExtendCapacityBehaviour(this);
}
