namespace Lumvane.Architecture;

/// <summary>Where a value lies in a range: 0 at its minimum, 1 at its maximum.</summary>
public static class MathUtils
{
    public static float Ranged(float value, float min, float max) => (value - min) / (max - min);

    public static float RangedClamped(float value, float min, float max) => Math.Clamp(Ranged(value, min, max), 0, 1);
}
