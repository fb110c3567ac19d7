namespace Lumvane.Architecture;

/// <summary>Sizes a camera to a fixed width on tall screens and to a fixed height on the others.</summary>
public sealed class IsometricAspectWithWidth : Component
{
    private const float Tolerance = 1e-6f;

    public float fixedWidth;
    public float fixedHeight;

    /// <summary>The ratio of height to width from which a screen counts as tall.</summary>
    public float widthToHeightAspect = 1.77f;

    public Camera? isometricCamera;

    private float _aspect;

    protected override void WhenStarted() => isometricCamera ??= Object.Require<Camera>();

    protected override void EachFrame()
    {
        var aspect = (float)Display.Height / Display.Width;
        if (MathF.Abs(aspect - _aspect) > Tolerance)
        {
            _aspect = aspect;
            isometricCamera!.HalfHeight = aspect < widthToHeightAspect ? fixedHeight : aspect * fixedWidth;
        }
    }
}
