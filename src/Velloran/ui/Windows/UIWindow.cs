namespace Lumvane.Subsystem.UI;

/// <summary>The base of every window, on the root of its template. The <see cref="UIManager"/> builds, shows and hides it.</summary>
public class UIWindow : Component, IAsksForClips
{
    public MultiEnum type;

    /// <summary>The view models that show the window's model. A window that is opened without a model has none.</summary>
    public ViewModelContainer? root;
    public UICanvasLayer canvasLayer = null!;

    /// <summary>All that is visible; active exactly while the window is shown or hiding.</summary>
    public SceneObject rootPanel = null!;
    public List<Button> closeButtons = [];

    /// <summary>Set by a window before it asks to be hidden, and never reset here.</summary>
    public WindowCloseStatus closeStatus;

    public WindowAnimationType animationType;
    public TweenAnimator? showTweenAnimation;
    public TweenAnimator? hideTweenAnimation;
    public TweenAnimator? bgTweenAnimation;
    public Animator? animator;
    public string? showAnimation;
    public string? hideAnimation;
    public bool needAnimateBG = true;
    public SoundSlot showSound;

    /// <summary>How much higher a lesson's speaker at the foot of the screen stands over this window, to keep off its last row.</summary>
    public float speakerLift;

    /// <summary>Switches the HUD to <see cref="hudState"/> while the window is open.</summary>
    public bool changeHUDState;
    public HUDType hudState;

    public bool isTabbed;
    public int activeTab;

    /// <summary>The layer that the window sorts in while it is the top one, when that is not the layer of all windows.</summary>
    public string? topLayer;

    private Routine? _hideRoutine;
    private bool _rootIsInitialized;

    public event Action? OnShow;

    public event Action? OnHide;

    public event Action? OnTabSwitch;

    /// <summary>From the start of showing to the end of hiding.</summary>
    public bool isShowing { get; private set; }

    public bool isHiding { get; private set; }

    public bool IsTweenAnimator => animationType == WindowAnimationType.TweenAnimator;

    public bool IsEngineAnimator => animationType == WindowAnimationType.EngineAnimator;

    public List<string>? AvailableAnimations => animator.GetAvailableAnimations();

    IEnumerable<(SkeletonData Data, string Clip)> IAsksForClips.AskedClips => [];

    IEnumerable<(Animator Animator, string State)> IAsksForClips.AskedStates =>
        IsEngineAnimator && animator is not null
            ? new[] { showAnimation, hideAnimation }.OfType<string>().Where(state => state.Length > 0).Select(state => (animator, state))
            : [];

    protected UIManager uiManager { get; private set; } = null!;

    protected SoundCoreManager soundCoreManager { get; private set; } = null!;

    [Inject]
    public void Construct(UIManager uiManager, SoundCoreManager soundCoreManager) =>
        (this.uiManager, this.soundCoreManager) = (uiManager, soundCoreManager);

    /// <summary>What the close buttons do.</summary>
    public virtual void HandleClose() => uiManager.Hide(type);

    public virtual void SetModel(IModel? model) => root?.SetModel(model);

    public virtual void Show()
    {
        soundCoreManager.TryPlayOne(showSound, true, 0);
        needAnimateBG = true;
        if (isHiding)
        {
            // Left playing, the hide animation would put the window away again at its end.
            hideTweenAnimation?.Stop();
            _hideRoutine?.Stop();
            InvokeHide();
        }

        isShowing = true;
        rootPanel.Active = true;
        closeButtons.ForEach(button => button.Enabled = true);
        PlayShowAnimation();
    }

    /// <summary>A tween plays even when <paramref name="instant"/> is set; only a clip is skipped.</summary>
    public virtual void Hide(bool instant)
    {
        isHiding = true;
        closeButtons.ForEach(button => button.Enabled = false);

        // An entrance that is still under way would fight the exit, and report the window shown after it has gone.
        if (showTweenAnimation?.sequence is { IsPlaying: true } entrance)
        {
            entrance.Complete();
        }

        if (IsTweenAnimator && hideTweenAnimation is not null)
        {
            Play(hideTweenAnimation, InvokeHide);
        }
        else if (IsEngineAnimator && !instant && animator is not null && !string.IsNullOrEmpty(hideAnimation))
        {
            _hideRoutine = EngineEventProvider.StartRoutine(animator.PlayRoutine(hideAnimation, InvokeHide));
        }
        else
        {
            InvokeHide();
        }
    }

    public virtual void SwitchTab(int tab)
    {
        activeTab = tab;
        InvokeTabSwitch();
    }

    /// <summary>Readies the view models, which must happen before the first model is set and only once.</summary>
    internal void InitRoot()
    {
        if (!_rootIsInitialized)
        {
            _rootIsInitialized = true;
            root?.Init();
        }
    }

    protected override void WhenStarted()
    {
        InitRoot();
        closeButtons.ForEach(button => button.OnClick += HandleClose);
    }

    protected override void WhenDestroyed() => closeButtons.ForEach(button => button.OnClick -= HandleClose);

    protected virtual void InvokeTabSwitch()
    {
        OnTabSwitch?.Invoke();
        uiManager.InvokeTabSwitch(this, activeTab);
    }

    /// <summary>Runs when the show animation has ended.</summary>
    protected virtual void InvokeShow() => OnShow?.Invoke();

    /// <summary>Runs when the hide animation has ended.</summary>
    protected virtual void InvokeHide()
    {
        isShowing = false;
        isHiding = false;
        rootPanel.Active = false;
        OnHide?.Invoke();
    }

    protected void PlayShowAnimation()
    {
        if (IsTweenAnimator && showTweenAnimation is not null)
        {
            Play(showTweenAnimation, InvokeShow);
            if (needAnimateBG)
            {
                bgTweenAnimation?.Play();
            }
        }
        else if (IsEngineAnimator && animator is not null && !string.IsNullOrEmpty(showAnimation))
        {
            EngineEventProvider.StartRoutine(animator.PlayRoutine(showAnimation, InvokeShow));
        }
        else
        {
            InvokeShow();
        }
    }

    private static void Play(TweenAnimator animation, Action finished)
    {
        animation.Built().OnComplete(finished);
        animation.Play();
    }
}
