namespace Lumvane.Architecture;

/// <summary>Sizes its object's camera so that it always shows the same width of the world.</summary>
public sealed class IsometricAspect : Component
{
    public float fixedWidth;

    private Camera isometricCamera = null!;
    private Vector2 lastResolution;

    protected override void WhenStarted()
    {
        isometricCamera = Object.Require<Camera>();
        Fit();
    }

    protected override void EachFrame()
    {
        if (Display.Size != lastResolution)
        {
            Fit();
        }
    }

    private void Fit()
    {
        lastResolution = Display.Size;
        isometricCamera.HalfHeight = fixedWidth * lastResolution.Y / lastResolution.X;
    }
}
