namespace Lumvane.Core.Merge;

/// <summary>Makes a model a board item: its place in a chain, what may be done with it, its sounds and its prices.</summary>
public sealed class MergeItemBaseSettings : EntitySettings
{
    /// <summary>The model that this entry belongs to. Filled in on loading.</summary>
    public EntityModel model = null!;

    /// <summary>Filled in by the chain that lists the model.</summary>
    public MergeChainModel? chain;

    /// <summary>The item never merges by level. The chain sets it on its last level.</summary>
    public bool isMaxLevel;

    /// <summary>Counted from 1. Filled in by the chain.</summary>
    public int itemLevel = 1;

    public bool allowDrag = true;
    public bool allowMerge = true;

    /// <summary>The cauldron accepts the item.</summary>
    public bool allowFusion;

    /// <summary>What the cauldron pays for it.</summary>
    public GameResourceType currencyFusion;

    /// <summary>Whether <see cref="bonusFusion"/> is an amount or a percentage of the mana pool or of the level's experience.</summary>
    public ModifierType bonusType;

    public int bonusFusion;

    /// <summary>Points for the merge-bonus slots when the item is created.</summary>
    public int mergerPoints;

    /// <summary>Feeding the item to the cauldron opens <see cref="room"/>.</summary>
    public bool isKey;

    public BoardPreset? room;

    public SoundSlot clickSound;
    public SoundSlot fusionCancelSound;
    public SoundSlot dragSound = SoundSlot.MergeDrag;
    public SoundSlot mergeSound = SoundSlot.MergeItem;

    /// <summary>What a sale pays; must be a wallet resource.</summary>
    public QuestElement? sellPrice;

    public Dictionary<BuyPriceType, List<QuestElement>> buyPrices = [];

    public override int Rank => 3;

    public override EntityBehaviour CreateBehaviour() => new MergeItemBaseBehaviour(this);

    public override void AttachTo(EntityModel owner) => model = owner;
}
