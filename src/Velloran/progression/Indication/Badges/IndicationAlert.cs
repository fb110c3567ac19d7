namespace Lumvane.Velloran.Progression;

/// <summary>A badge that only shows what its handler tells it. Unless it names a page, it stands for its whole type.</summary>
public abstract class IndicationAlert(IndicationType type) : Component, IIndicationAlert
{
    public SceneObject? alert;

    public event Action<string, string, bool>? OnIndicationSeen;

    public IndicationType IndicationType => type;

    public virtual string PageId => IndicationManager.DEFAULT_PAGE;

    public virtual string ElementId => "";

    /// <summary>Whether seeing it only puts the alert off for a day.</summary>
    protected virtual bool IsTemporary => false;

    public virtual void SetIndication(bool isActive) => Show(isActive);

    protected void Show(bool isShown)
    {
        if (alert.IsAlive())
        {
            alert.Active = isShown;
        }
    }

    protected void ReportSeen() => OnIndicationSeen?.Invoke(ElementId, PageId, IsTemporary);
}
