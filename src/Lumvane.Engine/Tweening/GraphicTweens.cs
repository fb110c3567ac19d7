namespace Lumvane.Engine.Tweening;

/// <summary>Shortcuts that fade and fill graphics and groups. <see cref="Tweens.Kill"/> finds these tweens by the component.</summary>
public static class GraphicTweens
{
    public static ValueTween TweenAlpha(this Graphic target, float end, float seconds) =>
        Tweens.To(() => target.Alpha, alpha => target.Alpha = alpha, end, seconds, target);

    public static ValueTween TweenAlpha(this OpacityGroup target, float end, float seconds) =>
        Tweens.To(() => target.Alpha, alpha => target.Alpha = alpha, end, seconds, target);

    public static ValueTween TweenFill(this Image target, float end, float seconds) =>
        Tweens.To(() => target.FillAmount, fill => target.FillAmount = fill, end, seconds, target);
}
