namespace Lumvane.Game.Code.TXQuests;

/// <summary>
/// Plays over the chapter's banner once the chapter is claimed: that it is done, what it gave or now lets the player merge, and the
/// buttons of the main screen that it opened, which then draw the eye once the player is back on the board. The last chapter ends on
/// the card of the finished tale instead, which stays until the player closes the window. Meanwhile other windows wait.
/// </summary>
public sealed class ChapterCelebration : Component
{
    const float HoldSeconds = 3.2f;

    /// <summary>The whole overlay, which takes a tap to end early.</summary>
    public OpacityGroup panel = null!;
    public Label title = null!;
    public Image prize = null!;
    public Label prizeText = null!;

    /// <summary>Says that what follows has just opened; shown only when something has.</summary>
    public SceneObject openedRow = null!;

    /// <summary>One picture for each button that opened; spare ones are hidden.</summary>
    public List<Image> openedIcons = [];
    public Particles confetti = null!;
    public TweenAnimator entrance = null!;
    public TweenAnimator exit = null!;

    /// <summary>Brings in the card of the finished tale, over the whole window.</summary>
    public TweenAnimator ending = null!;
    public Particles endingConfetti = null!;

    /// <summary>{0} is the chapter's number.</summary>
    public string titleTerm = "";

    /// <summary>{0} is the name of the giga stage that can now be merged.</summary>
    public string gigaTerm = "";

    /// <summary>{0} is the name of the item that waits beside the board.</summary>
    public string itemTerm = "";

    /// <summary>{0} is the name of the item that waits beside the board, which an earlier chapter gave too.</summary>
    public string againTerm = "";

    [Inject] readonly UIManager _windows = null!;
    [Inject] readonly SoundCoreManager _sound = null!;

    readonly List<UnlockButton> _opened = [];
    Routine? _routine;
    bool _leaving;
    bool _holding;

    public bool IsPlaying => panel.Object.Active;

    /// <summary>Keeps other windows waiting from the moment of the claim, so that nothing that the claim opens covers its end.</summary>
    public void Hold()
    {
        _holding = true;
        _windows.AddBlocker(this);
        _windows.OnWindowClosed += ReleaseWithWindow;
    }

    public void Play(int chapter, EntityModel? reward, RewartTypeTX rewardType, IReadOnlyList<UnlockButton> opened, bool last = false)
    {
        if (last)
        {
            PlayEnding(opened);
            return;
        }

        title.Text = titleTerm.GetLocalizedFormat(chapter);
        prize.Sprite = reward?.UIIcon;
        prize.Enabled = reward != null;
        var name = reward?.nameTerm.GetLocalized() ?? "";
        string term = rewardType == RewartTypeTX.Unlocks ? gigaTerm : GivenBefore(chapter, reward) ? againTerm : itemTerm;
        prizeText.Text = reward == null ? "" : term.GetLocalizedFormat(name);
        openedRow.Active = opened.Count > 0;
        foreach (var (index, icon) in openedIcons.Index())
        {
            icon.Object.Active = index < opened.Count;
            icon.Sprite = index < opened.Count ? PictureOf(opened[index]) : null;
        }

        _routine?.Stop();
        exit.Stop();
        _leaving = false;
        panel.Object.Active = true;
        confetti.Object.Active = false;
        confetti.Object.Active = true;
        entrance.Play();
        _sound.TryPlayOne(SoundSlot.UIPurchasedWindowOpen, true, 0);
        _routine = StartRoutine(HoldThenLeave());

        _opened.AddRange(opened);
        _windows.OnAllWindowsClosed -= DrawTheEye;
        _windows.OnAllWindowsClosed += DrawTheEye;
    }

    // Two chapters that end with the same item should not read as one ending shown twice.
    static bool GivenBefore(int chapter, EntityModel? reward)
    {
        var chapters = QuestsSettings.Instance.Chapters;
        for (int index = 0; index < chapter - 1 && index < chapters.Count; index++)
        {
            if (chapters[index].rewardType != RewartTypeTX.Unlocks && chapters[index].rewardModel == reward)
                return true;
        }

        return false;
    }

    /// <summary>Ends the celebration at once, as a tap does.</summary>
    public void Skip()
    {
        _routine?.Stop();
        Leave();
    }

    /// <summary>Lets the windows that waited open, if the claim went nowhere or its end is over.</summary>
    public void Release()
    {
        if (_holding)
        {
            _holding = false;
            _windows.OnWindowClosed -= ReleaseWithWindow;
            _windows.RemoveBlocker(this);
        }
    }

    void ReleaseWithWindow(UIWindow window, WindowCloseStatus status)
    {
        if (Object.FindAbove<UIWindow>() == window)
            Release();
    }

    protected override void WhenCreated() => exit.OnComplete += () =>
    {
        (panel.Object.Active, _leaving) = (false, false);
        Release();
    };

    // A window that closes during the celebration opens on the next chapter.
    protected override void WhenDisabled()
    {
        _routine?.Stop();
        entrance.Stop();
        exit.Stop();
        (panel.Object.Active, _leaving) = (false, false);
    }

    protected override void WhenDestroyed()
    {
        _windows.OnAllWindowsClosed -= DrawTheEye;
        _windows.OnWindowClosed -= ReleaseWithWindow;
    }

    void PlayEnding(IReadOnlyList<UnlockButton> opened)
    {
        _routine?.Stop();
        panel.Object.Active = false;
        endingConfetti.Object.Active = false;
        endingConfetti.Object.Active = true;
        ending.Play();
        _sound.TryPlayOne(SoundSlot.UIPurchasedWindowOpen, true, 0);
        _opened.AddRange(opened);
        _windows.OnAllWindowsClosed -= DrawTheEye;
        _windows.OnAllWindowsClosed += DrawTheEye;
    }

    static Sprite? PictureOf(UnlockButton gate) =>
        (gate.unlockedState.FindChild("Icon") ?? gate.unlockedState).FindBelow<Image>(includeInactive: true) is { Sprite: { } sprite }
            ? sprite
            : null;

    IEnumerator<Wait> HoldThenLeave()
    {
        yield return Wait.Seconds(HoldSeconds);
        Leave();
    }

    void Leave()
    {
        if (panel.Object.Active && !_leaving)
        {
            _leaving = true;
            exit.Play();
        }
    }

    void DrawTheEye()
    {
        _windows.OnAllWindowsClosed -= DrawTheEye;
        _opened.ForEach(gate => gate.DrawTheEye());
        _opened.Clear();
    }
}
