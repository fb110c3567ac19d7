namespace Lumvane.Velloran.Progression;

/// <summary>A badge that is seen when its button is clicked.</summary>
public abstract class HUDButtonAlert(IndicationType type) : IndicationAlert(type)
{
    public Button hudButton = null!;

    public override void SetIndication(bool isActive)
    {
        Show(isActive);

        // Handlers repeat themselves, and a click must report once.
        hudButton.OnClick -= OnButtonClicked;
        if (isActive)
        {
            hudButton.OnClick += OnButtonClicked;
        }
    }

    private void OnButtonClicked()
    {
        hudButton.OnClick -= OnButtonClicked;
        ReportSeen();
    }
}
