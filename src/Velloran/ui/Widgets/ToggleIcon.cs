namespace Lumvane.Subsystem.UI;

/// <summary>Fades an icon with a toggle.</summary>
public class ToggleIcon : ToggleFollower
{
    public Image Icon = null!;
    public float OnAlpha = 1;
    public float OffAlpha;

    protected override void Apply(bool isOn) => Icon.Alpha = isOn ? OnAlpha : OffAlpha;
}
