namespace Lumvane.Subsystem.UI;

/// <summary>A clock face that shows a cooldown as a fill and a turning hand.</summary>
public sealed class UITimerWidget : Component
{
    public Image cooldownFill = null!;
    public SceneObject? clockHand;

    /// <summary>Shows <see cref="value"/> in every frame, to try the widget out.</summary>
    public bool debug;
    public float value;

    public void SetAmount(float value)
    {
        clockHand?.LocalRotation = new Vector3(0, 0, value * 360);
        cooldownFill.FillAmount = value;
    }

    public void SetActive(bool active) => Object.Active = active;

    protected override void EachFrame()
    {
        if (debug)
        {
            SetAmount(value);
        }
    }
}
