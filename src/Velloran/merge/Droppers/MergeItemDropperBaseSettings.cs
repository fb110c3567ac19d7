namespace Lumvane.Core.Merge;

/// <summary>Makes an item lay others around itself, one a second.</summary>
public sealed class MergeItemDropperBaseSettings : EntitySettings
{
    public int itemsInitial = 15;
    public int itemsCapacity = 15;

    /// <summary>The last charge destroys the dropper, unless a recharge step is already running.</summary>
    public bool destroyWhenEmpty = true;

    /// <summary>1 reaches the 8 cells around the dropper, 2 the whole 5 by 5.</summary>
    public int squareRadius = 1;

    public SoundSlot dropSound;
    public DropperType dropperType;
    public List<EntityModelWeighted> mainDropRandom = [];

    /// <summary>Laid from the end towards the start as the charges run down.</summary>
    public List<EntityModelWithCovers> mainDropSequential = [];

    /// <summary>One of these takes the place of the destroyed dropper.</summary>
    public List<EntityModelWeighted> lastDrop = [];

    public override EntityBehaviour CreateBehaviour() => new MergeItemDropperBaseBehaviour(this);
}
