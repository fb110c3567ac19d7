/*
 * Runs an iterator of waits one yield at a time. Step advances it and notes the frame and due time
 * of the new wait; Resume, called through Routines twice a frame, steps again once that wait is
 * over. When the iterator ends, fails or is stopped, IsRunning turns false and Routines drops it
 * after its next pass.
 */
namespace Lumvane.Engine;

/// <summary>A piece of work that is stepped from frame to frame.</summary>
public sealed class Routine
{
    Wait wait;
    double due;
    int waitingSince;

    internal Routine(IEnumerator<Wait> steps, Component? owner) => (Steps, Owner) = (steps, owner);

    public bool IsRunning { get; private set; } = true;

    internal IEnumerator<Wait> Steps { get; }

    internal Component? Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Step()
    {
        try
        {
            if (!Steps.MoveNext())
            {
                Stop();
                return;
            }

            wait = Steps.Current;
            waitingSince = Clock.Frame;
            due = wait.Duration + (wait.Kind == Wait.WaitKind.RealTime ? Clock.ExactUnscaledTime : Clock.ExactTime);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Resume(bool atEndOfFrame)
    {
        // Step catches what the iterator throws; this catch is for a condition that throws when
        // asked.
        try
        {
            if (IsRunning && IsDue(atEndOfFrame))
                Step();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    bool IsDue(bool atEndOfFrame)
    {
        if (atEndOfFrame)
            return wait.Kind == Wait.WaitKind.EndOfFrame;

        // Outside the end-of-frame pass no wait ends in the frame that began it, so even
        // Seconds(0) lasts until the next one.
        return Clock.Frame > waitingSince && wait.Kind switch
        {
            Wait.WaitKind.Frame => true,
            Wait.WaitKind.GameTime => Clock.ExactTime >= due,
            Wait.WaitKind.RealTime => Clock.ExactUnscaledTime >= due,
            Wait.WaitKind.Condition => wait.Condition!(),
            _ => false,
        };
    }

    void Fail(Exception exception)
    {
        Stop();
        EngineLog.Exception(exception);
    }
}
