namespace Lumvane.Engine.Audio;

/// <summary>Measures samples roughly as the ear does.</summary>
public static class Loudness
{
    private const int WindowFrames = SoundMixer.SampleRate / 5;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    /// <summary>The level in decibels of the loudest fifth of a second, counting deep bass for less and treble for more.</summary>
    public static float Of(ReadOnlySpan<float> stereo)
    {
        var (bass, treble) = (new Filter(90, 0.5f), new Filter(1500, 0.5f));
        var window = new float[WindowFrames];
        var (energy, most) = (0.0, 0.0);
        for (var frame = 0; frame < stereo.Length / 2; frame++)
        {
            var sample = bass.HighPass((stereo[2 * frame] + stereo[2 * frame + 1]) / 2);
            sample += treble.HighPass(sample);
            energy += sample * sample - window[frame % WindowFrames];
            window[frame % WindowFrames] = sample * sample;
            most = Math.Max(most, energy);
        }

        return Decibels.FromGain((float)Math.Sqrt(most / WindowFrames));
    }
}
