namespace Lumvane.Game.Code.TXQuests;

/// <summary>One chapter of the quest line. Its asset name is the id that unlock rules use.</summary>
public sealed class MainQuest : MultitonSettingsAssetsByName<MainQuest>
{
    public const int MaxSmallQuests = 4;

    [Term] public string desc = "";
    [Term] public string hint = "";
    public List<Quest> smallQuests = [];
    public RewartTypeTX rewardType;

    /// <summary>A giga stage named here can be merged from the claim on.</summary>
    public EntityModel? rewardModel;
}
