namespace Lumvane.Subsystem.UI;

/// <summary>Scales a canvas by the width of a tall screen and by the height of a squat one.</summary>
public class AdoptCanvasWidth : Component
{
    public CanvasFitter? _scaler;

    /// <summary>The least height over width that counts as tall.</summary>
    public float minAspect = 1.77f;

    float _lastAspect;

    protected override void EachFrame()
    {
        if (_scaler == null || Display.Width == 0)
            return;

        float aspect = (float)Display.Height / Display.Width;
        if (Math.Abs(aspect - _lastAspect) < 1e-6f)
            return;

        _lastAspect = aspect;
        _scaler.MatchWidthOrHeight = aspect < minAspect ? 1 : 0;
    }
}
