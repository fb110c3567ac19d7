namespace Lumvane.Subsystem.UI;

/// <summary>The axes along which an arc flips when its target lies to the left or below.</summary>
public enum PositionCurveMirrorType
{
    None = 0,
    MirrorX = 1,
    MirrorY = 2,
    MirrorBoth = 3,
}
