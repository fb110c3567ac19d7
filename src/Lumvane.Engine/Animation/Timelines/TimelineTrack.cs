namespace Lumvane.Engine.Animation;

/// <summary>A row of clips that all act on the object which the player binds to the track's name.</summary>
public abstract class TimelineTrack
{
    public string name = "";

    public abstract IReadOnlyList<TimelineClip> Clips { get; }
}

/// <summary>A track that takes clips of one kind.</summary>
public abstract class TimelineTrack<TClip> : TimelineTrack
    where TClip : TimelineClip
{
    public List<TClip> clips = [];

    public override IReadOnlyList<TimelineClip> Clips => clips;
}
