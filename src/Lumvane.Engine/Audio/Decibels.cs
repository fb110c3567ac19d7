namespace Lumvane.Engine.Audio;

/// <summary>Converts between decibels and the factor by which samples are multiplied.</summary>
public static class Decibels
{
    /// <summary>A group at or below this volume is muted. The fader's floor is -80; the margin allows for rounding.</summary>
    public const float Silence = -79.9f;

    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => 20 * MathF.Log10(gain);
}
