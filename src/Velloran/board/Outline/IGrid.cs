namespace Lumvane.Core.MergeViews;

/// <summary>A rectangle of values, with (0, 0) at the bottom left.</summary>
public interface IGrid<T>
{
    int Width { get; }

    int Height { get; }

    T this[int x, int y] { get; set; }

    bool IsValidPosition(int x, int y);
}
