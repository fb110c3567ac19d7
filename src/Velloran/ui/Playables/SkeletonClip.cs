namespace Lumvane.Modules.CustomPlaybles;

/// <summary>The moment at which a skeletal animation starts.</summary>
public class SkeletonClip : TimelineClip
{
    public SkeletonPlayableBehaviour _template = new();

    public override ClipBehaviour CreateBehaviour() => new SkeletonPlayableBehaviour { Animation = _template.Animation };
}
