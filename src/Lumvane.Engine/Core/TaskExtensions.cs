namespace Lumvane.Engine;

public static class TaskExtensions
{
    /// <summary>Lets a task run with nobody awaiting it. Its failure is logged instead of lost.</summary>
    public static void Forget(this Task task) => _ = Watch(task);

    static async Task Watch(Task task)
    {
        MainThread.Enter();
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
