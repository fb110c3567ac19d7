namespace Lumvane.Game.Code.TXQuests;

/// <summary>What has just happened to a small quest, as analytics hears of it.</summary>
public enum QuestState
{
    InProgress = 0,
    Finished = 1,
    Claimed = 2,
}
