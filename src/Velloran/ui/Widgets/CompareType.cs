namespace Lumvane.Subsystem.UI;

/// <summary>How a bound number is held against another.</summary>
public enum CompareType
{
    LESS = 0,
    EQUALS = 1,
    GREATER = 2,
}
