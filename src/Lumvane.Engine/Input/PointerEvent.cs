namespace Lumvane.Engine.Input;

/// <summary>What a pointer handler is told. The one instance is reused, so copy what must outlast the call.</summary>
public sealed class PointerEvent
{
    /// <summary>Screen pixels from the bottom left.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The pixels moved since the event before.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The notches of a wheel event; y is positive away from the player.</summary>
    public Vector2 Wheel { get; internal set; }

    /// <summary>Cleared by a handler that wants the press to end without a click.</summary>
    public bool MayClick { get; set; }

    /// <summary>Set during the press by a handler that follows the smallest move, as a slider does.</summary>
    public bool DragsAtOnce { get; set; }

    /// <summary>The pointer's position in the local space of an object.</summary>
    public Vector2 PositionIn(SceneObject target) => ScreenSpace.ToLocal(target, Position);
}
