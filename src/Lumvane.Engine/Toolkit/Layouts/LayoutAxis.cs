namespace Lumvane.Engine.Toolkit;

/// <summary>One of the two directions of the picture. Its value indexes a vector.</summary>
public enum LayoutAxis
{
    Horizontal = 0,
    Vertical = 1,
}
