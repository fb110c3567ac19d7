namespace Lumvane.Engine.Input;

/// <summary>One finger on the screen. <paramref name="Delta"/> is how far it moved in this frame, in screen pixels.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);
