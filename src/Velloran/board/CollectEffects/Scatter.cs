namespace Lumvane.Core.MergeViews;

/// <summary>Where collected icons fall before they fly.</summary>
static class Scatter
{
    /// <summary>An evenly chosen point of the disc around the centre, at the same depth.</summary>
    public static Vector3 Around(Vector3 centre, float radius)
    {
        var (sin, cos) = MathF.SinCos(Chance.Value * MathF.Tau);
        return centre + (new Vector3(cos, sin, 0) * radius * MathF.Sqrt(Chance.Value));
    }
}
