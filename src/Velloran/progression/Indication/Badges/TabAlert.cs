/*
 * Shows a tab's badge and, while it is lit and IsSeenByClick holds, waits for the toggle to turn
 * on, then reports it seen once.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>A badge that is seen when its tab is chosen.</summary>
public abstract class TabAlert(IndicationType type) : IndicationAlert(type)
{
    public Toggle toggle = null!;

    protected virtual bool IsSeenByClick => true;

    public override void SetIndication(bool isActive)
    {
        Show(isActive);
        toggle.OnValueChanged -= OnToggleClicked;
        if (isActive && IsSeenByClick)
        {
            toggle.OnValueChanged += OnToggleClicked;
        }
    }

    private void OnToggleClicked(bool isOn)
    {
        // Turning off also raises this event, and must not count.
        if (isOn)
        {
            toggle.OnValueChanged -= OnToggleClicked;
            ReportSeen();
        }
    }
}
