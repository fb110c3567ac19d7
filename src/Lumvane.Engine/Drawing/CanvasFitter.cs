namespace Lumvane.Engine.Drawing;

/// <summary>
/// Lays a root canvas over its camera's view, so that layouts can be written for one reference picture. By default the whole reference
/// fits the window and the canvas grows in the spare direction.
/// </summary>
public sealed class CanvasFitter : Component
{
    private (Vector2 Size, Vector3 Scale, Vector3 Centre) _fitted;

    public Vector2 ReferenceSize { get; set; } = new(1080, 1920);

    /// <summary>0 scales by the window's width and 1 by its height; without a value, by whichever lets the reference fit.</summary>
    public float? MatchWidthOrHeight { get; set; }

    /// <summary>Screen pixels to one canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Vector2.Max(Display.Size, Vector2.One) / ReferenceSize;
            return MatchWidthOrHeight is { } match
                ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
                : MathF.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>Follows the window and the camera now, without waiting for the next frame.</summary>
    public void Fit()
    {
        Matrix3x2.Invert(Projection.Of(Get<Canvas>()?.Camera), out var deviceToWorld);
        var size = Display.Size / ScaleFactor;
        var scale = new Vector3(ScaleFactor * deviceToWorld.M11);
        var centre = new Vector3(Vector2.Transform(Display.Size / 2, deviceToWorld), 0);
        if (_fitted == (size, scale, centre))
        {
            return;
        }

        _fitted = (size, scale, centre);
        Object.Size = size;
        Object.LocalScale = scale;
        Object.Position = centre;
    }

    protected override void WhenEnabled() => Fit();

    protected override void EachFrame() => Fit();

    protected override void AfterFrame() => Fit();
}
