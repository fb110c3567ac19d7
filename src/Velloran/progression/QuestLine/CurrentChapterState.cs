namespace Lumvane.Game.Code.TXQuests;

/// <summary>The chapter being played: its settings together with its progress, whose arrays it shares.</summary>
public sealed class CurrentChapterState(MainQuest chapter, ChapterState state)
{
    public readonly string desc = chapter.desc;
    public readonly string hint = chapter.hint;
    public readonly List<Quest> smallQuests = chapter.smallQuests;
    public readonly RewartTypeTX rewardType = chapter.rewardType;
    public readonly EntityModel? rewardModel = chapter.rewardModel;
    public readonly int currentChapter = state.currentChapter;
    public readonly string currentChapterId = state.currentChapterId;
    public readonly int[] progress = state.progress;
    public readonly QuestStateTX[] smallQuestsState = state.smallQuestsState;
    public QuestStateTX mainQuestState = state.mainQuestState;

    /// <summary>The states of the slots that hold a quest.</summary>
    public IEnumerable<QuestStateTX> UsedStates => smallQuestsState.Take(smallQuests.Count);

    public bool AreAllQuestsClaimed => UsedStates.All(quest => quest == QuestStateTX.Claimed);
}
