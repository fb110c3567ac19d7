namespace Lumvane.Game.Code.TXQuests;

/// <summary>One small quest of a chapter.</summary>
public sealed class Quest : MultitonSettingsAssetsByName<Quest>
{
    [Term] public string desc = "";
    [Term] public string hint = "";
    public QuestTypeTX type;

    /// <summary>What must be on the board.</summary>
    public List<EntityModel> models = [];

    /// <summary>The chains whose items are to be spent in combat.</summary>
    public List<MergeChainModel> chains = [];

    /// <summary>The item, cover or companion that the quest is about.</summary>
    public EntityModel? model;

    /// <summary>The resources whose capacities are added up.</summary>
    public GameResourceType[] resoureType = [];
    public int goalValue;
    public RewartTypeTX rewardType;
    public EntityModel? rewardModel;

    /// <summary>Shown beside the goal, in place of the picture of what the quest is about.</summary>
    public Sprite? icon;

    public bool isNeedModelList => type is QuestTypeTX.OwnItem or QuestTypeTX.HaveItemOnBoard;

    /// <summary>Every passing check counts, so the goal must be one.</summary>
    public bool isOne => isNeedModelList;

    public bool isNeedModel =>
        type is QuestTypeTX.CreateItem or QuestTypeTX.SacrificeItem or QuestTypeTX.BeatInCombat or QuestTypeTX.GetItem;

    public bool is_ap => type is QuestTypeTX.IncreaseAllManaCaps or QuestTypeTX.IncreaseResourceCap;

    public Sprite? Picture => icon ?? (model ?? models.FirstOrDefault() ?? chains.FirstOrDefault()?.items[0])?.UIIcon;
}
