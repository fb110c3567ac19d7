namespace Lumvane.Engine;

/// <summary>Steps every running routine, in the order they were started.</summary>
static class Routines
{
    static readonly List<Routine> running = [];

    static Routines() => Statics.OnReset(running.Clear);

    public static Routine Start(IEnumerator<Wait> steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        running.Add(routine);
        routine.Step();
        return routine;
    }

    /// <summary>Stops the owner's routines: all of them, or the one that runs these steps.</summary>
    public static void Stop(Component owner, IEnumerator<Wait>? steps = null)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner && (steps == null || routine.Steps == steps))
                routine.Stop();
        }
    }

    public static void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(atEndOfFrame);

        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
