namespace Lumvane.Modules.CustomPlaybles;

/// <summary>A timeline track to be bound to a <see cref="SkeletonView"/>.</summary>
public class SkeletonTrack : TimelineTrack<SkeletonClip>;
