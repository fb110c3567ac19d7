using SkiaSharp;

namespace Lumvane.Engine.Drawing;

/// <summary>
/// Parses sprites on worker threads, so that their first showing is cheap. Nothing has to wait for it: a sprite that is shown before
/// its turn is parsed on the spot. Parsed files serve every game of the process, so the queue does too, and a file is parsed once.
/// </summary>
public static class SpritePreloader
{
    private static readonly int MostWorkers = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);
    private static readonly Lock Gate = new();
    private static readonly LinkedList<string> Waiting = [];

    // Each file ever queued, with its place in the queue while it waits.
    private static readonly Dictionary<string, LinkedListNode<string>> Queued = [];
    private static int _workers;

    // Whether a batch that is not hurried has come in since the queue last ran dry.
    private static bool _tidyWhenDone;

    static SpritePreloader() =>
        // The first paint sets up the system's fonts, which takes a while; better here than in the first frame.
        ThreadPool.QueueUserWorkItem(static _ => GC.KeepAlive(SKTypeface.Default));

    /// <summary>Whether every queued sprite has been parsed.</summary>
    public static bool IsDone
    {
        get
        {
            lock (Gate)
            {
                return Waiting.Count == 0 && _workers == 0;
            }
        }
    }

    /// <summary>Queues the named sprites, in their order, behind those that wait.</summary>
    public static void Parse(IEnumerable<string> names) => Add(names.Select(Sprite.PathOf), hurried: false);

    /// <summary>Puts the files of these sprites, in their order, ahead of all that wait, for a screen that is about to show them.</summary>
    public static void Hurry(IEnumerable<Sprite?> sprites) => Add(sprites.OfType<SvgSprite>().Select(sprite => sprite.Source.Path), hurried: true);

    private static void Add(IEnumerable<string> paths, bool hurried)
    {
        lock (Gate)
        {
            LinkedListNode<string>? previous = null;
            foreach (var path in paths.Distinct())
            {
                if (Queued.TryGetValue(path, out var node))
                {
                    // Parsed already or under way, or waiting and not asked to move.
                    if (node.List is null || !hurried)
                    {
                        continue;
                    }

                    Waiting.Remove(node);
                }
                else
                {
                    node = Queued[path] = new LinkedListNode<string>(path);
                }

                if (!hurried)
                {
                    Waiting.AddLast(node);
                }
                else if (previous is null)
                {
                    Waiting.AddFirst(node);
                }
                else
                {
                    Waiting.AddAfter(previous, node);
                }

                previous = node;
            }

            _tidyWhenDone |= !hurried && Waiting.Count > 0;
            for (; _workers < Math.Min(MostWorkers, Waiting.Count); _workers++)
            {
                new Thread(Work) { IsBackground = true, Name = nameof(SpritePreloader) }.Start();
            }
        }
    }

    private static void Work()
    {
        bool tidy;
        while (true)
        {
            string path;
            lock (Gate)
            {
                if (Waiting.First is not { } next)
                {
                    if (--_workers == 0)
                    {
                        (tidy, _tidyWhenDone) = (_tidyWhenDone, false);
                        break;
                    }

                    return;
                }

                path = next.Value;
                Waiting.RemoveFirst();
            }

            try
            {
                SvgFile.At(path).Prepare();
            }
            catch (Exception)
            {
                // The same failure is raised, and logged, on the main thread when the sprite is shown.
            }
        }

        // Parsing leaves behind far more garbage than it keeps, and the collector would hold on to the memory that it took for that
        // until long after. Once the last file is parsed, a thorough collection hands it back: a single pause. Not after the art that a
        // screen hurried, such as the saved board's while the game loads: it is little, and the pause would hold up that screen.
        if (tidy)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
