namespace Lumvane.Game.Code.InformationWindows;

/// <summary>A bar that follows a regenerating resource for as long as it exists.</summary>
public sealed class ResourceProgressWidget : Component
{
    public GameResourceType resourceType;
    public bool shortRepr;
    public Label count = null!;
    public Image progressBar = null!;

    /// <summary>The share of the bar that even a full pool leaves empty.</summary>
    public float progressBarShift;

    RegeneratedResource? _resource;

    public void Show(GameResourcesManager wallet)
    {
        _resource?.OnResourceChanged -= Refresh;
        _resource = wallet.GetResource<RegeneratedResource>(resourceType);
        _resource.OnResourceChanged += Refresh;
        Refresh();
    }

    protected override void WhenDestroyed() => _resource?.OnResourceChanged -= Refresh;

    void Refresh()
    {
        count.Text = shortRepr ? _resource!.AmountRepr : CounterText.FullRepr(_resource!.Amount);
        progressBar.FillAmount = _resource.fillProgress * (1 - progressBarShift);
    }
}
