namespace Lumvane.Subsystem.UI;

/// <summary>What moves a window in and out.</summary>
public enum WindowAnimationType
{
    None = 0,
    TweenAnimator = 1,
    EngineAnimator = 2,
}
