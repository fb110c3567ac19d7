/*
 * Turns each clip of a timeline into a Playing with a behaviour of its own and steps them all on
 * the game clock. Play builds the array, EachFrame advances the time and passes the step to
 * Evaluate, and Halt empties the array and pauses the clips that were under way. The array also
 * identifies the current playing: a callback may stop or restart the timeline, and a step in
 * progress notices by comparing references.
 */
namespace Lumvane.Engine.Animation;

/// <summary>Plays a <see cref="Animation.Timeline"/> on game time, driving the objects bound to its tracks.</summary>
public sealed class TimelinePlayer : Component
{
    readonly Dictionary<string, object> bindings = [];
    Playing[] clips = [];
    float length;
    float time;

    /// <summary>Raised when the timeline ends or is stopped, but not when <see cref="Play"/> replaces it.</summary>
    public event Action? Stopped;

    public Timeline? Timeline { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    public void Bind(string track, object target) => bindings[track] = target;

    /// <summary>Plays <see cref="Timeline"/> from its start.</summary>
    public void Play()
    {
        Halt();
        if (Timeline == null)
            return;

        clips = [.. Timeline.tracks.SelectMany(track => track.Clips.Select(clip => new Playing(track, clip)))];
        // A timeline without clips gets length 0, so it stops in its first running frame even when
        // Loop is set.
        length = clips.Select(playing => playing.End).DefaultIfEmpty().Max();
        time = 0;
        IsPlaying = true;
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            // Halting comes first, so that a handler of Stopped can call Play without its new
            // clips being dropped.
            Halt();
            Stopped?.Invoke();
        }
    }

    protected override void EachFrame()
    {
        if (!IsPlaying || Clock.Delta <= 0)
            return;

        var playing = clips;
        Evaluate(playing, time, time += Clock.Delta);
        if (time < length || playing != clips)
            return;

        if (Loop && length > 0)
        {
            // With length 1, a step from 0.9 to 1.1 has just ended the clips of this round; the
            // remaining 0 to 0.1 belongs to the next.
            Evaluate(playing, 0, time %= length);
        }
        else
        {
            Stop();
        }
    }

    protected override void WhenDestroyed() => Halt();

    /// <summary>Every clip that the step touches gets a frame, however short the clip is.</summary>
    void Evaluate(Playing[] playing, float from, float to)
    {
        for (int i = 0; i < playing.Length && playing == clips; i++)
        {
            var clip = playing[i];
            if (to > clip.Start && from < clip.End)
                clip.Frame(to, bindings.GetValueOrDefault(clip.Track));

            if (to >= clip.End)
                clip.Pause();
        }
    }

    void Halt()
    {
        var halted = clips;
        clips = [];
        IsPlaying = false;
        foreach (var clip in halted)
            clip.Pause();
    }

    sealed class Playing(TimelineTrack track, TimelineClip clip)
    {
        readonly ClipBehaviour behaviour = clip.CreateBehaviour();
        ClipTime time;

        public string Track => track.name;

        public float Start => clip.start;

        public float End => clip.start + clip.duration;

        public void Frame(float timelineTime, object? bound)
        {
            time = new ClipTime(MathF.Min(timelineTime, End) - Start, time.Current);
            behaviour.OnFrame(time, new FrameInfo(Clock.Delta), bound);
        }

        public void Pause()
        {
            // Cleared before the callback, so that a Stop from within OnPause does not pause the
            // clip twice. Evaluate calls this in each frame past the clip's end, and the zeroed
            // time makes the later calls do nothing.
            var last = time;
            time = default;
            if (last.Current > 0)
                behaviour.OnPause(last, new FrameInfo(Clock.Delta));
        }
    }
}
