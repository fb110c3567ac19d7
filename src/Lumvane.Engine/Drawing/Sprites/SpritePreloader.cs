using SkiaSharp;

namespace Lumvane.Engine.Drawing;

/// <summary>
/// Parses sprites on worker threads, so that their first showing is cheap. Nothing has to wait for it: a sprite that is shown before
/// its turn is parsed on the spot.
/// </summary>
public sealed class SpritePreloader
{
    private readonly string[] _paths;
    private int _taken;
    private int _done;

    private SpritePreloader(string[] paths) => _paths = paths;

    public float Progress => IsDone ? 1 : (float)Volatile.Read(ref _done) / _paths.Length;

    public bool IsDone => Volatile.Read(ref _done) == _paths.Length;

    /// <summary>Starts on the named sprites, in their order; a name given twice is parsed at its first place.</summary>
    public static SpritePreloader Start(IEnumerable<string> names)
    {
        // The first paint sets up the system's fonts, which takes a while; better here than in the first frame.
        ThreadPool.QueueUserWorkItem(static _ => GC.KeepAlive(SKTypeface.Default));
        var preloader = new SpritePreloader([.. names.Distinct().Select(Sprite.PathOf)]);
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 1, 4); i++)
        {
            new Thread(preloader.Work) { IsBackground = true, Name = nameof(SpritePreloader) }.Start();
        }

        return preloader;
    }

    private void Work()
    {
        for (int index; (index = Interlocked.Increment(ref _taken) - 1) < _paths.Length;)
        {
            try
            {
                SvgFile.At(_paths[index]).Prepare();
            }
            catch (Exception)
            {
                // The same failure is raised, and logged, on the main thread when the sprite is shown.
            }

            Interlocked.Increment(ref _done);
        }
    }
}
