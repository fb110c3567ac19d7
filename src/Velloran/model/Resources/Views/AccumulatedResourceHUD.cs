namespace Lumvane.Subsystem.Model;

/// <summary>The counter of a currency.</summary>
public class AccumulatedResourceHUD : BasicResourceHUD
{
    public Label? count;

    private AccumulatedResource? _resource;

    public override void Init()
    {
        base.Init();
        _resource = resources.GetResource<AccumulatedResource>(type);
        _resource.OnResourceChanged += Refresh;
        Refresh();
    }

    protected override void WhenDestroyed() => _resource?.OnResourceChanged -= Refresh;

    private void Refresh() => count?.Text = Repr(_resource!.Amount);
}
