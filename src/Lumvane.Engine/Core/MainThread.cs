using System.Collections.Concurrent;

namespace Lumvane.Engine;

/// <summary>Brings every <c>await</c> back to the game's thread. What is posted after the game has ended is never run.</summary>
sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted so far; what that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            EngineLog.Guard(static work => work.Callback(work.State), work);
    }
}
