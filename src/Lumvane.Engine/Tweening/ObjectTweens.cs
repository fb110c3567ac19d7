/*
 * Builds value tweens over a scene object's position, anchored position and scale. Each shortcut
 * passes Tweens.To a reader, which runs once before the tween's first write, and a writer that
 * runs at each step. The object goes along as the tween's target, which is how Tweens.Kill and
 * Tweens.Resume find the tween.
 */
namespace Lumvane.Engine.Tweening;

/// <summary>Shortcuts that move and scale a scene object from wherever it stands when the tween's turn comes.</summary>
public static class ObjectTweens
{
    public static ValueTween TweenPosition(this SceneObject target, Vector3 end, float seconds) =>
        Tweens.To(() => target.Position, value => target.Position = value, end, seconds, target);

    public static ValueTween TweenLocalPosition(this SceneObject target, Vector3 end, float seconds) =>
        Tweens.To(() => target.LocalPosition, value => target.LocalPosition = value, end, seconds, target);

    /// <summary>
    /// The writer reads the position afresh and replaces X alone, so a TweenLocalY running at the
    /// same time keeps its Y. Writing back a position captured at the start would undo the other
    /// tween's steps.
    /// </summary>
    public static ValueTween TweenLocalX(this SceneObject target, float end, float seconds) =>
        Tweens.To(() => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, end, seconds, target);

    public static ValueTween TweenLocalY(this SceneObject target, float end, float seconds) =>
        Tweens.To(() => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, end, seconds, target);

    public static ValueTween TweenAnchoredX(this SceneObject target, float end, float seconds) => Tweens.To(
        () => target.AnchoredPosition.X, x => target.AnchoredPosition = target.AnchoredPosition with { X = x }, end, seconds, target);

    public static ValueTween TweenAnchoredY(this SceneObject target, float end, float seconds) => Tweens.To(
        () => target.AnchoredPosition.Y, y => target.AnchoredPosition = target.AnchoredPosition with { Y = y }, end, seconds, target);

    public static ValueTween TweenScale(this SceneObject target, Vector3 end, float seconds) =>
        Tweens.To(() => target.LocalScale, value => target.LocalScale = value, end, seconds, target);

    public static ValueTween TweenScale(this SceneObject target, float end, float seconds) => target.TweenScale(new Vector3(end), seconds);
}
