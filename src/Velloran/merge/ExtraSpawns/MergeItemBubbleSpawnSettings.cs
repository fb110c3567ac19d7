namespace Lumvane.Core.Merge;

/// <summary>Gives an item a chance to bring a copy of itself in a bubble. The item needs a common buy price for the buy-out.</summary>
public sealed class MergeItemBubbleSpawnSettings : EntitySettings
{
    /// <summary>The bubble cover.</summary>
    public EntityModel? bubbleModel;

    public float spawnProbability = 0.1f;

    public override EntityBehaviour CreateBehaviour() => new MergeItemBubbleSpawnBehaviour(this);
}
