namespace Lumvane.General.Tutorials;

/// <summary>Switches a kind of widget off, unseen, for as long as the other activities of its step run.</summary>
public abstract class DisableWidgetsActivity<T> : TutorialActivity where T : Component
{
    [NonSerialized] Dictionary<T, bool> _wasEnabled = [];

    public override bool RequireCompletion() => false;

    public override void DelayedBegin()
    {
        _wasEnabled = ControlLock.Lockable<T>().ToDictionary(widget => widget, widget => widget.Enabled);
        foreach (var widget in _wasEnabled.Keys)
            widget.Enabled = false;
    }

    // A window that opened meanwhile has switched its close button on, and must keep it.
    public override void End()
    {
        foreach (var (widget, wasEnabled) in _wasEnabled.Where(entry => entry.Key.IsAlive()))
            widget.Enabled |= wasEnabled;

        _wasEnabled.Clear();
    }
}
