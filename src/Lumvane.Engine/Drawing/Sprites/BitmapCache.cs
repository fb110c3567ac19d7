namespace Lumvane.Engine.Drawing;

/// <summary>
/// Keeps the bitmaps of sprites within a memory budget. A resting graphic gets a bitmap of exactly its size; one that is growing or
/// shrinking borrows a near one, so that a scale tween rasterises a few times at most. Bitmaps asked for ahead of a frame are painted
/// together on all cores, and join the cache in the order in which they were asked for.
/// </summary>
internal static class BitmapCache
{
    private const float LongestSide = 4096;
    private const float MostEnlargement = 1.3f;
    private const int BitmapsPerSprite = 12;
    private const long SmallestBudget = 32 << 20;
    private const int ScreensInBudget = 10;

    private static readonly List<SpriteBitmap> All = [];

    // Asked for ahead of the frame; each already stands among its sprite's bitmaps, so that it serves the asks after it.
    private static readonly List<SpriteBitmap> Unpainted = [];

    // Being parsed and painted on workers for graphics that would rather show nothing than hold up a frame; one at a time for each
    // sprite, so that a window that is being resized has no pile of full-screen pictures painted for sizes that it has left behind.
    private static readonly Dictionary<Sprite, (Vector2 Size, Vector2 Pixels, Task<SpriteBitmap> Work)> Painting = [];

    // Batches of a group that shows once painted, which workers paint while the frames go on.
    private static readonly List<Batch> Aside = [];
    private static readonly ParallelOptions AsideOptions = new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 1, 3) };

    static BitmapCache() => Statics.OnReset(Clear);

    /// <summary>Where the bitmaps asked for later go, while a group that shows once painted asks for its pictures.</summary>
    public static Batch? Gathering { get; set; }

    public static long Bytes { get; private set; }

    /// <summary>How many bitmaps this game has made so far.</summary>
    public static int Rasterised { get; private set; }

    /// <summary>
    /// A bitmap for a rectangle that covers the given pixels now, and would cover <paramref name="usualPixels"/> unscaled. Asked
    /// <paramref name="later"/>, a new one stays blank until <see cref="PaintAsked"/>.
    /// </summary>
    public static SpriteBitmap Get(Sprite sprite, Vector2 size, Vector2 pixels, Vector2 usualPixels, bool atRest, bool later = false)
    {
        pixels = Whole(pixels);
        var bitmap = Find(sprite, size, pixels, atRest);
        if (bitmap is null)
        {
            var wanted = atRest ? pixels : Headroom(pixels, Whole(usualPixels));
            if (later && Gathering is { } batch)
            {
                // Not among the sprite's bitmaps until it is painted, since the frames go on meanwhile and may draw the sprite.
                if (batch.Find(sprite, size, wanted) is not { } gathered)
                {
                    gathered = new SpriteBitmap(sprite, size, wanted, aside: true);
                    batch.Bitmaps.Add(gathered);
                }

                return gathered;
            }

            bitmap = new SpriteBitmap(sprite, size, wanted);
            if (later)
            {
                sprite.Bitmaps.Add(bitmap);
                Unpainted.Add(bitmap);
            }
            else
            {
                bitmap.Paint();
                Add(bitmap);
            }
        }

        bitmap.LastUsed = Renderer.PictureCount;
        return bitmap;
    }

    /// <summary>
    /// A bitmap of exactly these pixels if one is painted, and otherwise null, with a worker set to parse and paint it meanwhile. One
    /// that fails there is made on the spot, to fail again, and be reported, as <see cref="Get"/> would. A bitmap that a worker made
    /// for other pixels joins the cache, to be given up like any other that is no longer shown.
    /// </summary>
    public static SpriteBitmap? GetWithoutWaiting(Sprite sprite, Vector2 size, Vector2 pixels)
    {
        pixels = Whole(pixels);
        var bitmap = Find(sprite, size, pixels, exact: true);
        if (bitmap is null && Painting.TryGetValue(sprite, out var painting))
        {
            if (!painting.Work.IsCompleted)
            {
                return null;
            }

            Painting.Remove(sprite);
            var asked = painting.Size == size && painting.Pixels == pixels;
            if (painting.Work.IsCompletedSuccessfully)
            {
                Add(painting.Work.Result);
                bitmap = asked ? painting.Work.Result : null;
            }
            else if (asked)
            {
                return Get(sprite, size, pixels, pixels, atRest: true);
            }
        }

        if (bitmap is null)
        {
            Painting[sprite] = (size, pixels, Task.Run(() => PaintedBitmap(sprite, size, pixels)));
            return null;
        }

        bitmap.LastUsed = Renderer.PictureCount;
        return bitmap;

        static SpriteBitmap PaintedBitmap(Sprite sprite, Vector2 size, Vector2 pixels)
        {
            var bitmap = new SpriteBitmap(sprite, size, pixels);
            try
            {
                bitmap.Paint();
                return bitmap;
            }
            catch
            {
                bitmap.Dispose();
                throw;
            }
        }
    }

    /// <summary>Paints the bitmaps asked for later, side by side, and then files them as if each had been made when it was asked for.</summary>
    public static void PaintAsked()
    {
        if (Unpainted.Count == 0)
        {
            return;
        }

        // A sprite that fails to paint is left out, to fail again, and be reported, when the frame draws it. A lone one, such as a
        // label's new text, is painted here and now, which costs no hand-over.
        if (Unpainted.Count == 1)
        {
            File(Unpainted[0], PaintsAlone(Unpainted[0]));
        }
        else
        {
            var failures = PaintingCrew.Run(Unpainted.Count, i => Unpainted[i].Paint());
            for (var i = 0; i < Unpainted.Count; i++)
            {
                File(Unpainted[i], failures[i] is null);
            }
        }

        Unpainted.Clear();

        static void File(SpriteBitmap bitmap, bool painted)
        {
            bitmap.Sprite.Bitmaps.Remove(bitmap);
            if (painted)
            {
                Add(bitmap);
            }
            else
            {
                bitmap.Dispose();
            }
        }
    }

    /// <summary>Sets workers to paint a batch, unless it is empty, and tells whether they were.</summary>
    public static bool PaintAside(Batch batch)
    {
        if (batch.Bitmaps.Count == 0)
        {
            return false;
        }

        // Not on the crew, which the frames need meanwhile.
        var bitmaps = batch.Bitmaps;
        batch.Work = Task.Run(() =>
        {
            var failures = new Exception?[bitmaps.Count];
            Parallel.For(0, bitmaps.Count, AsideOptions, i =>
            {
                try
                {
                    bitmaps[i].Paint();
                }
                catch (Exception exception)
                {
                    failures[i] = exception;
                }
            });
            return failures;
        });
        Aside.Add(batch);
        return true;
    }

    /// <summary>
    /// Files a batch that workers have painted, as if each bitmap had been made in this frame, and tells whether it was done. A bitmap
    /// that failed is left out, to fail again, and be reported, when the frame draws its sprite; one of a sprite that has changed
    /// since, such as a label's new text, or that the frame painted meanwhile, is given up.
    /// </summary>
    public static bool FilePainted(Batch batch, bool wait)
    {
        if (batch.Work is not { } work || (!work.IsCompleted && !wait))
        {
            return batch.Work is null;
        }

        var failures = work.GetAwaiter().GetResult();
        Aside.Remove(batch);
        for (var i = 0; i < batch.Bitmaps.Count; i++)
        {
            var bitmap = batch.Bitmaps[i];
            if (failures[i] is null && bitmap.Releases == bitmap.Sprite.Releases
                && Find(bitmap.Sprite, bitmap.Size, bitmap.Pixels, exact: true) is null)
            {
                bitmap.LastUsed = Renderer.PictureCount;
                Add(bitmap);
            }
            else
            {
                bitmap.Dispose();
            }
        }

        batch.Bitmaps.Clear();
        batch.Work = null;
        return true;
    }

    private static bool PaintsAlone(SpriteBitmap bitmap)
    {
        try
        {
            bitmap.Paint();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Gives up a sprite's bitmaps, and those that workers are painting of it, for it has changed or gone.</summary>
    public static void Release(Sprite sprite)
    {
        sprite.Releases++;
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

    private static void Add(SpriteBitmap bitmap)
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
        if (Unpainted.Count > 0 && Unpainted.Remove(bitmap))
        {
            bitmap.Sprite.Bitmaps.Remove(bitmap);
            bitmap.Dispose();
            return;
        }

        bitmap.Sprite.Bitmaps.Remove(bitmap);
        All.Remove(bitmap);
        Bytes -= bitmap.Bytes;
        bitmap.Dispose();
    }

    private static void Clear()
    {
        foreach (var batch in Aside)
        {
            var bitmaps = batch.Bitmaps.ToArray();
            batch.Work!.ContinueWith(_ => Array.ForEach(bitmaps, bitmap => bitmap.Dispose()), TaskScheduler.Default);
        }

        Aside.Clear();
        Gathering = null;
        foreach (var (_, _, painting) in Painting.Values)
        {
            painting.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        Painting.Clear();
        foreach (var bitmap in Unpainted)
        {
            bitmap.Sprite.Bitmaps.Remove(bitmap);
            bitmap.Dispose();
        }

        Unpainted.Clear();
        while (All.Count > 0)
        {
            Release(All[^1].Sprite);
        }

        Rasterised = 0;
    }

    /// <summary>The bitmaps that a group asked for in the frame in which it came into sight.</summary>
    internal sealed class Batch
    {
        public List<SpriteBitmap> Bitmaps { get; } = [];

        /// <summary>The workers' painting, with what each bitmap threw; none before it starts.</summary>
        public Task<Exception?[]>? Work { get; set; }

        public SpriteBitmap? Find(Sprite sprite, Vector2 size, Vector2 pixels)
        {
            foreach (var bitmap in Bitmaps)
            {
                if (bitmap.Sprite == sprite && bitmap.Size == size && bitmap.Pixels == pixels)
                {
                    return bitmap;
                }
            }

            return null;
        }
    }
}
