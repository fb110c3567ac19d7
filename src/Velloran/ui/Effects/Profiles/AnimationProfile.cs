/*
 * Turns the configured settings into a sequence of tweens that run side by side. GetFullTween and
 * GetDirectTween ask the Part methods for one callback per aspect, each taking the progress p, and
 * Add wraps every callback in a tween of the common length. A Part method returns null when its
 * aspect is switched off or cannot be built, and Add then skips it. Start positions and pivots are
 * worked out when the sequence is requested, while curves, angles and colours are read as it
 * plays.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>
/// One short effect movement: how an object scales, travels, turns and changes colour over a common time.
/// Every request builds a fresh tween, which starts by itself. Curves that leave 0..1 overshoot.
/// </summary>
public class AnimationProfile : SettingsAsset, IKeyKeeper<AnimationSlots>
{
    /// <summary>An effect that some callers show beside the tween.</summary>
    public Template? particleTemplate;

    public AnimationSlots slot;

    /// <summary>Seconds that every part takes.</summary>
    public float time = 1;

    public float speedFactorFrom = 1;
    public float speedFactorTo = 1;

    public ScaleCurveType scaleType;

    /// <summary>A factor of the start scale; or, when the caller gives an end scale too, the fraction of the way there.</summary>
    public Curve scaleCurveX = Curve.Constant(1);

    /// <summary>
    /// Read, like the Z curve, only when the scale type is neither None nor Uniform; a uniform
    /// scale takes all three axes from the X curve.
    /// </summary>
    public Curve scaleCurveY = Curve.Constant(1);
    public Curve scaleCurveZ = Curve.Constant(1);

    public PositionCurveType positionType;

    /// <summary>The local offset that a static path travels.</summary>
    public Vector3 positionShift;

    /// <summary>Whether a quadratic arc's pivot is an offset from the start, not from the target.</summary>
    public bool pivotRelativeToStart;

    /// <summary>
    /// An offset, not a point: FitPivot adapts it to the way, and the result is then added to the
    /// start or the target. Quadratic and cubic paths use this one, and only cubic paths use the
    /// second.
    /// </summary>
    public Vector3 bezierPivot1;
    public Vector3 bezierPivot2;
    public PositionCurveMirrorType positionMirrorType;
    public PositionCurveScaleType positionScaleType;
    public PositionCurveAspectType positionAspectType;
    /// <summary>
    /// Maps progress to the fraction of the path. The last value decides where the object stops: on
    /// a straight way from 0 to 10, a curve ending at 0.9 leaves it at 9.
    /// </summary>
    public Curve positionCurve = Curve.Linear;

    public ColorCurveType colorType;
    public Color startColor = Color.White;
    public Color endColor = Color.White;
    public Gradient gradient = Gradient.White;
    public Curve colorCurve = Curve.Linear;

    public RotationCurveType rotationType;
    public float startAngle;
    public float endAngle;
    public Vector3 startAngleFull;
    public Vector3 endAngleFull;
    public Curve angleCurve = Curve.Constant(1);

    public AnimationSlots Key => slot;

    /// <summary>
    /// Compares the underlying enum numbers, so renumbering or reordering ScaleCurveType changes
    /// the answer. PositionTypeOver depends on its own enum in the same way.
    /// </summary>
    public bool ScaleTypeOver(ScaleCurveType type) => scaleType >= type;

    public bool PositionTypeOver(PositionCurveType type) => positionType >= type;

    /// <summary>Plays every configured part at once. The path starts where the object is now.</summary>
    public Sequence GetFullTween(
        SceneObject? transform, Vector3? target = null, Vector3? startScale = null, Vector3? endScale = null,
        Graphic? sprite = null, Image? image = null)
    {
        var sequence = new Sequence(transform);
        if (transform != null)
        {
            Add(sequence, transform, ScalePart(transform, startScale, endScale));
            Add(sequence, transform, PositionPart(transform, target));
            Add(sequence, transform, RotationPart(transform));
        }

        return WithColors(sequence, sprite, image);
    }

    /// <summary>Like <see cref="GetFullTween"/>, but straight to the target whatever the path type, and without turning.</summary>
    public Sequence GetDirectTween(
        SceneObject? transform, Vector3? target, Vector3? startScale = null, Vector3? endScale = null,
        Graphic? sprite = null, Image? image = null)
    {
        // Checked before the transform, so a missing target throws even when there is no object to
        // move.
        var end = target ?? throw new InvalidOperationException($"AnimationProfile '{Name}': a direct tween needs a target.");
        var sequence = new Sequence(transform);
        if (transform != null)
        {
            Add(sequence, transform, ScalePart(transform, startScale, endScale));
            Add(sequence, transform, StraightPart(transform, end));
        }

        return WithColors(sequence, sprite, image);
    }

    Sequence WithColors(Sequence sequence, Graphic? sprite, Image? image)
    {
        Add(sequence, sprite, ColorPart(sprite));
        Add(sequence, image, ColorPart(image));
        return sequence;
    }

    void Add(Sequence sequence, object? target, Action<float>? part)
    {
        // Inserting at 0 starts every part together, so the whole sequence lasts as long as one
        // part.
        if (part != null)
            sequence.Insert(0, Tweens.Progress(time, part, target));
    }

    /// <summary>
    /// With start 2, end 4 and a curve value of 0.5 the scale is 3; without an end it is 2 * 0.5 =
    /// 1. An end scale counts only together with a start scale, and a missing start means one, not
    /// the object's current scale.
    /// </summary>
    Action<float>? ScalePart(SceneObject transform, Vector3? startScale, Vector3? endScale) => (startScale, endScale) switch
    {
        _ when scaleType == ScaleCurveType.None => null,
        ({ } start, { } end) => p => transform.LocalScale = start + (end - start) * ScaleAt(p),
        _ => p => transform.LocalScale = (startScale ?? Vector3.One) * ScaleAt(p),
    };

    Vector3 ScaleAt(float p) => scaleType == ScaleCurveType.Uniform
        ? new Vector3(scaleCurveX.Evaluate(p))
        : new Vector3(scaleCurveX.Evaluate(p), scaleCurveY.Evaluate(p), scaleCurveZ.Evaluate(p));

    Action<float>? PositionPart(SceneObject transform, Vector3? target)
    {
        // The order of the cases matters. Static comes before the check for a missing target
        // because it needs none, and the last case takes every remaining type as cubic.
        switch (positionType, target)
        {
            case (PositionCurveType.None, _):
                return null;
            case (PositionCurveType.Static, _):
                if (target != null)
                    Warn("Static position tween does not requires target transform! It will be ignored.");

                return ShiftPart(transform);
            case (_, null):
                Warn($"{positionType} tween requires target! Tween will not be created!");
                return null;
            case (PositionCurveType.Linear, { } end):
                return StraightPart(transform, end);
            case (PositionCurveType.Quadratic, { } end):
                return QuadraticPart(transform, end);
            case (_, { } end):
                return CubicPart(transform, end);
        }
    }

    void Warn(string problem) => Log.Warning($"AnimationProfile '{Name}': {problem}");

    Action<float> ShiftPart(SceneObject transform)
    {
        // Works in local space, unlike the other paths, so the object keeps following its parent
        // while it shifts.
        var start = transform.LocalPosition;
        return p => transform.LocalPosition = start + positionShift * positionCurve.Evaluate(p);
    }

    Action<float> StraightPart(SceneObject transform, Vector3 end)
    {
        // Both ends are fixed here, so a target that moves during the flight is not followed.
        var start = transform.Position;
        return p => transform.Position = BezierUtils.EvaluateLinear(start, end, positionCurve.Evaluate(p));
    }

    Action<float> QuadraticPart(SceneObject transform, Vector3 end)
    {
        var start = transform.Position;
        var way = end - start;
        // For a way of (4, 2), a pivot of (0.5, 1) scaled on both axes becomes (2, 2). From a
        // start at the origin the arc then bends towards (2, 2), or towards (6, 4) when the pivot
        // is relative to the target.
        var pivot = FitPivot(bezierPivot1, way, MathF.Abs(way.Y)) + (pivotRelativeToStart ? start : end);
        return p => transform.Position = BezierUtils.EvaluateQuadratic(start, end, pivot, positionCurve.Evaluate(p));
    }

    // Unlike a quadratic arc, a cubic one takes its height from the horizontal distance, and hangs one pivot on each end.
    Action<float> CubicPart(SceneObject transform, Vector3 end)
    {
        var start = transform.Position;
        var way = end - start;
        var first = FitPivot(bezierPivot1, way, MathF.Abs(way.X)) + start;
        var second = FitPivot(bezierPivot2, way, MathF.Abs(way.X)) + end;
        return p => transform.Position = BezierUtils.EvaluateCubic(start, end, first, second, positionCurve.Evaluate(p));
    }

    /// <summary>Scales, leans and mirrors a pivot's offset, in that order, to suit the way to the target.</summary>
    Vector3 FitPivot(Vector3 pivot, Vector3 way, float heightScale)
    {
        pivot *= positionScaleType switch
        {
            PositionCurveScaleType.AxisX => new Vector3(MathF.Abs(way.X), 1, 1),
            PositionCurveScaleType.AxisY => new Vector3(1, heightScale, 1),
            PositionCurveScaleType.AxisBoth => new Vector3(MathF.Abs(way.X), heightScale, 1),
            PositionCurveScaleType.Distance => new Vector3(way.Length()),
            _ => Vector3.One,
        };

        // Leans the offset along the slope of the way: for a way of (4, 2), a pivot of (2, 1)
        // becomes (2, 2). The divisor is absolute because the sign of X is left to the mirroring
        // below, and the check for zero avoids a division by zero on a vertical way.
        if (positionAspectType == PositionCurveAspectType.HorizontalAspect && way.X != 0)
            pivot.Y += way.Y / MathF.Abs(way.X) * pivot.X;

        if (positionAspectType == PositionCurveAspectType.VerticalAspect && way.Y != 0)
            pivot.X += way.X / MathF.Abs(way.Y) * pivot.Y;

        // The "or" belongs to the pattern, so both mirror types also require a way that runs to
        // the left. A way of (-4, 2) turns a pivot of (2, 2) into (-2, 2).
        if (positionMirrorType is PositionCurveMirrorType.MirrorX or PositionCurveMirrorType.MirrorBoth && way.X < 0)
            pivot.X = -pivot.X;

        if (positionMirrorType is PositionCurveMirrorType.MirrorY or PositionCurveMirrorType.MirrorBoth && way.Y < 0)
            pivot.Y = -pivot.Y;

        return pivot;
    }

    /// <summary>
    /// The single-axis cases write one component and keep the others as they are at that moment.
    /// RotateWorld overwrites all three, and does so on the local rotation.
    /// </summary>
    Action<float>? RotationPart(SceneObject transform) => rotationType switch
    {
        RotationCurveType.RotateX => p => transform.LocalRotation = transform.LocalRotation with { X = AngleAt(p) },
        RotationCurveType.RotateY => p => transform.LocalRotation = transform.LocalRotation with { Y = AngleAt(p) },
        RotationCurveType.RotateZ => p => transform.Angle = AngleAt(p),
        RotationCurveType.RotateWorld => p => transform.LocalRotation = Vector3.Lerp(startAngleFull, endAngleFull, angleCurve.Evaluate(p)),
        _ => null,
    };

    /// <summary>
    /// The angle is absolute, not added to the object's earlier rotation. float.Lerp does not
    /// clamp, so a curve value of 1.2 between 0 and 90 gives 108; the default constant curve holds
    /// endAngle throughout.
    /// </summary>
    float AngleAt(float p) => float.Lerp(startAngle, endAngle, angleCurve.Evaluate(p));

    /// <summary>
    /// The curve bends the progress before the colour is looked up. In gradient mode startColor and
    /// endColor play no part.
    /// </summary>
    Action<float>? ColorPart(Graphic? graphic) => graphic == null ? null : colorType switch
    {
        ColorCurveType.Colors => p => graphic.Color = Color.Lerp(startColor, endColor, colorCurve.Evaluate(p)),
        ColorCurveType.Gradient => p => graphic.Color = gradient.Evaluate(colorCurve.Evaluate(p)),
        _ => null,
    };
}
