namespace Lumvane.Engine.Animation;

/// <summary>A soft, tapering streak along the path that its object has lately travelled: spots of light, laid close together.</summary>
public sealed class Trail : Particles
{
    const float SpotsPerWidth = 6;

    static readonly Curve taper = Curve.Straight((0, 1), (1, 0.2f));
    static readonly Curve fade = Curve.Straight((0, 0.7f), (1, 0));

    public Trail()
    {
        Loop = true;
        WorldSpace = true;
        SizeOverLife = taper;
        AlphaOverLife = fade;
        Width = 64;
        Time = 0.25f;
    }

    /// <summary>Seconds for which a point of the path stays visible.</summary>
    public float Time
    {
        get => Lifetime.Max;
        set => Lifetime = value;
    }

    public float Width
    {
        get => Size.Max;
        set => (Size, Spacing) = (value, value / SpotsPerWidth);
    }
}
