namespace Lumvane.Subsystem.UI;

/// <summary>How a bubble shrinks as its anchor gets further from the camera.</summary>
public sealed class BubbleZoomSettings
{
    public float zoomMin;
    public float zoomMax = 1;
    public float scaleMin = 1;
    public float scaleMax = 1;

    /// <summary>From nearness (0 at <see cref="zoomMax"/>, 1 at <see cref="zoomMin"/>) to a share of the range of scales.</summary>
    public Curve scaleCurve = Curve.Linear;

    public float ScaleAt(float depth) =>
        float.Lerp(scaleMin, scaleMax, Math.Clamp(scaleCurve.Evaluate(1 - (depth - zoomMin) / (zoomMax - zoomMin)), 0, 1));
}
