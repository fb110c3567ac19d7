namespace Lumvane.Engine.Animation;

/// <summary>A stretch of a track, in seconds. The asset is shared, so whatever changes during play lives in its behaviour.</summary>
public abstract class TimelineClip
{
    public float start;
    public float duration = 1;

    public abstract ClipBehaviour CreateBehaviour();
}
