/*
 * Shows one bestiary card as unknown, open or claimed, and lets the player claim its reward.
 * CollectionChainView calls Init once after instantiating the card; from then on Evaluate derives
 * the state from the claim flag and the chain's highest level, and ChangeState redraws the card
 * through RefreshUI. A claim goes to CollectionManager first, and Celebrate then plays the effects
 * before turning the card to Claimed. The card does not listen for chain changes itself, so it
 * picks up a new level when it is enabled again.
 */
namespace Lumvane.Game.Code.TXQuests;

/// <summary>One creature of the bestiary: a silhouette until it is first created, then a reward to claim.</summary>
public sealed class CollectionCardView : Component
{
    private const float FlashSeconds = 0.3f;

    public Label levelText = null!;
    public Label statusText = null!;
    public Label rewardText = null!;
    public Image monsterIcon = null!;
    public SkeletonView monsterSkeleton = null!;
    public SceneObject claimBtnGo = null!;
    public Button claimBtn = null!;
    public SceneObject infoBtnGo = null!;
    public SceneObject gemUnknown = null!;
    public SceneObject glowEffect = null!;
    public Particles glowParticle = null!;
    public TweenAnimator flashAnimator = null!;
    public string claimedTerm = "";
    public string unKnownTerm = "";

    /// <summary>{0} is the level.</summary>
    public string lvlTerm = "";

    /// <summary>Stands for the unknown name of a giga stage that cannot be merged yet; {0} is the chapter that opens it.</summary>
    public string lockedGigaTerm = "";
    public CollectionsItemAlert alert = null!;

    [Inject] private readonly MergeManager _merges = null!;

    private ChainStateManager _chainStateManager = null!;
    private UIManager _uiManager = null!;
    private CollectionManager _collectionManager = null!;
    private CollectionChainTab _chainTab = null!;
    private MergeChainModel _chainModel = null!;
    /// <summary>
    /// Position in the chain's items, not among its cards; the two differ for a giga chain.
    /// </summary>
    private int _index;

    public enum CardState
    {
        Unknown = 0,
        Open = 1,
        Claimed = 2,
    }

    public CardState currentstate { get; private set; }

    public EntityModel Model => _chainModel.items[_index];

    public void Init(
        ChainStateManager chainStateManager,
        UIManager uiManager,
        CollectionManager collectionManager,
        CollectionChainTab chainTab,
        int index)
    {
        (_chainStateManager, _uiManager, _collectionManager) = (chainStateManager, uiManager, collectionManager);
        (_chainTab, _chainModel) = (chainTab, chainTab.chainModel);
        // A giga chain has one card for its last item, so with 10 items this is 9 although index
        // is 0; ItemAt turns it back into entry 0.
        _index = chainTab.isGigaChain ? _chainModel.items.Count - 1 : index;
        alert.Initialize(chainTab.collectionTab.ToString(), Model.ID);
        monsterIcon.Sprite = Model.UIIcon;
        monsterIcon.Object.Active = Model.skeletonData is null;
        monsterSkeleton.Object.Active = Model.skeletonData is not null;
        if (Model.skeletonData is { } skeleton)
        {
            monsterSkeleton.ShowIdle(skeleton);
        }

        Evaluate();
    }

    public void Claim()
    {
        // The reward is paid and flagged here at once; currentstate stays Open until the
        // celebration ends, which is how Celebrate knows to play.
        _collectionManager.ClaimReward(_chainTab, _index, Object);
        StartRoutine(Celebrate());
    }

    public void OpenInfo() => _uiManager.Show(MergeWindowType.MergeChainWindow, Model);

    public void ChangeState(CardState state)
    {
        currentstate = state;
        RefreshUI();
    }

    protected override void WhenEnabled()
    {
        // Enabling can come before Init, when there is no chain to evaluate yet.
        if (_chainTab is not null)
        {
            Evaluate();
        }
    }

    /// <summary>
    /// A claim outranks the level. MaxOpenLevel counts from 1 and _index from 0, hence the strict
    /// comparison: level 3 opens indexes 0, 1 and 2.
    /// </summary>
    private void Evaluate() => ChangeState(
        _chainTab.ItemAt(_index).isClaimed ? CardState.Claimed
        : _chainStateManager.MaxOpenLevel(_chainModel.Name) > _index ? CardState.Open
        : CardState.Unknown);

    private void RefreshUI()
    {
        var (isKnown, isOpen) = (currentstate != CardState.Unknown, currentstate == CardState.Open);
        var reward = " +" + CounterText.FullRepr(_chainTab.ItemAt(_index).reward.amount);
        monsterIcon.Color = monsterSkeleton.Color = isKnown ? Color.White : Color.Black;
        levelText.Text = !isKnown ? UnknownText()
            : _chainTab.isGigaChain ? _chainModel.items[0].nameTerm.GetLocalized()
            : lvlTerm.GetLocalizedFormat(_index + 1);
        // The amount stands beside the gem on an unknown card and on the button of an open one, so
        // at most one of the two labels carries it.
        statusText.Text = !isKnown ? reward : isOpen ? "" : claimedTerm.GetLocalized();
        rewardText.Text = isOpen ? reward : "";
        infoBtnGo.Active = isKnown;
        gemUnknown.Active = glowEffect.Active = !isKnown;
        claimBtnGo.Active = isOpen;
    }

    // A silhouette that no merge can reach yet says when it can.
    private string UnknownText() => Model.isGigaStage && !_merges.IsGigaMonsterAvaible(Model.ID) && QuestsSettings.ChapterUnlocking(Model) is > 0 and var chapter
        ? lockedGigaTerm.GetLocalizedFormat(chapter)
        : unKnownTerm.GetLocalized();

    private IEnumerator<Wait> Celebrate()
    {
        if (currentstate != CardState.Claimed)
        {
            // They start inside the claim button's object, which is about to be hidden.
            Lift(flashAnimator.Object);
            Lift(glowParticle.Object);
            flashAnimator.Play();
            glowParticle.Object.Active = true;
            glowParticle.Play();
            // Blocks a second press during the wait, while the button is still visible.
            claimBtn.Interactable = false;
        }

        yield return Wait.Seconds(FlashSeconds);
        ChangeState(CardState.Claimed);

        static void Lift(SceneObject effect) => effect.SetParent(effect.Parent!.Parent, keepWorld: true);
    }
}
