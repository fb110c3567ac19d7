namespace Tavik.TweenAnimator;

/// <summary>
/// The short way to give an animator its nodes in a layout. Every node made here has a curve (linear unless one is given, and an
/// <see cref="Ease"/> will do), works in local space, and starts <c>at</c> seconds into the sequence.
/// <code>
/// new TweenAnimator().Scale(panel, 0.8f, 1, 0.25f, Ease.OutBack).Fade(group, 0, 1, 0.1f)
/// </code>
/// Moves write the local position, so move a child that rests at 0 inside an anchored holder, not the holder itself.
/// </summary>
public static class TweenAuthoring
{
    const ColorDataType Alpha = ColorDataType.ColorA;

    /// <summary>Reaches the end value quickly and eases back to the start value.</summary>
    public static Curve ThereAndBack { get; } = new(new CurveKey(0, 0, 0, 4), new CurveKey(0.4f, 1), new CurveKey(1, 0));

    extension(TweenAnimator animator)
    {
        public TweenAnimator With(AnimationNode node)
        {
            animator.nodes.Add(node);
            return animator;
        }

        public TweenAnimator Looping()
        {
            animator.loops = Tween.Endless;
            return animator;
        }

        public TweenAnimator PlayingAtOnce()
        {
            animator.playOnAwake = true;
            return animator;
        }

        public TweenAnimator Scale(SceneObject target, float from, float to, float seconds, Curve? curve = null, float at = 0) =>
            animator.Scale(target, new Vector2(from), new Vector2(to), seconds, curve, at);

        public TweenAnimator Scale(SceneObject target, Vector2 from, Vector2 to, float seconds, Curve? curve = null, float at = 0) =>
            animator.With(Whole(target, TransformDataType.Scale, new Vector3(from, 1), new Vector3(to, 1)).Timed(seconds, curve, at));

        /// <summary>Swells from scale 1 to the peak and settles back.</summary>
        public TweenAnimator Pulse(SceneObject target, float peak, float seconds, float at = 0) =>
            animator.Scale(target, 1, peak, seconds, ThereAndBack, at);

        public TweenAnimator Move(SceneObject target, Vector2 from, Vector2 to, float seconds, Curve? curve = null, float at = 0) =>
            animator.With(Whole(target, TransformDataType.Position, new Vector3(from, 0), new Vector3(to, 0)).Timed(seconds, curve, at));

        public TweenAnimator MoveX(SceneObject target, float from, float to, float seconds, Curve? curve = null, float at = 0) =>
            animator.With(Axis(target, TransformDataType.PositionX, from, to).Timed(seconds, curve, at));

        public TweenAnimator MoveY(SceneObject target, float from, float to, float seconds, Curve? curve = null, float at = 0) =>
            animator.With(Axis(target, TransformDataType.PositionY, from, to).Timed(seconds, curve, at));

        /// <summary>Turns in the picture's plane, in degrees against the clock.</summary>
        public TweenAnimator Turn(SceneObject target, float from, float to, float seconds, Curve? curve = null, float at = 0) =>
            animator.With(Axis(target, TransformDataType.RotationZ, from, to).Timed(seconds, curve, at));

        public TweenAnimator Fade(OpacityGroup target, float from, float to, float seconds, Curve? curve = null, float at = 0) =>
            animator.With(new CanvasGroupAnimator { target = target, floatStartValue = from, floatEndValue = to }
                .Timed(seconds, curve, at));

        public TweenAnimator Fade(Image target, float from, float to, float seconds, Curve? curve = null, float at = 0) =>
            animator.With(new ImageColorAnimator { target = target, type = Alpha, floatStartValue = from, floatEndValue = to }
                .Timed(seconds, curve, at));

        public TweenAnimator Fade(Label target, float from, float to, float seconds, Curve? curve = null, float at = 0) =>
            animator.With(new TextColorAnimator { target = target, type = Alpha, floatStartValue = from, floatEndValue = to }
                .Timed(seconds, curve, at));

        public TweenAnimator Tint(Image target, Color from, Color to, float seconds, Curve? curve = null, float at = 0) =>
            animator.With(new ImageColorAnimator { target = target, colorStartValue = from, colorEndValue = to }.Timed(seconds, curve, at));

        public TweenAnimator Activate(SceneObject target, bool active = true, float at = 0) =>
            animator.With(new ObjectSetter { target = target, setActive = active, time = at });

        public TweenAnimator Emit(Particles particles, float at = 0) =>
            animator.With(new ParticlesSetter { particles = particles, time = at });
    }

    static TransformAnimator Whole(SceneObject target, TransformDataType type, Vector3 from, Vector3 to) =>
        new() { target = target, type = type, local = true, vectorStartValue = from, vectorEndValue = to };

    static TransformAnimator Axis(SceneObject target, TransformDataType type, float from, float to) =>
        new() { target = target, type = type, local = true, floatStartValue = from, floatEndValue = to };

    static CurveNode Timed(this CurveNode node, float seconds, Curve? curve, float at)
    {
        node.time = at;
        node.duration = seconds;
        node.curve = curve ?? Curve.Linear;
        return node;
    }
}
