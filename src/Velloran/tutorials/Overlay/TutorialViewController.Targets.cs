/*
 * Ties a step to a named button or toggle and to the windows that open meanwhile. The Show
 * overloads here find the control, subscribe to its press, and draw the step through the overloads
 * in the other half of the class. Window events then move the arrow between a close button and the
 * remembered target, or hide the top tooltip. OnClick ends it through ForgetTargets, which drops
 * the press and window subscriptions together.
 */
namespace Lumvane.General.Tutorials;

// Named buttons, and what the overlay does as windows come and go.
public sealed partial class TutorialViewController
{
    Button? targetButton;
    Toggle? targetToggle;
    string? targetWindowName;
    SceneObject? targetBtnTransform;
    /// <summary>
    /// Unlike targetBtnTransform, this survives ForgetTargets. Only the overload with a window name
    /// writes it.
    /// </summary>
    SceneObject? lastTargetBtnTransform;

    /// <summary>The last window that the player opened while another was awaited.</summary>
    public string? lastWindowName { get; private set; }

    bool ShowsTopToolTip => _activity is { NeedTooltip: true, TooltipAvatar: null, TooltipPosition: TooltipPosition.Top };

    public void Show(TutorialViewActivity activity, string targetName, ControlLock? btns, ControlLock? tgls)
    {
        var target = FindAndListen(targetName);
        // A button wins: on an object that has both, the toggle is not listened to.
        targetToggle = targetButton == null ? target?.Get<Toggle>() : null;
        targetToggle?.OnValueChanged += OnClickToggle;
        if (targetButton == null && targetToggle == null)
        {
            // With nothing to press, the step is completed undrawn. The field must be set first,
            // because OnClick completes whatever activity it holds.
            _activity = activity;
            OnClick();
            return;
        }

        Show(activity, target);
        _uiManager.OnAllWindowsClosed += ShowLastTarget;
    }

    public void Show(TutorialViewActivity activity, string targetName, string targetWindowName)
    {
        if (FindAndListen(targetName) is { } target)
            targetBtnTransform = lastTargetBtnTransform = target;

        // Aimed at the overlay's own object; ShowCurrentTarget brings the arrow to the named
        // button once all windows are closed.
        Show(activity, Object);
        this.targetWindowName = targetWindowName;
        _uiManager.OnWindowOpened += OnWindowOpen;
        _uiManager.OnAllWindowsClosed += ShowCurrentTarget;
    }

    SceneObject? FindAndListen(string targetName)
    {
        Log.Info("Tut targetname {0}", targetName);
        var target = Scenes.Find(targetName);
        // An object without a button is still returned, so that the caller can look for a toggle
        // on it.
        targetButton = target?.Get<Button>();
        targetButton?.OnClick += OnClick;
        return target;
    }

    void ForgetTargets()
    {
        // The handlers must come off before the fields are cleared, since the fields are the only
        // way back to the controls.
        targetButton?.OnClick -= OnClick;
        targetToggle?.OnValueChanged -= OnClickToggle;
        (targetButton, targetToggle, targetWindowName, targetBtnTransform) = (null, null, "", null);
        StopWatchingWindows();
    }

    void KeepTopToolTipOutOfWindows()
    {
        // ShowBase calls this for every step it draws; removing before adding keeps one
        // subscription of each handler.
        _uiManager.OnWindowOpened -= HideTopToolTip;
        _uiManager.OnWindowOpened += HideTopToolTip;
        _uiManager.OnAllWindowsClosed -= ShowTopToolTip;
        _uiManager.OnAllWindowsClosed += ShowTopToolTip;
    }

    void StopWatchingWindows()
    {
        _uiManager.OnWindowOpened -= OnWindowOpen;
        _uiManager.OnWindowOpened -= HideTopToolTip;
        _uiManager.OnAllWindowsClosed -= ShowCurrentTarget;
        _uiManager.OnAllWindowsClosed -= ShowLastTarget;
        _uiManager.OnAllWindowsClosed -= ShowTopToolTip;
    }

    void OnClickToggle(bool isOn) => OnClick();

    void OnWindowOpen(UIWindow window)
    {
        // The press that opened the window may be about to end the step, or have ended it.
        if (string.IsNullOrEmpty(targetWindowName))
            return;

        if (window.Name != targetWindowName)
        {
            Log.Info("HUDSTATE need back {0}", window.Name);
            lastWindowName = window.Name;
            MoveArrowTo(window.Object.FindChild("CloseButton", includeInactive: false) ?? Scenes.Find("CloseButton"));
            return;
        }

        Log.Info("HUDSTATE done {0}", window.Name);
        // Only this window completes the step by opening. Any other awaited window just leaves the
        // arrow alone.
        if (targetWindowName == MergeWindowType.MergeCageWindow.EnumValue)
            OnClick();
    }

    void ShowCurrentTarget() => MoveArrowTo(targetBtnTransform);

    void ShowLastTarget() => MoveArrowTo(lastTargetBtnTransform);

    // With nothing to move to, the arrow is better left on the step's own target than sent to the middle of the screen.
    void MoveArrowTo(SceneObject? target)
    {
        if (target != null)
            ArrowView.ShowArrowIfNeed(_activity!, target);
    }

    void HideTopToolTip(UIWindow window)
    {
        if (ShowsTopToolTip)
            TextTooltip.Object.Active = false;
    }

    void ShowTopToolTip()
    {
        if (ShowsTopToolTip)
            TextTooltip.Object.Active = true;
    }
}
