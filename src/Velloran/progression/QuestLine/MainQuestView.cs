namespace Lumvane.Game.Code.TXQuests;

/// <summary>The banner of the current chapter: its title and reward, a mark for each claimed quest, and its own claim.</summary>
public sealed class MainQuestView : QuestLineView
{
    public List<Image> checkMarks = [];
    public SceneObject progressGO = null!;
    public SceneObject claimBtnGO = null!;
    public SceneObject allQuestDoneLabel = null!;

    /// <summary>On the card of the finished tale: that the last chapter is complete.</summary>
    public Label lastChapterDone = null!;

    /// <summary>On the card of the finished tale: the giga stage that the last chapter lets the player merge, if it opens one.</summary>
    public Label lastChapterGiga = null!;

    /// <summary>The picture of the finished tale, which shows that giga stage when there is one.</summary>
    public Image lastChapterPicture = null!;
    public Label generalProgress = null!;
    public ChapterCelebration celebration = null!;

    /// <summary>{0} is the chapter's number.</summary>
    public string generalProgressTerm = "";

    /// <summary>Claims the chapter, and celebrates it over the banner, which meanwhile turns to the next chapter.</summary>
    public void Claim()
    {
        var (chapter, number) = (_mainQuest, Quests.currentChapter + 1);
        var gates = Gates().Where(gate => gate.lockedState.Active).ToList();
        celebration.Hold();
        ClaimFromRewardIcon(Quests.TryClaimMainQuest);
        if (Quests.IsChapterPassed(chapter.currentChapterId))
        {
            var opened = gates.FindAll(gate => gate.unlockedState.Active);
            celebration.Play(number, chapter.rewardModel, chapter.rewardType, opened, last: Quests.IsLineFinished);
        }
        else
        {
            celebration.Release();
        }
    }

    /// <summary>Shows the chapter's reward: the item, or the giga stage that it lets the player merge, in its chain.</summary>
    public void ShowReward() => ShowItem(_mainQuest.rewardModel);

    /// <summary>Tells the chapter's story beside what the chapter pays, as the banner shows it.</summary>
    public void OpenInfo() => ShowHint(_mainQuest.hint, rewardIcon.Sprite);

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

    // The buttons of the main screen that a chapter may open.
    private static IEnumerable<UnlockButton> Gates() =>
        Scenes.FindFirst<HUDHierarchy>()?.Object.FindAllBelow<UnlockButton>(includeInactive: true) ?? [];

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

    private void AllQuestClaimed()
    {
        allQuestDoneLabel.Active = true;
        lastChapterDone.Text = celebration.titleTerm.GetLocalizedFormat(Quests.allQuests.Count);

        // The last chapter opens a giga stage as the others do, and says so as they do.
        var giga = Quests.allQuests is [.., { rewardType: RewartTypeTX.Unlocks, rewardModel: { } model }] ? model : null;
        lastChapterGiga.Text = giga is null ? "" : celebration.gigaTerm.GetLocalizedFormat(giga.nameTerm.GetLocalized());
        if (giga?.UIIcon is { } picture)
            lastChapterPicture.Sprite = picture;
    }
}
