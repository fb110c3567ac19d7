namespace Lumvane.Core.MergeViews;

/// <summary>Tests world points against its object's rectangle. Rectangles that touch never both contain a point.</summary>
public sealed class PointChecker : Component
{
    public Rect GetWorldCornersRect() => Object.WorldBounds;

    public bool ContainsWorldPoint(Vector2 worldPoint) => GetWorldCornersRect().Contains(worldPoint);
}
