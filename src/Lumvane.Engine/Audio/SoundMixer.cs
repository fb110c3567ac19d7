namespace Lumvane.Engine.Audio;

/// <summary>A set of groups with exposed volumes. The static side is the one output, from which the host's device pulls.</summary>
public sealed class SoundMixer : SettingsAsset
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 48;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1 / (0.2f * SampleRate);

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = new(MaxVoices);
    private static volatile bool hasDevice;
    private static float limiterGain = 1;

    public List<MixerGroup> groups = [];

    static SoundMixer() => Statics.OnReset(() =>
    {
        lock (Gate)
        {
            Voices.Clear();
            hasDevice = false;
            limiterGain = 1;
        }
    });

    internal static bool HasDevice => hasDevice;

    /// <summary>Sets an exposed volume, in decibels. False when no group exposes the parameter.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (Exposing(parameter) is not { } group)
        {
            return false;
        }

        group.Volume = decibels;
        return true;
    }

    /// <summary>An exposed volume in decibels, or null when no group exposes the parameter.</summary>
    public float? GetFloat(string parameter) => Exposing(parameter)?.Volume;

    /// <summary>Fills the buffer with the next stretch of all that is playing. Safe on any thread; never waits for a clip.</summary>
    public static void Read(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (Gate)
        {
            hasDevice = true;
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(interleavedStereo))
                {
                    Voices.RemoveAt(i);
                }
            }

            Limit(interleavedStereo);
        }
    }

    /// <summary>Makes a clip heard. Null when no device pulls, or when so much is playing that one more would be lost in it.</summary>
    internal static Voice? Start(SoundClip clip, MixerGroup? group, float volume, bool loop, float delay)
    {
        lock (Gate)
        {
            if (!hasDevice)
            {
                return null;
            }

            foreach (var playing in Voices)
            {
                if (delay <= 0 && playing.TryCarryOn(clip, group))
                {
                    playing.Volume = volume;
                    return playing;
                }
            }

            if (Voices.Count >= MaxVoices && !clip.IsSeamless)
            {
                return null;
            }

            var voice = new Voice(clip, group, delay) { Volume = volume, Loop = loop };
            Voices.Add(voice);
            return voice;
        }
    }

    private MixerGroup? Exposing(string parameter)
    {
        foreach (var group in groups)
        {
            if (group.parameter == parameter)
            {
                return group;
            }
        }

        return null;
    }

    // Ducks just enough for each peak and comes back slowly, so a pile of sounds gets quieter instead of distorting.
    private static void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            if (peak * limiterGain > Ceiling)
            {
                limiterGain = Ceiling / peak;
            }

            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
