using Lumvane.Engine.Drawing;
using Lumvane.Engine.Toolkit;

namespace Lumvane.Engine.Input;

/// <summary>
/// Turns the pointer into presses, clicks, drags and wheel turns of the interface. Each goes to the nearest object, from the
/// graphic that was hit upwards, that has an active handler of its kind.
/// </summary>
public static class PointerEvents
{
    private const float DragThresholdOfHeight = 0.01f;

    private static readonly List<SceneObject> _hovered = [];
    private static readonly List<SceneObject> _underPointer = [];
    private static PointerEvent _event = new();
    private static SceneObject? _pressHit;
    private static SceneObject? _pressed;
    private static SceneObject? _clickable;
    private static SceneObject? _dragged;
    private static SceneObject? _selected;

    static PointerEvents() => Statics.OnReset(() =>
    {
        _hovered.Clear();
        _underPointer.Clear();
        _event = new PointerEvent();
        _pressHit = _pressed = _clickable = _dragged = _selected = null;
    });

    /// <summary>The object of the control pressed last; a press anywhere else clears it.</summary>
    public static SceneObject? Selected
    {
        get => _selected.IsAlive() ? _selected : null;
        set => _selected = value;
    }

    /// <summary>The screen pixels that a press may wander and still be a click.</summary>
    public static float DragThreshold => Math.Max(4, Display.Height * DragThresholdOfHeight);

    internal static IKeyboardHandler? KeyboardTarget => Selected is { } selected ? HandlerOf<IKeyboardHandler>(selected) : null;

    /// <summary>The object of the top graphic that takes the pointer at a screen point.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint)
    {
        Layout.Resolve();
        return Renderer.HitTest(screenPoint)?.Object;
    }

    public static bool IsOverUi() => IsOverUi(Pointer.Position);

    public static bool IsOverUi(Vector2 screenPoint) => HitTest(screenPoint) is not null;

    /// <summary>The nearest object, from <paramref name="start"/> upwards, with an active handler of that kind.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start)
        where T : class
    {
        while (start is not null && HandlerOf<T>(start) is null)
        {
            start = start.Parent;
        }

        return start;
    }

    internal static void Move()
    {
        _event.Delta = Pointer.Position - _event.Position;
        _event.Position = Pointer.Position;
        Hover(HitTest(Pointer.Position));
        if (_event.Delta == Vector2.Zero)
        {
            return;
        }

        if (_pressHit is not null && (_event.DragsAtOnce || Vector2.Distance(_event.PressPosition, _event.Position) >= DragThreshold))
        {
            BeginDrag();
        }

        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    internal static void Press()
    {
        _event.PressPosition = _event.Position = Pointer.Position;
        _event.Delta = Vector2.Zero;
        _event.MayClick = true;
        _event.DragsAtOnce = false;
        var hit = _pressHit = HitTest(Pointer.Position);
        Hover(hit);
        _selected = FindHandler<Control>(hit) is { } control && HandlerOf<Control>(control)!.CanBeUsed ? control : null;
        _clickable = FindHandler<IPointerClickHandler>(hit);
        _pressed = FindHandler<IPointerDownHandler>(hit);
        for (var target = FindHandler<IDragHandler>(hit); target is not null; target = FindHandler<IDragHandler>(target.Parent))
        {
            Send<IDragHandler>(target, static (handler, pointer) => handler.OnDragPossible(pointer));
        }

        Send<IPointerDownHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal static void Release(bool mayClick)
    {
        var (clickable, dragged) = (_clickable, _dragged);
        _pressHit = _clickable = _dragged = null;
        var clicked = mayClick && _event.MayClick && clickable == FindHandler<IPointerClickHandler>(HitTest(Pointer.Position));
        EndPress();
        if (clicked)
        {
            Send<IPointerClickHandler>(clickable, static (handler, pointer) => handler.OnPointerClick(pointer));
        }

        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        Hover(HitTest(Pointer.Position));
    }

    internal static void TurnWheel(Vector2 notches)
    {
        _event.Wheel = notches;
        var target = FindWilling<IWheelHandler>(HitTest(Pointer.Position), static (handler, pointer) => handler.PrefersWheel(pointer));
        Send<IWheelHandler>(target, static (handler, pointer) => handler.OnWheel(pointer));
        _event.Wheel = Vector2.Zero;
    }

    internal static void Leave() => Hover(null);

    private static void BeginDrag()
    {
        _dragged = FindWilling<IDragHandler>(_pressHit, static (handler, pointer) => handler.PrefersDrag(pointer));
        _pressHit = null;
        if (_dragged is null)
        {
            return;
        }

        _event.MayClick = false;
        if (_dragged != _pressed)
        {
            EndPress();
        }

        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDragBegin(pointer));
    }

    private static void EndPress()
    {
        var pressed = _pressed;
        _pressed = null;
        Send<IPointerDownHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private static void Hover(SceneObject? hit)
    {
        _underPointer.Clear();
        for (var target = hit; target is not null; target = target.Parent)
        {
            _underPointer.Add(target);
        }

        foreach (var target in _hovered)
        {
            if (!_underPointer.Contains(target))
            {
                Send<IPointerHoverHandler>(target, static (handler, pointer) => handler.OnPointerExit(pointer));
            }
        }

        foreach (var target in _underPointer)
        {
            if (!_hovered.Contains(target))
            {
                Send<IPointerHoverHandler>(target, static (handler, pointer) => handler.OnPointerEnter(pointer));
            }
        }

        _hovered.Clear();
        _hovered.AddRange(_underPointer);
    }

    /// <summary>The nearest object whose handlers all want the event, or else simply the nearest with a handler.</summary>
    private static SceneObject? FindWilling<T>(SceneObject? start, Func<T, PointerEvent, bool> wants)
        where T : class
    {
        var nearest = FindHandler<T>(start);
        for (var target = nearest; target is not null; target = FindHandler<T>(target.Parent))
        {
            var willing = true;
            for (var i = 0; i < target.Components.Count; i++)
            {
                willing &= target.Components[i] is not ({ IsActive: true } and T handler) || wants(handler, _event);
            }

            if (willing)
            {
                return target;
            }
        }

        return nearest;
    }

    private static T? HandlerOf<T>(SceneObject target)
        where T : class
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsActive: true } and T handler)
            {
                return handler;
            }
        }

        return null;
    }

    private static void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
        where T : class
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsActive: true } and T handler))
            {
                continue;
            }

            try
            {
                call(handler, _event);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }
}
