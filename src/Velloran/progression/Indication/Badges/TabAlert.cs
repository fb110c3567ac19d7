namespace Lumvane.Velloran.Progression;

/// <summary>A badge that is seen when its tab is chosen, or when the window opens on that tab.</summary>
public abstract class TabAlert(IndicationType type) : IndicationAlert(type)
{
    public Toggle toggle = null!;

    private bool _isListening;

    protected virtual bool IsSeenByClick => true;

    public override void SetIndication(bool isActive)
    {
        Show(isActive);
        Listen(isActive && IsSeenByClick);
    }

    protected override void WhenEnabled() => StartRoutine(SeeOpenTab());

    // A tab that is chosen already never changes its value. The window picks its tab after it has been enabled, hence the wait.
    private IEnumerator<Wait> SeeOpenTab()
    {
        yield return Wait.Frame;
        OnToggleClicked(_isListening && toggle.IsOn);
    }

    private void Listen(bool isListening)
    {
        _isListening = isListening;
        toggle.OnValueChanged -= OnToggleClicked;
        if (isListening)
        {
            toggle.OnValueChanged += OnToggleClicked;
        }
    }

    private void OnToggleClicked(bool isOn)
    {
        if (isOn)
        {
            Listen(false);
            ReportSeen();
        }
    }
}
