using SkiaSharp;

namespace Lumvane.Engine.Drawing;

/// <summary>The filters that tint and shade bitmaps, kept so that drawing allocates none.</summary>
internal static class ColorFilters
{
    private const int Capacity = 4096;

    // Colours are told apart by six bits a channel, which keeps a colour tween from making a filter for every frame.
    private const uint Precision = 0xFCFCFC;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);
    private static readonly Dictionary<uint, SKColorFilter> Filters = [];

    private enum Kind : uint
    {
        Tint = 0,
        Grey = 1 << 24,
        Flat = 2 << 24,
    }

    /// <summary>The filter for a tint's red, green and blue under a shading; none when it would change nothing.</summary>
    public static SKColorFilter? For(Color tint, in Shading shading)
    {
        var kind = shading.Flat is not null ? Kind.Flat : shading.IsGrey ? Kind.Grey : Kind.Tint;
        var color = (shading.Flat ?? tint).ToSkia().WithAlpha(255);
        var key = (uint)color & Precision | (uint)kind;
        if (key == Precision)
        {
            return null;
        }

        if (!Filters.TryGetValue(key, out var filter))
        {
            if (Filters.Count == Capacity)
            {
                Filters.Clear();
            }

            Filters[key] = filter = Create(kind, color);
        }

        return filter;
    }

    /// <summary>What a shading makes of a flat colour.</summary>
    public static Color Shade(Color color, in Shading shading)
    {
        if (shading.Flat is { } flat)
        {
            return flat with { A = flat.A * color.A };
        }

        var grey = Vector3.Dot(new Vector3(color.R, color.G, color.B), Luminance);
        return shading.IsGrey ? new Color(grey, grey, grey, color.A) : color;
    }

    private static SKColorFilter Create(Kind kind, SKColor color)
    {
        if (kind != Kind.Grey)
        {
            return SKColorFilter.CreateBlendMode(color, kind == Kind.Flat ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
        }

        var weights = Luminance * new Vector3(color.Red, color.Green, color.Blue) / 255;
        float[] row = [weights.X, weights.Y, weights.Z, 0, 0];
        return SKColorFilter.CreateColorMatrix([.. row, .. row, .. row, 0, 0, 0, 1, 0]);
    }
}
