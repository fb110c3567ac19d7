namespace Lumvane.Game.Code.TXQuests;

/// <summary>One card of the bestiary and what claiming it pays.</summary>
public sealed class CollectionItem
{
    public EntityModel itemodel = null!;
    public ResourceQuestElement reward = null!;

    /// <summary>Live state, restored from the record.</summary>
    [NonSerialized] public bool isClaimed;

    [ShortForm] // { "Skeleton_01": 2 } pays two gems
    private static CollectionItem Of(EntityModel item, int gems) => new() { itemodel = item, reward = new(GameResourceType.Gems, gems) };
}
