namespace Lumvane.General.Tutorials;

/// <summary>Switches a kind of widget off, unseen, for as long as the other activities of its step run.</summary>
public abstract class DisableWidgetsActivity<T> : TutorialActivity where T : Component
{
    [NonSerialized] Dictionary<T, (bool Enabled, UIWindow? OpenWindow)> _before = [];

    public override bool RequireCompletion() => false;

    public override void DelayedBegin()
    {
        _before = ControlLock.Lockable<T>().ToDictionary(widget => widget, widget => (widget.Enabled, OpenWindowOf(widget)));
        foreach (var widget in _before.Keys)
            widget.Enabled = false;
    }

    /// <summary>
    /// Each widget gets back what it had, also one that was switched on meanwhile, but for the widgets of a window that opened
    /// during the step: that window switched its close buttons and its scrolls on, and they must keep working.
    /// </summary>
    public override void End()
    {
        foreach (var (widget, (enabled, openWindow)) in _before.Where(entry => entry.Key.IsAlive()))
        {
            if (!(widget.Enabled && openWindow == null && OpenWindowOf(widget) != null))
                widget.Enabled = enabled;
        }

        _before.Clear();
    }

    static UIWindow? OpenWindowOf(T widget) => widget.Object.FindAbove<UIWindow>() is { isShowing: true, isHiding: false } window ? window : null;
}
