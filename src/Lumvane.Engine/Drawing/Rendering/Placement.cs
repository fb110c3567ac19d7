namespace Lumvane.Engine.Drawing;

/// <summary>Where and how large something was drawn.</summary>
/// <param name="Matrix">From its own space to device pixels.</param>
/// <param name="Size">The size of its rectangle.</param>
internal readonly record struct Placement(Matrix3x2 Matrix, Vector2 Size)
{
    /// <summary>Pixels to one unit along each of its own axes.</summary>
    public Vector2 Scale => new(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    public bool IsAsLargeAs(in Placement other) =>
        Size == other.Size && Vector2.LessThanOrEqualAll(Vector2.Abs(Scale - other.Scale), Scale * 1e-5f);
}
