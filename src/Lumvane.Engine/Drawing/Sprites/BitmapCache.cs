namespace Lumvane.Engine.Drawing;

/// <summary>
/// Keeps the bitmaps of sprites within a memory budget. A resting graphic gets a bitmap of exactly its size; one that is growing or
/// shrinking borrows a near one, so that a scale tween rasterises a few times at most.
/// </summary>
internal static class BitmapCache
{
    private const float LongestSide = 4096;
    private const float MostEnlargement = 1.3f;
    private const int BitmapsPerSprite = 12;
    private const long SmallestBudget = 32 << 20;
    private const int ScreensInBudget = 10;

    private static readonly List<SpriteBitmap> All = [];

    static BitmapCache() => Statics.OnReset(Clear);

    public static long Bytes { get; private set; }

    /// <summary>How many bitmaps this game has made so far.</summary>
    public static int Rasterised { get; private set; }

    /// <summary>
    /// A bitmap for a rectangle that covers the given pixels now, and would cover <paramref name="usualPixels"/> unscaled.
    /// </summary>
    public static SpriteBitmap Get(Sprite sprite, Vector2 size, Vector2 pixels, Vector2 usualPixels, bool atRest)
    {
        pixels = Whole(pixels);
        var bitmap = Find(sprite, size, pixels, atRest);
        if (bitmap is null)
        {
            var wanted = atRest ? pixels : Headroom(pixels, Whole(usualPixels));
            bitmap = Add(new SpriteBitmap(sprite, size, wanted));
        }

        bitmap.LastUsed = Renderer.PictureCount;
        return bitmap;
    }

    public static void Release(Sprite sprite)
    {
        while (sprite.Bitmaps.Count > 0)
        {
            Remove(sprite.Bitmaps[^1]);
        }
    }

    private static SpriteBitmap? Find(Sprite sprite, Vector2 size, Vector2 pixels, bool exact)
    {
        SpriteBitmap? best = null;
        foreach (var bitmap in sprite.Bitmaps)
        {
            // A picture made for its rectangle serves only rectangles that differ from it by less than a pixel.
            if (!sprite.ScalesAsAWhole && !Vector2.LessThanAll(Vector2.Abs(bitmap.Size - size) * bitmap.Pixels, size))
            {
                continue;
            }

            if (bitmap.Pixels == pixels)
            {
                return bitmap;
            }

            if (!exact && Serves(bitmap.Pixels, pixels) && (best is null || bitmap.Pixels.X < best.Pixels.X))
            {
                best = bitmap;
            }
        }

        return best;
    }

    private static bool Serves(Vector2 bitmap, Vector2 pixels) => Vector2.GreaterThanOrEqualAll(bitmap * MostEnlargement, pixels);

    // Most tweens end unscaled, so that size is the best guess; failing that, leave room to grow.
    private static Vector2 Headroom(Vector2 pixels, Vector2 usual) =>
        Serves(usual, pixels) && usual.X * usual.Y <= 2f * Display.Width * Display.Height ? usual : Whole(pixels * MostEnlargement);

    private static Vector2 Whole(Vector2 pixels) => Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LongestSide));

    private static SpriteBitmap Add(SpriteBitmap bitmap)
    {
        var siblings = bitmap.Sprite.Bitmaps;
        if (siblings.Count >= BitmapsPerSprite)
        {
            RemoveStalest(siblings);
        }

        var budget = Math.Max(SmallestBudget, 4L * ScreensInBudget * Display.Width * Display.Height);
        while (Bytes + bitmap.Bytes > budget && RemoveStalest(All))
        {
        }

        siblings.Add(bitmap);
        All.Add(bitmap);
        Bytes += bitmap.Bytes;
        Rasterised++;
        return bitmap;
    }

    /// <summary>Spares what the last picture showed: evicting that would only have it rasterised again in every frame.</summary>
    private static bool RemoveStalest(List<SpriteBitmap> bitmaps)
    {
        SpriteBitmap? stalest = null;
        foreach (var bitmap in bitmaps)
        {
            if (bitmap.LastUsed < (stalest?.LastUsed ?? Renderer.PictureCount - 1))
            {
                stalest = bitmap;
            }
        }

        if (stalest is not null)
        {
            Remove(stalest);
        }

        return stalest is not null;
    }

    private static void Remove(SpriteBitmap bitmap)
    {
        bitmap.Sprite.Bitmaps.Remove(bitmap);
        All.Remove(bitmap);
        Bytes -= bitmap.Bytes;
        bitmap.Dispose();
    }

    private static void Clear()
    {
        while (All.Count > 0)
        {
            Release(All[^1].Sprite);
        }

        Rasterised = 0;
    }
}
