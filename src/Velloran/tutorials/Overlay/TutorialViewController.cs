/*
 * Runs a step from its first drawing to its end. A Show that draws starts with ShowBase, which
 * clears what the last step left and sets up the fade and the catcher; the hole, arrow and tooltip
 * must follow it, or its reset would wipe them. OnClick is the common end, reached from the
 * overlay's button, a named control or EachFrame, and it reports to the activity. Hide then takes
 * the picture away, at once or after a fade, through the same ResetToDefault.
 */
namespace Lumvane.General.Tutorials;

/// <summary>
/// Draws what a step shows over the game: the fade with its hole, the arrow, a tooltip and the help text. Only the catcher of a
/// click-to-continue step takes the pointer; everything else lets presses through.
/// </summary>
public sealed partial class TutorialViewController : Component, ITutorialViewController
{
    static readonly MultiEnum PushConfirmWindow = new(UIWindowType.ENUM_NAME, "PushConfirm");

    public Canvas Canvas = null!;
    public TweenAnimator? ShowAnimation;
    public TweenAnimator? HideAnimation;
    public SceneObject Root = null!;
    public SceneObject Fade = null!;
    public OpacityGroup CanvasGroup = null!;

    /// <summary>The invisible catcher under <see cref="Button"/>.</summary>
    public Graphic Selectable = null!;

    public Button Button = null!;
    public TutorialHoleView HoleView = null!;
    public TutorialArrowView ArrowView = null!;
    public SceneObject? HelpText;

    /// <summary>Where the help text stands when no speaker's cloud can hold it.</summary>
    public SceneObject? HelpTextHome;
    public TweenAnimator? HelpTextAnimation;
    /// <summary>
    /// Seconds that a click-to-continue step waits before it shows the help text.
    /// </summary>
    public float HelpTextShowDelay = 5;
    public Dictionary<TooltipPosition, SceneObject> TooltipAnchors = [];
    public TutorialTextTooltip TextTooltip = null!;
    public TutorialAvatarTextTooltip AvatarTextTooltip = null!;

    [Inject] readonly UIManager _uiManager = null!;
    [Inject] readonly SoundCoreManager _soundCoreManager = null!;
    /// <summary>
    /// Null only until the first step: neither OnClick nor ResetToDefault clears it, so after a
    /// step it still holds that step's activity.
    /// </summary>
    TutorialViewActivity? _activity;
    SoundHolder? soundHolder;
    /// <summary>
    /// Looked up by ShowBase for position steps and cleared by OnClick, so that EachFrame completes
    /// such a step once.
    /// </summary>
    TutorialDailyGiftHelper? dailyGiftHelper;

    /// <summary>The object that the last position step named.</summary>
    public SceneObject? needPositionHelper { get; private set; }

    public void Init() => Root.Active = true;

    public void Dispose()
    {
        StopWatchingWindows();
        HideAnimation?.OnComplete -= ResetToDefault;
    }

    public void Show(TutorialViewActivity activity)
    {
        ShowBase(activity);
        ShowTooltipIfNeed(activity, activity.TooltipText);
        ArrowView.ShowArrowIfNeed(activity);
        // A missing object is only logged, and the step stays on show. Steps without NeedPosition
        // leave the earlier needPositionHelper in place.
        if (activity.NeedPosition && (needPositionHelper = Scenes.Find(activity.TargetName)) == null)
            Log.Info("Tut no object is named {0}", activity.TargetName);
    }

    public void Show(TutorialViewActivity activity, SceneObject? fTarget, SceneObject? sTarget)
    {
        ShowBase(activity);
        HoleView.ShowHoleIfNeed(activity, fTarget, sTarget);
        ArrowView.ShowArrowIfNeed(activity, fTarget, sTarget);
        ShowTooltipIfNeed(activity, activity.TooltipText);
    }

    public void Show(TutorialViewActivity activity, SceneObject? target) => Show(activity, target, sTarget: null);

    public void Show(TutorialViewActivity activity, SceneObject? target, string? altTooltip)
    {
        ShowBase(activity);
        HoleView.ShowHoleIfNeed(activity, target);
        ArrowView.ShowArrowForce(activity, target);
        // The other words replace only the text: an activity with NeedTooltip off still shows
        // none.
        ShowTooltipIfNeed(activity, altTooltip);
    }

    public void StopArrowAnimation() => ArrowView.StopAnimation();

    public bool IsObjectSeen(string targetName) => Scenes.Find(targetName) != null;

    public void SetVisibility(bool on) => CanvasGroup.Alpha = on ? 1 : 0;

    public void Hide()
    {
        ShowAnimation?.Stop();
        // The pattern also matches when there is no activity yet, so a hide before the first step
        // resets at once instead of fading.
        if (_activity is not { InstantHide: false } || HideAnimation == null)
        {
            ResetToDefault();
            return;
        }

        // Removing first leaves one subscription when Hide is called again during the fade.
        // ResetToDefault takes itself off when it runs.
        HideAnimation.OnComplete -= ResetToDefault;
        HideAnimation.OnComplete += ResetToDefault;
        HideAnimation.Play();
    }

    public void OnClick()
    {
        // Only the button goes off here. The catcher keeps blocking the pointer until
        // ResetToDefault.
        Button.Enabled = false;
        ArrowView.Hide();
        HideHelpText();
        ForgetTargets();
        dailyGiftHelper = null;
        if (_activity is { forceOpenPushWindow: true })
            _uiManager.Show(PushConfirmWindow);

        // Comes last: should completing lead straight to another Show, the cleanup above has
        // already run and cannot undo the new step.
        _activity?.CompleteActivity();
    }

    protected override void WhenCreated()
    {
        Root.Active = false;
        GlobalContainer.Main.Add<ITutorialViewController>(this);
    }

    protected override void WhenDestroyed() => GlobalContainer.Main.Dispose();

    protected override void EachFrame()
    {
        // With the helper's default height of -3, an object at -3.5 leaves the step open and one
        // at -2.9 completes it.
        if (_activity is { NeedPosition: true } && dailyGiftHelper is { isVisible: true })
            OnClick();
    }

    void ShowBase(TutorialViewActivity activity)
    {
        _activity = activity;
        HideAnimation?.Stop();
        ShowAnimation?.Stop();
        // Besides clearing the picture, this takes ResetToDefault off HideAnimation, so that a
        // fade-out cut short by this step cannot clear it later. It also leaves the alpha at 0,
        // which the lines below must raise.
        ResetToDefault();
        Root.Active = true;
        if (activity.InstantShow || ShowAnimation == null)
            CanvasGroup.Alpha = 1;
        else
            ShowAnimation.Play();

        Fade.Active = activity.NeedFade;
        if (activity.ContinueByAnyClick)
        {
            Selectable.BlocksPointer = Button.Enabled = Button.Interactable = true;
            if (activity.NeedHelpText)
            {
                PlaceHelpText(activity);
                // The wait is a routine, so the reset before the next step cancels it if it is
                // still running.
                After(HelpTextShowDelay, ShowHelpText);
            }
        }

        // Without a helper in the scene this is null, and EachFrame never completes the step.
        if (activity.NeedPosition)
            dailyGiftHelper = Scenes.FindFirst<TutorialDailyGiftHelper>();

        KeepTopToolTipOutOfWindows();
    }

    void ShowTooltipIfNeed(TutorialViewActivity activity, string? term)
    {
        if (!activity.NeedTooltip)
            return;

        var tooltip = activity.TooltipAvatar == null ? TextTooltip : AvatarTextTooltip;
        // The words come in halfway through the fade: if it lasts 0.4 seconds, they appear after
        // 0.2.
        if (activity.InstantShow || ShowAnimation == null)
            Say();
        else
            After(ShowAnimation.Duration / 2, Say);

        tooltip.Object.SetParent(TooltipAnchors[activity.TooltipPosition]);

        // The anchor at the foot of the screen is as low as the board's bottom row asks. Over a window whose own last row lies
        // there, a cat that only speaks stands as much higher as the window asks, so that "Tap to continue" leaves that row be.
        float lift = activity.TooltipPosition == TooltipPosition.Right && !activity.NeedArrow ? _uiManager.activeWindow?.speakerLift ?? 0 : 0;
        // Written even when the lift is 0, because the tooltip objects are reused and would keep
        // the height of an earlier step.
        tooltip.Object.LocalPosition = new Vector3(0, lift, 0);

        // Cuts off the last step's sound before starting this one's. A step without a tooltip has
        // returned above and lets the old sound play on.
        if (soundHolder is { IsPlaying: true })
            soundHolder.source.Stop();

        soundHolder = _soundCoreManager.TryPlayOne(activity.Sound, returnToPool: true, activity.SoundDelay);

        // May run after a delay, so it works from the captured activity and term rather than from
        // the _activity field.
        void Say()
        {
            tooltip.Object.Active = true;
            if (activity.TooltipAvatar is { } avatar)
                AvatarTextTooltip.ShowText(avatar, term.GetLocalized(), activity.TooltipPosition);
            else
                TextTooltip.ShowText(term.GetLocalized());
        }
    }

    // Under the words of the step's speaker, so that it covers nothing that the step is about.
    void PlaceHelpText(TutorialViewActivity activity) => HelpText?.SetParent(
        activity is { NeedTooltip: true, TooltipAvatar: not null } ? AvatarTextTooltip.HelpPlace(activity.TooltipPosition) : HelpTextHome);

    void ShowHelpText()
    {
        HelpText?.Active = true;
        HelpTextAnimation?.Play();
    }

    void HideHelpText()
    {
        HelpTextAnimation?.Stop();
        HelpText?.Active = false;
    }

    /// <summary>
    /// Safe to repeat, and shared by ShowBase, Hide and the end of the fade-out. It must not call
    /// ForgetTargets: the Show overloads for named controls subscribe to the press before they
    /// draw, and this runs in between.
    /// </summary>
    void ResetToDefault()
    {
        // Drops a tooltip or help text that is still waiting in After, which would otherwise turn
        // up over the next step or after a hide.
        StopAllRoutines();
        HideAnimation?.OnComplete -= ResetToDefault;
        HideHelpText();
        TextTooltip.Stop();
        AvatarTextTooltip.Stop();
        Selectable.BlocksPointer = Button.Enabled = false;
        CanvasGroup.Alpha = 0;
        Root.Active = Fade.Active = false;
        HoleView.ResetToDefault();
        ArrowView.ResetToDefault();
        TextTooltip.Object.Active = AvatarTextTooltip.Object.Active = false;
    }

    /// <summary>
    /// Runs the action as a routine of this component, which is what lets StopAllRoutines discard
    /// it before its time.
    /// </summary>
    void After(float seconds, Action action)
    {
        StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }
}
