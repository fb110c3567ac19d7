namespace Lumvane.Game.Code.TXQuests;

/// <summary>The banner of the current chapter: its title and reward, a mark for each claimed quest, and its own claim.</summary>
public sealed class MainQuestView : QuestLineView
{
    public List<Image> checkMarks = [];
    public SceneObject progressGO = null!;
    public SceneObject claimBtnGO = null!;
    public SceneObject allQuestDoneLabel = null!;
    public Label generalProgress = null!;

    /// <summary>{0} is the chapter's number.</summary>
    public string generalProgressTerm = "";

    public void Claim() => ClaimFromRewardIcon(Quests.TryClaimMainQuest);

    public void OpenInfo() => ShowHint(_mainQuest.hint);

    protected override void WhenEnabled() => Quests.SetupQuests();

    protected override void Subscribe()
    {
        Quests.QuestSetup += SetupQuestInfo;
        Quests.QuestStateUpdate += SwitchCheckMark;
        Quests.MainQuestStateUpdate += SwitchMainClaimBtn;
        Quests.AllQuestClaimed += AllQuestClaimed;
    }

    protected override void Unsubscribe()
    {
        Quests.QuestSetup -= SetupQuestInfo;
        Quests.QuestStateUpdate -= SwitchCheckMark;
        Quests.MainQuestStateUpdate -= SwitchMainClaimBtn;
        Quests.AllQuestClaimed -= AllQuestClaimed;
    }

    private void SetupQuestInfo(CurrentChapterState chapter)
    {
        _mainQuest = chapter;
        rewardIcon.Sprite = chapter.rewardModel?.UIIcon ?? rewardIcon.Sprite;
        goalText.Text = chapter.desc.GetLocalized();
        generalProgress.Text = generalProgressTerm.GetLocalizedFormat(Quests.currentChapter + 1);
        foreach (var (index, mark) in checkMarks.Index())
        {
            mark.Object.Parent!.Active = index < chapter.smallQuests.Count;
        }

        SwitchMainClaimBtn(chapter.currentChapterId, chapter.mainQuestState);
    }

    private void SwitchMainClaimBtn(string chapterId, QuestStateTX state) =>
        (claimBtnGO.Active, progressGO.Active) = (state == QuestStateTX.Done, state != QuestStateTX.Done);

    private void SwitchCheckMark(int index, QuestStateTX state, string progressText) =>
        checkMarks[index].Object.Active = state == QuestStateTX.Claimed;

    private void AllQuestClaimed() => allQuestDoneLabel.Active = true;
}
