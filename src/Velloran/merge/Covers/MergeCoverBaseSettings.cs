namespace Lumvane.Core.Merge;

/// <summary>Makes a model a cover: what it forbids the item under it, and what removes it.</summary>
public sealed class MergeCoverBaseSettings : EntitySettings
{
    /// <summary>The cover with the highest order is on top, and only that one can be removed.</summary>
    public int order;

    public DestroyType destroyType;
    public CoverInfoType infoType;
    public SoundSlot damageSound = SoundSlot.MergeDamage;

    /// <summary>Ads to watch, or damage to deal.</summary>
    public int unlockQty = 1;

    public bool hideItem;
    public bool hideBottomCovers;
    public bool allowDrag = true;
    public bool allowMerge;
    public SoundSlot dragSound = SoundSlot.MergeDragMimic;
    public bool allowStore = true;

    /// <summary>The cauldron accepts the item under this cover, and pays the cover's value for it.</summary>
    public bool allowFusion;

    public GameResourceType currencyFusion;
    public int bonusFusion;

    public bool needDestroyAfterTime;
    public MergeCoverDestroyTimer? countdown;
    public bool needRewardAfterDestroy;
    public EntityModel? rewardAfterDestroy;
    public bool allowSacrifice;

    public override EntityBehaviour CreateBehaviour() => new MergeCoverBaseBehaviour(this);
}
