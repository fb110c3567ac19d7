namespace Lumvane.Engine.Drawing;

/// <summary>How a graphic's pixels are recoloured: not at all, to greys, or to one flat colour that keeps only the shape.</summary>
public readonly record struct Shading
{
    public static Shading Normal => default;

    public static Shading Grey => new() { IsGrey = true };

    internal bool IsGrey { get; private init; }

    internal Color? Flat { get; private init; }

    internal bool IsNormal => !IsGrey && Flat is null;

    public static Shading Silhouette(Color color) => new() { Flat = color };
}
