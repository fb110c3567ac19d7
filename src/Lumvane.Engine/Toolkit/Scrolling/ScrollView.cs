namespace Lumvane.Engine.Toolkit;

/// <summary>
/// Moves its content by drag and wheel. The content's parent is the viewport: give that a mask, and a graphic that takes the
/// pointer, so that the gaps between rows can be dragged too.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float SpeedLeftAfterSecond = 0.1f;
    const float RestingSpeed = 8;
    const float FlingSpeed = 400;
    const float SpringRate = 14;
    const float GlideRate = 18;
    const float Give = 0.55f;

    Vector2 grabPoint;
    Vector2 dragTarget;
    Vector2 dragged;
    Vector2 wheelLeft;
    (Vector2 Offset, Vector2 Range)? reported;

    /// <summary>Raised late in each frame in which the content moved or changed size, with the normalised position.</summary>
    public event Action<Vector2>? OnMoved;

    public SceneObject Content { get; set; } = null!;

    public SceneObject Viewport => Content?.Parent ?? Object;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; }

    /// <summary>Lets the content run on after a fling.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>How far one notch of the wheel moves the content.</summary>
    public float WheelStep { get; set; } = 180;

    /// <summary>The content's speed in its own units a second.</summary>
    public Vector2 Velocity { get; set; }

    public Scrollbar? HorizontalScrollbar { get; set; }

    public Scrollbar? VerticalScrollbar { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>True when the content lies still within its bounds.</summary>
    public virtual bool IsAtRest => !IsDragging && Velocity == Vector2.Zero && wheelLeft == Vector2.Zero && Excess(Offset) == Vector2.Zero;

    /// <summary>How far the content reaches beyond the viewport on each axis.</summary>
    public Vector2 Range => Vector2.Max(ContentSize - Viewport.Size, Vector2.Zero);

    /// <summary>0 to 1 on each axis: x is 0 at the left end and y is 1 at the top.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition { get => PositionOn(LayoutAxis.Horizontal); set => SetPositionOn(LayoutAxis.Horizontal, value); }

    public float VerticalPosition { get => PositionOn(LayoutAxis.Vertical); set => SetPositionOn(LayoutAxis.Vertical, value); }

    /// <summary>How far the viewport's lower left corner lies inside the content: from 0 to <see cref="Range"/> when in bounds.</summary>
    protected Vector2 Offset
    {
        get
        {
            // Content that is smaller than the viewport rests where its pivot says: a list hangs from the top.
            var corner = Content.LocalPosition.XY() - (Vector2.Max(ContentSize, Viewport.Size) * Content.Pivot);
            return Viewport.Rect.Min - corner;
        }
    }

    Vector2 ContentSize => Content.Size * Content.LocalScale.XY();

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public float PositionOn(LayoutAxis axis)
    {
        Layout.Resolve();
        var range = Range[(int)axis];
        return range > 0.01f ? Offset[(int)axis] / range : axis == LayoutAxis.Vertical ? 1 : 0;
    }

    /// <summary>Puts the content at a normalised position and stops it there.</summary>
    public void SetPositionOn(LayoutAxis axis, float position)
    {
        Layout.Resolve();
        var along = axis == LayoutAxis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var shift = (Offset - (Range * position)) * along;
        if (shift.Length() > 0.01f)
        {
            Content.AnchoredPosition += shift;
            dragTarget -= shift;
            Velocity *= Vector2.One - along;
            wheelLeft *= Vector2.One - along;
        }
    }

    public void StopMovement() => Velocity = wheelLeft = Vector2.Zero;

    /// <summary>How far the content must move for something in it to be in the middle of the viewport, bounds permitting.</summary>
    public Vector2 DistanceToCentre(SceneObject target)
    {
        Layout.Resolve();
        var wanted = Offset + Viewport.ToLocal(target.WorldCenter) - Viewport.Rect.Center;
        return (Offset - wanted + Excess(wanted)) * Axes;
    }

    public void OnDragPossible(PointerEvent pointer)
    {
        // A finger that stops a running list does not mean the row that it happens to land on.
        pointer.MayClick &= Velocity.Length() < FlingSpeed;
        StopMovement();
    }

    public bool PrefersDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return travel.X > travel.Y ? Horizontal : Vertical;
    }

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        if (!Content.IsAlive())
            return;

        IsDragging = true;
        grabPoint = ScreenSpace.ToLocal(Viewport, pointer.Position - pointer.Delta);
        dragTarget = Offset;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var point = pointer.PositionIn(Viewport);
        dragTarget -= (point - grabPoint) * Axes;
        grabPoint = point;
        var excess = Excess(dragTarget);
        var stretch = Movement == ScrollMovement.Elastic
            ? excess * Give / (Vector2.One + (Vector2.Abs(excess) * Give / Vector2.Max(Viewport.Size, Vector2.One)))
            : Vector2.Zero;
        var shift = (Offset - (dragTarget - excess + stretch)) * Axes;
        Content.AnchoredPosition += shift;
        dragged += shift;
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public bool PrefersWheel(PointerEvent pointer) => Content.IsAlive()
        && (Math.Abs(pointer.Wheel.X) > Math.Abs(pointer.Wheel.Y) ? Horizontal && Range.X > 0 : Vertical && Range.Y > 0);

    public virtual void OnWheel(PointerEvent pointer)
    {
        if (!Content.IsAlive() || IsDragging)
            return;

        // A strip that only moves sideways takes the plain wheel too: towards the player is onwards.
        var notches = Vertical ? -pointer.Wheel : new Vector2(pointer.Wheel.Y - pointer.Wheel.X, 0);
        Velocity = Vector2.Zero;
        wheelLeft += notches * WheelStep * Axes;
        wheelLeft += Excess(Offset - wheelLeft);
    }

    protected override void WhenDisabled()
    {
        IsDragging = false;
        StopMovement();
        reported = null;
    }

    protected override void AfterFrame()
    {
        if (!Content.IsAlive())
            return;

        Layout.Resolve();
        var delta = Clock.UnscaledDelta;
        if (IsDragging && delta > 0)
        {
            Velocity = Vector2.Lerp(Velocity, dragged / delta, Approach(20, delta));
        }
        else if (delta > 0)
        {
            Coast(delta);
        }

        dragged = Vector2.Zero;
        Report();
    }

    /// <summary>The share of a distance that an easing movement of that rate covers in one frame.</summary>
    protected static float Approach(float rate, float delta) => 1 - MathF.Exp(-rate * delta);

    /// <summary>Moves the content for a frame in which nobody holds it.</summary>
    protected virtual void Coast(float delta)
    {
        var glide = wheelLeft.Length() < 1 ? wheelLeft : wheelLeft * Approach(GlideRate, delta);
        wheelLeft -= glide;
        var velocity = Inertia ? Velocity * Axes * MathF.Pow(SpeedLeftAfterSecond, delta) : Vector2.Zero;
        var shift = glide + (velocity * delta);
        var excess = Excess(Offset - shift);
        for (var axis = 0; axis < 2; axis++)
        {
            if (excess[axis] != 0)
            {
                // Content that has just changed size is put back at once: only a drag or a fling earns the spring.
                var springs = Movement == ScrollMovement.Elastic && Math.Abs(excess[axis]) > 1 && reported?.Range[axis] is { } range
                    && Math.Abs(range - Range[axis]) < 0.01f;
                shift[axis] += excess[axis] * (springs ? Approach(SpringRate, delta) : 1);
                velocity[axis] *= springs ? 1 - Approach(SpringRate * 2, delta) : 0;
            }
        }

        Velocity = velocity.Length() < RestingSpeed ? Vector2.Zero : velocity;
        if (shift != Vector2.Zero)
            Content.AnchoredPosition += shift;
    }

    /// <summary>How far an offset lies outside the bounds.</summary>
    Vector2 Excess(Vector2 offset)
    {
        var excess = Movement == ScrollMovement.Unrestricted ? Vector2.Zero : (offset - Vector2.Clamp(offset, Vector2.Zero, Range)) * Axes;
        return excess.Length() < 0.01f ? Vector2.Zero : excess;
    }

    void Report()
    {
        var now = (Offset, Range);
        if (reported == now)
            return;

        reported = now;
        HorizontalScrollbar?.Follow(this, LayoutAxis.Horizontal);
        VerticalScrollbar?.Follow(this, LayoutAxis.Vertical);
        Listeners.Raise(OnMoved, NormalizedPosition);
    }
}
