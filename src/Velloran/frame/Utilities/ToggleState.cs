namespace Lumvane.Architecture;

/// <summary>How a pinned transform is held.</summary>
public enum ToggleState
{
    Free = 0,
    Pin = 1,
    PinToZero = 2,
}
