namespace Lumvane.Core.Merge;

/// <summary>Makes an item a weapon against covers that yield to damage.</summary>
public sealed class MergeItemDamageSettings : EntitySettings
{
    /// <summary>Whether <see cref="damage"/> is in points or a percentage of the cover's full strength.</summary>
    public ModifierType damageType;

    public int damage;

    public override int Rank => 2;

    public override EntityBehaviour CreateBehaviour() => new MergeItemDamageBehaviour(this);
}
