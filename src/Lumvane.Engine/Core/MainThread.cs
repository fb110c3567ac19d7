using System.Collections.Concurrent;

namespace Lumvane.Engine;

/// <summary>Brings every <c>await</c> back to the game's thread. What is posted after the game has ended is never run.</summary>
sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    /// <summary>The running game's.</summary>
    public static MainThread? Active { get; set; }

    /// <summary>Makes the next <c>await</c> come back through the game, also when a test runner has put its own context in place.</summary>
    public static void Enter()
    {
        if (Active != null)
            SetSynchronizationContext(Active);
    }

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted so far; what that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            EngineLog.Guard(static work => work.Callback(work.State), work);
    }
}
