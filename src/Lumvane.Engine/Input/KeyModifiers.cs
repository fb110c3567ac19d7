namespace Lumvane.Engine.Input;

/// <summary>The keys held together with a <see cref="Key"/>.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The system's shortcut key: Control, or Command on a Mac.</summary>
    Control = 2,
}
