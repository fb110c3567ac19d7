namespace Lumvane.Velloran.Progression;

/// <summary>
/// Turns a feature's news into alerts, and keeps up the badges of its type that stand in the scene at start-up. A window that
/// carries such badges must therefore be preloaded; badges made later ask the manager themselves.
/// </summary>
public abstract class IndicationHandler(IndicationType type) : IIndicationHandler, IDisposable, IExecutable
{
    private IIndicationAlert[] _indicationAlerts = [];

    public event Action<IndicationType, string, string>? OnIndicationOn;
    public event Action<IndicationType, string, bool, string>? OnIndicationOff;
    public event Action<IndicationType>? OnInitialized;

    public IndicationType IndicationType => type;

    public void SetIndication(Indication indication)
    {
        foreach (var badge in _indicationAlerts)
        {
            if (StateOf(badge, indication) is { } isActive)
            {
                badge.SetIndication(isActive);
            }
        }
    }

    public virtual bool IsStillActive() => true;

    public ITask Execute() => new ActionTask(DetectIndicationAlert);

    public void Dispose()
    {
        Unsubscribe();
        Array.ForEach(_indicationAlerts, badge => badge.OnIndicationSeen -= OnIndicationSeen);
    }

    protected static bool ShowsFlag(IIndicationAlert badge) => badge is { ElementId: "", PageId: IndicationManager.DEFAULT_PAGE };

    /// <summary>The rule of features with pages: a badge of a page is lit by anything new on that page.</summary>
    protected static bool FlagOrPage(IIndicationAlert badge, Indication indication) =>
        ShowsFlag(badge) ? indication.isActive : indication.HasActiveOn(badge.PageId);

    /// <summary>What a badge should show; none leaves it alone.</summary>
    protected virtual bool? StateOf(IIndicationAlert badge, Indication indication) => indication.isActive;

    protected virtual IEnumerable<IIndicationAlert> FindBadges() =>
        Scenes.FindAll<IIndicationAlert>(includeInactive: true).Where(badge => badge.IndicationType == type);

    protected virtual void DetectIndicationAlert()
    {
        _indicationAlerts = [.. FindBadges()];
        Array.ForEach(_indicationAlerts, badge => badge.OnIndicationSeen += OnIndicationSeen);
        OnInitialized?.Invoke(type);
    }

    /// <summary>Stops listening to the feature.</summary>
    protected abstract void Unsubscribe();

    protected void Raise(string id, string pageId) => OnIndicationOn?.Invoke(type, id, pageId);

    protected void RaiseFlag() => Raise("", IndicationManager.DEFAULT_PAGE);

    private void OnIndicationSeen(string id, string page, bool isTemporary) => OnIndicationOff?.Invoke(type, id, isTemporary, page);
}
