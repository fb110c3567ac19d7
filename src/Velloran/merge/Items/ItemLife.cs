namespace Lumvane.Core.Merge;

/// <summary>Tells a behaviour's <c>Dispose</c> whether its item is coming back.</summary>
public enum ItemLife
{
    Alive,

    /// <summary>Disposed by a board upgrade, which puts the same item back without a new <c>Init</c>.</summary>
    TornDown,

    /// <summary>Gone for good.</summary>
    Destroyed,
}
