namespace Tavik.TweenAnimator;

/// <summary>Where a transform animator takes its start and end from.</summary>
public enum TransformAnimatorMode
{
    Values = 0,
    Anchors = 1,
}
