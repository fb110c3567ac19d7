namespace Lumvane.Engine;

/// <summary>The one reset for static state, run whenever a game ends, so that a process can play one game after another.</summary>
public static class Statics
{
    static readonly List<Action> resets = [];

    /// <summary>Call from a static constructor. The action puts the type's static state back as it was before any game.</summary>
    public static void OnReset(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    internal static void Reset()
    {
        // A reset may touch a type for the first time, which then registers its own.
        for (int i = 0; i < resets.Count; i++)
            resets[i]();
    }
}
