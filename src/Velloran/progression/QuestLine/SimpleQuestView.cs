namespace Lumvane.Game.Code.TXQuests;

/// <summary>The card of one small quest.</summary>
public sealed class SimpleQuestView : QuestLineView
{
    public int questIndex;

    /// <summary>All that is seen; hidden in a chapter that has no quest for this slot.</summary>
    public SceneObject card = null!;
    public Image bg = null!;

    /// <summary>Entry 1 is the look of a finished quest.</summary>
    public List<Sprite> bgSprites = [];
    public Image checkMark = null!;

    /// <summary>The tick on the veil of a claimed quest, which pops in at the claim.</summary>
    public SceneObject? claimedTick;
    public SceneObject claimBtnGO = null!;
    public Button claimBtn = null!;
    public Image goalIcon = null!;
    public Label progressText = null!;
    public Image progressBar = null!;

    [Inject] readonly BastetSkinManager _catSkins = null!;
    [Inject] readonly BoardsManager _boards = null!;
    [Inject] readonly AssetsManager _assets = null!;
    [Inject] readonly UIManager _windows = null!;

    public void Claim()
    {
        ClaimFromRewardIcon(() => Quests.TryClaimQuest(questIndex));
        if (claimedTick is { } tick && checkMark.Object.Active)
        {
            Tweens.Kill(tick);
            tick.LocalScale = Vector3.Zero;
            tick.TweenScale(1, 0.4f).Eased(Ease.OutBack);
        }
    }

    /// <summary>Shows what the quest is about, and how to get on with it.</summary>
    public void OpenInfo()
    {
        var (window, hint) = QuestHint.Of(
            _mainQuest.smallQuests[questIndex], hintTerm, _boards.currentBoard, _assets.GetModuleSettings<SourcesShopSettings>(), goalIcon.Sprite);
        _windows.Show(window, hint);
    }

    protected override void Subscribe()
    {
        Quests.QuestSetup += SetupQuestInfo;
        Quests.QuestStateUpdate += UpdateProgress;
    }

    protected override void Unsubscribe()
    {
        Quests.QuestSetup -= SetupQuestInfo;
        Quests.QuestStateUpdate -= UpdateProgress;
    }

    private void SetupQuestInfo(CurrentChapterState chapter)
    {
        _mainQuest = chapter;
        card.Active = questIndex < chapter.smallQuests.Count;
        if (chapter.smallQuests.ElementAtOrDefault(questIndex) is { } quest)
        {
            // The cat to be petted is the one on the board, in the skin that it wears.
            goalIcon.Sprite = quest.type == QuestTypeTX.TapCompanion && _catSkins.GetEquippedSlot()?.Settings.skinSprite is { } skin
                ? skin
                : quest.Picture;
            rewardIcon.Sprite = quest.rewardModel?.UIIcon;
            goalText.Text = quest.desc.GetLocalized();
        }
    }

    private void UpdateProgress(int index, QuestStateTX state, string text)
    {
        if (index != questIndex)
        {
            return;
        }

        progressText.Text = text;
        progressBar.FillAmount = state == QuestStateTX.Open ? Quests.QuestShare(index) : 1;
        bg.Enabled = state != QuestStateTX.Open;
        bg.Sprite = bgSprites[bg.Enabled ? 1 : 0];
        checkMark.Object.Active = state == QuestStateTX.Claimed;
        claimBtnGO.Active = state != QuestStateTX.Claimed;
        claimBtn.Interactable = state == QuestStateTX.Done;
    }

    /// <summary>A tap on the reward shows what it is, in its chain, as the chapter's reward does.</summary>
    public void ShowReward() => ShowItem(_mainQuest.smallQuests.ElementAtOrDefault(questIndex)?.rewardModel);
}
