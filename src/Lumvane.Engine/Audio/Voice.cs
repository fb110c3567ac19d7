namespace Lumvane.Engine.Audio;

/// <summary>One playing of a clip as the device hears it. Its source steers it from the main thread; the audio thread mixes it.</summary>
internal sealed class Voice(SoundClip clip, MixerGroup? group, float delay)
{
    // Every change of level takes this long at full scale, which is what keeps a stop or a mute from clicking.
    private const float GainStep = 1 / (0.015f * SoundMixer.SampleRate);
    private const int LingerFrames = SoundMixer.SampleRate / 2;

    private readonly Task<short[]> rendering = clip.Samples;
    private int framesToWait = (int)(delay * SoundMixer.SampleRate);
    private int framesLingered;
    private int position;
    private float? currentGain;
    private volatile bool stopped;
    private volatile bool ringingOut;

    public float Volume { get; set; }

    public bool Loop { get; set; }

    /// <summary>Fades out at once.</summary>
    public void Stop() => stopped = true;

    /// <summary>The game's clock says that the clip is over. The device may be a little behind, so it is left to finish.</summary>
    public void RingOut() => ringingOut = true;

    /// <summary>
    /// A seamless clip keeps going for a moment after its end. Played again within that moment, it simply carries on, so the
    /// frames that a playlist needs to notice the end and start anew leave no gap.
    /// </summary>
    public bool TryCarryOn(SoundClip next, MixerGroup? nextGroup)
    {
        if (next != clip || nextGroup != group || !clip.IsSeamless || !ringingOut || stopped)
        {
            return false;
        }

        ringingOut = false;
        framesLingered = 0;
        return true;
    }

    /// <summary>Adds the next stretch to the buffer. False once there is nothing more to hear.</summary>
    public bool MixInto(Span<float> stereo)
    {
        var waited = Math.Min(Math.Max(framesToWait, 0), stereo.Length / 2);
        framesToWait -= waited;
        if (!rendering.IsCompletedSuccessfully || framesToWait > 0)
        {
            return !stopped && !rendering.IsFaulted;
        }

        if (ringingOut && clip.IsSeamless && (framesLingered += stereo.Length / 2) > LingerFrames)
        {
            stopped = true;
        }

        var samples = rendering.Result;
        var target = stopped ? 0 : Volume * (group?.Gain ?? 1);
        // A seamless clip starts in mid-wave, so it is eased in; any other starts from silence and keeps its attack.
        var gain = currentGain ?? (clip.IsSeamless ? 0 : target);
        for (var i = waited * 2; i + 1 < stereo.Length; i += 2)
        {
            if (position >= samples.Length)
            {
                if (samples.Length == 0 || !(Loop || clip.IsSeamless))
                {
                    return false;
                }

                position = 0;
            }

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            stereo[i] += samples[position++] * gain / short.MaxValue;
            stereo[i + 1] += samples[position++] * gain / short.MaxValue;
        }

        currentGain = gain;
        return !stopped || gain > 0;
    }
}
