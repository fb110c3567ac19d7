namespace Lumvane.Engine.Drawing;

/// <summary>
/// A few threads kept for painting bitmaps beside the main thread. A crew of its own, rather than the thread pool, keeps the memory
/// that painting leaves with each thread to a few threads.
/// </summary>
internal static class PaintingCrew
{
    private static readonly int Helpers = Math.Clamp(Environment.ProcessorCount - 1, 1, 3);
    private static readonly SemaphoreSlim Called = new(0);
    private static volatile Batch? _current;

    static PaintingCrew()
    {
        for (var i = 0; i < Helpers; i++)
        {
            new Thread(Help) { IsBackground = true, Name = nameof(PaintingCrew) }.Start();
        }
    }

    /// <summary>Runs the work for each index from 0 to <paramref name="count"/>, on the crew and this thread, and waits for all.</summary>
    /// <returns>For each index, what it threw, if anything.</returns>
    public static Exception?[] Run(int count, Action<int> work)
    {
        var batch = new Batch(count, work);
        _current = batch;
        if (count > 1)
        {
            Called.Release(Math.Min(Helpers, count - 1));
        }

        batch.Drain();
        batch.Done.Wait();
        _current = null;
        return batch.Failures;
    }

    private static void Help()
    {
        while (true)
        {
            Called.Wait();
            _current?.Drain();
        }
    }

    private sealed class Batch(int count, Action<int> work)
    {
        private int _taken;
        private int _left = count;

        public ManualResetEventSlim Done { get; } = new();

        public Exception?[] Failures { get; } = new Exception?[count];

        public void Drain()
        {
            for (int index; (index = Interlocked.Increment(ref _taken) - 1) < Failures.Length;)
            {
                try
                {
                    work(index);
                }
                catch (Exception exception)
                {
                    Failures[index] = exception;
                }

                if (Interlocked.Decrement(ref _left) == 0)
                {
                    Done.Set();
                }
            }
        }
    }
}
