namespace Lumvane.Velloran.Progression;

/// <summary>The badge of one card, good or slot. It asks the manager itself, and goes out for good once it has been on the screen.</summary>
public abstract class SeenMarker(IndicationType type) : IndicationAlert(type)
{
    private const float CheckSeconds = 0.5f;
    private const float HideSeconds = 0.5f;

    /// <summary>The part of the card that must be on the screen.</summary>
    public SceneObject seenAnchor = null!;

    [Inject] internal IndicationManager _indicationManager = null!;
    private Camera? _camera;

    protected override void WhenEnabled() => Check();

    protected void Check()
    {
        if (ElementId == "")
        {
            return;
        }

        // A card that now shows something else must not report, or hide, on behalf of what it showed before.
        StopAllRoutines();
        _camera ??= Scenes.FindAll<Camera>().First(camera => camera.Name == "UICamera");
        var isActive = _indicationManager.IsAlertActive(IndicationType, ElementId, PageId);
        Show(isActive);
        if (isActive && IsActive)
        {
            StartRoutine(CheckVisibility());
        }
    }

    private IEnumerator<Wait> CheckVisibility()
    {
        do
        {
            yield return Wait.Seconds(CheckSeconds);
        }
        while (!seenAnchor.IsVisibleFrom(_camera));

        OnBecameVisible();
    }

    private void OnBecameVisible()
    {
        _indicationManager.OnIndicationOff(IndicationType, ElementId, false, PageId);
        StartRoutine(HideAlert());
    }

    private IEnumerator<Wait> HideAlert()
    {
        yield return Wait.Seconds(HideSeconds);
        Show(false);
    }
}
