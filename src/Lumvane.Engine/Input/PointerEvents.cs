/*
 * Keeps the state of one press at a time and tells the interface's handlers what becomes of it.
 * InputQueue calls in here as it works through its entries: Press notes who may get the click, the
 * press and the drag, Move may turn that press into a drag, and Release settles it. Targets are
 * found by walking up from the hit object, and Send then calls the handlers there. Hover compares
 * the chain under the pointer with the one before to report entering and leaving.
 */
namespace Lumvane.Engine.Input;

/// <summary>
/// Turns the pointer into presses, clicks, drags and wheel turns of the interface. Each goes to the nearest object, from the
/// graphic that was hit upwards, that has an active handler of its kind.
/// </summary>
public static class PointerEvents
{
    /// <summary>
    /// A share of the screen height: 1080 pixels give a threshold of 10.8, while below 400 the
    /// minimum of 4 applies.
    /// </summary>
    const float DragThresholdOfHeight = 0.01f;

    /// <summary>
    /// The last hit object and its ancestors, nearest first, kept so that the next Hover can tell
    /// what changed.
    /// </summary>
    static readonly List<SceneObject> hovered = [];
    static readonly List<SceneObject> underPointer = [];
    static PointerEvent state = new();
    /// <summary>
    /// Set only while the press can still become a drag, so BeginDrag runs at most once a press.
    /// </summary>
    static SceneObject? pressHit;
    static SceneObject? pressTarget;
    static SceneObject? clickTarget;
    static SceneObject? dragTarget;
    static SceneObject? selection;

    static PointerEvents() => Statics.OnReset(() =>
    {
        hovered.Clear();
        underPointer.Clear();
        state = new PointerEvent();
        pressHit = pressTarget = clickTarget = dragTarget = selection = null;
    });

    /// <summary>The object of the control pressed last; a press anywhere else clears it.</summary>
    public static SceneObject? Selected
    {
        get => selection.IsAlive() ? selection : null;
        set => selection = value;
    }

    /// <summary>The screen pixels that a press may wander and still be a click.</summary>
    public static float DragThreshold => Math.Max(4, Display.Height * DragThresholdOfHeight);

    internal static IKeyboardHandler? KeyboardTarget => Selected is { } selected ? HandlerOf<IKeyboardHandler>(selected) : null;

    /// <summary>The object of the top graphic that takes the pointer at a screen point.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint) => Renderer.HitTest(screenPoint)?.Object;

    public static bool IsOverUi() => IsOverUi(Pointer.Position);

    public static bool IsOverUi(Vector2 screenPoint) => HitTest(screenPoint) is not null;

    /// <summary>The nearest object, from <paramref name="start"/> upwards, with an active handler of that kind.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start)
        where T : class
    {
        while (start is not null && HandlerOf<T>(start) is null)
            start = start.Parent;

        return start;
    }

    internal static void Move()
    {
        state.Delta = Pointer.Position - state.Position;
        state.Position = Pointer.Position;
        // Runs even when the pointer stood still, since the interface may have moved beneath it.
        Hover(HitTest(Pointer.Position));
        if (state.Delta == Vector2.Zero)
            return;

        if (pressHit is not null && (state.DragsAtOnce || Vector2.Distance(state.PressPosition, state.Position) >= DragThreshold))
            BeginDrag();

        // The move that begins a drag is also its first OnDrag. After steps of 6 and 6 pixels
        // against a threshold of 10.8, Delta is 6; the full 12 is Position less PressPosition.
        Send<IDragHandler>(dragTarget, static (handler, pointer) => handler.OnDrag(pointer));
    }

    internal static void Press()
    {
        state.PressPosition = state.Position = Pointer.Position;
        state.Delta = Vector2.Zero;
        state.MayClick = true;
        state.DragsAtOnce = false;
        var hit = pressHit = HitTest(Pointer.Position);
        Hover(hit);
        // Only the nearest control counts: if it can't be used, nothing is selected, even with a
        // usable control further up.
        selection = FindHandler<Control>(hit) is { } control && HandlerOf<Control>(control)!.CanBeUsed ? control : null;
        clickTarget = FindHandler<IPointerClickHandler>(hit);
        pressTarget = FindHandler<IPointerDownHandler>(hit);
        // Every drag handler up the chain is told, because the one that gets the drag is chosen
        // only in BeginDrag.
        for (var target = FindHandler<IDragHandler>(hit); target is not null; target = FindHandler<IDragHandler>(target.Parent))
            Send<IDragHandler>(target, static (handler, pointer) => handler.OnDragPossible(pointer));

        Send<IPointerDownHandler>(pressTarget, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal static void Release(bool mayClick)
    {
        var (clickable, dragged) = (clickTarget, dragTarget);
        pressHit = clickTarget = dragTarget = null;
        // Decided before OnPointerUp runs, so that handler can't change the outcome. Click
        // handlers are compared rather than hit graphics, so releasing over another child of the
        // same button still clicks.
        var clicked = mayClick && state.MayClick && clickable == FindHandler<IPointerClickHandler>(HitTest(Pointer.Position));
        EndPress();
        if (clicked)
            Send<IPointerClickHandler>(clickable, static (handler, pointer) => handler.OnPointerClick(pointer));

        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        Hover(HitTest(Pointer.Position));
    }

    internal static void TurnWheel(Vector2 notches)
    {
        state.Wheel = notches;
        var target = FindWilling<IWheelHandler>(HitTest(Pointer.Position), static (handler, pointer) => handler.PrefersWheel(pointer));
        Send<IWheelHandler>(target, static (handler, pointer) => handler.OnWheel(pointer));
        state.Wheel = Vector2.Zero;
    }

    internal static void Leave() => Hover(null);

    static void BeginDrag()
    {
        dragTarget = FindWilling<IDragHandler>(pressHit, static (handler, pointer) => handler.PrefersDrag(pointer));
        pressHit = null;
        if (dragTarget is null)
            return;

        // Reached only when somebody takes the drag; without a drag handler, a press that wandered
        // can still click.
        state.MayClick = false;
        // An object that takes the drag of its own press hears OnPointerUp at the release instead.
        if (dragTarget != pressTarget)
            EndPress();

        Send<IDragHandler>(dragTarget, static (handler, pointer) => handler.OnDragBegin(pointer));
    }

    static void EndPress()
    {
        var pressed = pressTarget;
        // Cleared before the call, so a press that a drag took over gets no second OnPointerUp at
        // the release.
        pressTarget = null;
        Send<IPointerDownHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    static void Hover(SceneObject? hit)
    {
        // Going from label, button, panel to icon, button, panel, the label hears the exit and
        // then the icon the enter; the shared ancestors hear nothing. A null hit empties the list,
        // so everything hovered is left.
        underPointer.Clear();
        for (var target = hit; target is not null; target = target.Parent)
            underPointer.Add(target);

        foreach (var target in hovered)
        {
            if (!underPointer.Contains(target))
                Send<IPointerHoverHandler>(target, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        foreach (var target in underPointer)
        {
            if (!hovered.Contains(target))
                Send<IPointerHoverHandler>(target, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }

        hovered.Clear();
        hovered.AddRange(underPointer);
    }

    /// <summary>The nearest object whose handlers all want the event, or else simply the nearest with a handler.</summary>
    static SceneObject? FindWilling<T>(SceneObject? start, Func<T, PointerEvent, bool> wants)
        where T : class
    {
        var nearest = FindHandler<T>(start);
        for (var target = nearest; target is not null; target = FindHandler<T>(target.Parent))
        {
            var willing = true;
            // Components that are inactive or of another kind count as willing; a single refusal
            // passes the whole object over.
            for (var i = 0; i < target.Components.Count; i++)
                willing &= target.Components[i] is not ({ IsActive: true } and T handler) || wants(handler, state);

            if (willing)
                return target;
        }

        // When all refuse, the nearest gets the event after all.
        return nearest;
    }

    static T? HandlerOf<T>(SceneObject target)
        where T : class
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsActive: true } and T handler)
                return handler;
        }

        return null;
    }

    static void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
        where T : class
    {
        // A null target makes the comparison false, so nothing is sent. The count is read anew
        // each turn, as a handler may add or remove components.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsActive: true } and T handler))
                continue;

            // Guards each handler separately, so after a failure the remaining ones still hear the
            // event and the caller finishes updating its state.
            try
            {
                call(handler, state);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }
}
