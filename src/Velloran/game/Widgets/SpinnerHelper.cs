namespace Lumvane.Velloran;

/// <summary>Turns its object clockwise.</summary>
public sealed class SpinnerHelper : Component
{
    /// <summary>Degrees a frame.</summary>
    public float speed;

    protected override void EachFrame() => Object.Angle = (Object.Angle - speed) % 360;
}
