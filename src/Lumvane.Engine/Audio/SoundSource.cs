namespace Lumvane.Engine.Audio;

/// <summary>Plays a clip. Whether it is playing follows the engine's unscaled clock, so it is the same with and without a device.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;
    private bool started;
    private int startFrame;
    private double endTime;

    public SoundClip? Clip { get; set; }

    /// <summary>The group through which the next <see cref="Play"/> is heard.</summary>
    public MixerGroup? Group { get; set; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.Loop = value;
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>True from <see cref="Play"/>, its delay included, to the clip's end, and always through the following frame.</summary>
    public bool IsPlaying => started && (Loop || Clock.ExactUnscaledTime < endTime || Clock.Frame <= startFrame + 1);

    /// <summary>Plays the clip from its start, after a delay in seconds. Does nothing without a clip or on an inactive object.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null || !IsActive)
        {
            return;
        }

        endTime = Clock.ExactUnscaledTime + Math.Max(delay, 0) + Clip.Length;
        startFrame = Clock.Frame;
        started = true;
        voice = SoundMixer.Start(Clip, Group, Volume, Loop, delay);
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            voice?.Stop();
        }
        else
        {
            voice?.RingOut();
        }

        voice = null;
        started = false;
    }

    protected override void EachFrame()
    {
        if (started && !IsPlaying)
        {
            Stop();
        }
    }

    protected override void WhenDisabled() => Stop();
}
