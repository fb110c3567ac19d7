namespace Lumvane.Engine.Toolkit;

/// <summary>The corner of a grid that holds its first cell.</summary>
public enum Corner
{
    UpperLeft = 0,
    UpperRight = 1,
    LowerLeft = 2,
    LowerRight = 3,
}
