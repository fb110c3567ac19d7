namespace Lumvane.Architecture;

/// <summary>An axis of rotation.</summary>
public enum Axis
{
    xAxis = 0,
    yAxis = 1,
    zAxis = 2,
}
