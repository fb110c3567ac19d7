namespace Lumvane.Engine.Tweening;

/// <summary>How a movement gathers and loses speed. "In" starts gently, "Out" ends gently, "Back" overshoots.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
}
