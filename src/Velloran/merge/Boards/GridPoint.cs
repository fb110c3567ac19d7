namespace Lumvane.Core.Merge;

/// <summary>A cell position, with (0, 0) at the bottom left, or a size in cells.</summary>
[method: ShortForm]
public readonly record struct GridPoint(int X, int Y)
{
    public Vector3 ToVector3() => new(X, Y, 0);

    public override string ToString() => $"({X}, {Y})";
}
