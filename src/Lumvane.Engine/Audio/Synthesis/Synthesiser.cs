/*
 * Builds a clip in stages on one float buffer: Tone renders the notes, AddLayer places them, Room
 * adds its echoes, and the end is faded before a seamless clip is folded into its loop and
 * everything is scaled to 16 bits. One random generator with a fixed seed passes through the
 * layers in order. An extra draw, or a new order of layers, therefore changes the notes that
 * follow.
 */
namespace Lumvane.Engine.Audio;

/// <summary>Turns a recipe into samples, the same ones every time. Safe on any thread.</summary>
public static class Synthesiser
{
    /// <summary>Every clip is brought to this <see cref="Loudness"/>; the mixer's groups decide what stands out.</summary>
    public const float StandardLoudness = -18;

    private const float HighestPeak = 0.89f;
    private const int FadeFrames = SoundMixer.SampleRate / 50;

    /// <summary>Interleaved stereo at the mixer's sample rate.</summary>
    public static short[] Render(SoundClip clip)
    {
        // Sized for the ringing length even when the clip loops, because Wrap needs the tail
        // beyond the loop's end.
        var stereo = new float[2 * Frames(clip.RingingLength)];
        var random = new Random(1);
        foreach (var layer in clip.layers)
        {
            AddLayer(stereo, layer, clip.Beat, clip.transpose + layer.transpose, random);
        }

        if (clip.room > 0)
        {
            Room.Add(stereo, clip.room, clip.roomTime);
        }

        FadeOut(stereo);
        return Normalise(clip.IsSeamless ? Wrap(stereo, 2 * Frames(clip.Length)) : stereo);
    }

    private static int Frames(float seconds) => (int)Math.Round((double)seconds * SoundMixer.SampleRate);

    private static void AddLayer(float[] stereo, SoundLayer layer, float beat, float transpose, Random random)
    {
        // A piece of music plays the same few notes again and again.
        var known = new Dictionary<(float Pitch, float Seconds), float[]>();
        // Keeps the power even across the field: pan 0 gives both sides 0.707, pan -1 gives left 1
        // and right 0.
        var (right, left) = MathF.SinCos((layer.pan + 1) * MathF.PI / 4);
        foreach (var note in layer.Notes())
        {
            var seconds = note.Beats * beat;
            // The transposition can stay out of the key, since it is fixed for the layer and the
            // dictionary lives no longer than that.
            var key = (note.Pitches[0], layer.instrument.Sounding(seconds));
            var plain = note is { Pitches.Length: 1, Vowels: "" } && layer.wander == 0 && layer.instrument.wave != Waveform.Noise;
            if (!plain || !known.TryGetValue(key, out var tone))
            {
                tone = Tone.Render(layer.instrument, note, seconds, transpose + layer.wander * (2 * random.NextSingle() - 1), random);
                if (plain)
                {
                    known[key] = tone;
                }
            }

            var gain = Decibels.ToGain(layer.gain) * note.Strength;
            var at = 2 * Frames((layer.at + note.Start) * beat + layer.scatter * random.NextSingle());
            for (var i = 0; i < tone.Length && at < stereo.Length; i++)
            {
                stereo[at++] += tone[i] * gain * left;
                stereo[at++] += tone[i] * gain * right;
            }
        }
    }

    private static void FadeOut(float[] stereo)
    {
        for (var i = 0; i < Math.Min(2 * FadeFrames, stereo.Length); i++)
        {
            // Halving the index gives both channels of a frame the same factor, down to 0 for the
            // last frame.
            stereo[^(i + 1)] *= (float)(i / 2) / FadeFrames;
        }
    }

    private static float[] Wrap(float[] stereo, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < stereo.Length; i++)
        {
            // With a loop of 4 seconds and 5 seconds of sound, the last second is added onto the
            // first.
            loop[i % length] += stereo[i];
        }

        return loop;
    }

    private static short[] Normalise(float[] stereo)
    {
        var peak = Loudness.Peak(stereo);
        // The smaller gain wins, so a clip with sharp peaks may stay below the standard loudness
        // but cannot overflow a short. Silence gets gain 0, which avoids dividing by its peak.
        var gain = peak > 0 ? MathF.Min(Decibels.ToGain(StandardLoudness - Loudness.Of(stereo)), HighestPeak / peak) : 0;
        return Array.ConvertAll(stereo, sample => (short)MathF.Round(sample * gain * short.MaxValue));
    }
}
