namespace Lumvane.Engine;

/// <summary>The game's only source of chance. The host seeds it, so a seed and a list of inputs replay a game exactly.</summary>
public static class Chance
{
    static Random random = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => random.NextSingle();

    /// <summary>A point spread evenly over the disc of radius 1.</summary>
    public static Vector2 InUnitDisc => Vector2.Transform(new Vector2(MathF.Sqrt(Value), 0), Matrix3x2.CreateRotation(Value * MathF.Tau));

    /// <summary>From <paramref name="min"/> to just below <paramref name="end"/>; <paramref name="min"/> for an empty range.</summary>
    public static int Range(int min, int end) => end <= min ? min : random.Next(min, end);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static void Seed(int seed) => random = new Random(seed);
}
