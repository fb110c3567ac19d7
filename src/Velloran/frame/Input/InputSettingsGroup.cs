namespace Lumvane.Architecture;

/// <summary>What tells a click, a hold and a drag apart on one kind of device.</summary>
public sealed class InputSettingsGroup
{
    /// <summary>Seconds within which a press is a click.</summary>
    public float clickDuration;

    /// <summary>Screen pixels beyond which a press is a drag.</summary>
    public float dragMinimalDistance;

    /// <summary>Zoom for each notch of the wheel or pixel of a pinch.</summary>
    public float zoomSense;
}
