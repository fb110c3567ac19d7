namespace Lumvane.Velloran;

/// <summary>What plays when a window opens, and what plays when it closes.</summary>
public sealed record AnimationPair(TweenAnimator showAnimator, TweenAnimator hideAnimator);
