namespace Lumvane.Engine.Input;

/// <summary>The keys that the game and its text fields answer. Characters arrive as typed text instead.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}
