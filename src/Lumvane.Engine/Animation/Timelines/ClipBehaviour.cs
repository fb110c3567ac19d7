namespace Lumvane.Engine.Animation;

/// <summary>What one clip does in one playing of its timeline.</summary>
public abstract class ClipBehaviour
{
    /// <summary>Called in every frame that the clip covers, with the object bound to its track.</summary>
    public virtual void OnFrame(ClipTime playable, FrameInfo info, object? playerData)
    {
    }

    /// <summary>Called when the clip ends or the timeline stops.</summary>
    public virtual void OnPause(ClipTime playable, FrameInfo info)
    {
    }
}

/// <summary>Seconds into the clip, now and in the frame before. <paramref name="Previous"/> is 0 in the clip's first frame only.</summary>
public readonly record struct ClipTime(float Current, float Previous);

/// <summary>The frame in which a clip is evaluated.</summary>
public readonly record struct FrameInfo(float Delta);
