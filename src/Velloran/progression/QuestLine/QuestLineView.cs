namespace Lumvane.Game.Code.TXQuests;

/// <summary>What the chapter's banner and the quests' cards share: they draw what the quest line announces, and offer a hint.</summary>
public abstract class QuestLineView : Component
{
    public Image rewardIcon = null!;
    public Label goalText = null!;
    public string hintTerm = "";

    protected CurrentChapterState _mainQuest = null!;

    protected QuestManager Quests { get; private set; } = null!;

    private UIManager Windows { get; set; } = null!;

    [Inject] private FXCollectBonusManager Effects { get; set; } = null!;

    [Inject]
    public void Construct(QuestManager questManager, UIManager uiManager) => (Quests, Windows) = (questManager, uiManager);

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    // A view is enabled before it starts, so it has missed the first announcement.
    protected override void WhenStarted()
    {
        Subscribe();
        Quests.SetupQuests();
    }

    protected override void WhenDestroyed() => Unsubscribe();

    /// <summary>Claims, and flies what the claim gives from the reward's picture to where it waits beside the board.</summary>
    protected void ClaimFromRewardIcon(Action claim) => Effects.ClaimIntoQueue(rewardIcon.Object, claim);

    protected void ShowItem(EntityModel? model)
    {
        if (model != null)
        {
            Windows.Show(MergeWindowType.MergeChainWindow, model);
        }
    }

    protected void ShowHint(string term, Sprite? picture)
    {
        Windows.Show(InformationWindowType.HintWithText, new InformationWindowModel(hintTerm, term, picture));
    }
}
