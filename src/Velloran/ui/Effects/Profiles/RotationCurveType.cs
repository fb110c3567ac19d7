namespace Lumvane.Subsystem.UI;

/// <summary>The local angle that a profile turns, or all three at once.</summary>
public enum RotationCurveType
{
    None = 0,
    RotateX = 1,
    RotateY = 2,
    RotateZ = 3,
    RotateWorld = 4,
}
