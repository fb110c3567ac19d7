namespace Lumvane.Engine.Animation;

/// <summary>The clip that is set on one numbered track of a <see cref="SkeletonView"/>.</summary>
public sealed class SkeletonTrackState
{
    internal SkeletonTrackState(int track, string clip, bool loop) => (Track, Clip, Loop) = (track, clip, loop);

    public int Track { get; }

    public string Clip { get; }

    public bool Loop { get; }

    /// <summary>Seconds since the clip was set, at the view's speed.</summary>
    public double Time { get; internal set; }

    /// <summary>Whether the clip has played through at least once. It stays on its track all the same.</summary>
    public bool IsComplete { get; internal set; }
}
