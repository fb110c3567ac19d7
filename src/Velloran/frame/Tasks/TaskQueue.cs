/*
 * Start counts the queued tasks and starts the first; each completion then starts the next, until
 * the queue is empty and OnComplete is raised.
 */
namespace Lumvane.Architecture;

/// <summary>Runs tasks one after another. They may all finish inside <see cref="Start"/>, so listen before calling it.</summary>
public class TaskQueue : ITask
{
    private readonly Queue<ITask> tasks = new();
    private ITask? currentTask;
    private int completedCount;
    private int initialCount;

    public event Action? OnComplete;

    public bool IsDone => tasks.Count == 0 && currentTask == null;

    /// <summary>
    /// With 4 tasks, 1 completed and the current one at 0.5, this gives 1.5 / 4 = 0.375.
    /// </summary>
    public float Progress => IsDone ? 1f : (completedCount + (currentTask?.Progress ?? 0f)) / Math.Max(initialCount, 1);

    public void AddTask(ITask task) => tasks.Enqueue(task);

    public void Start()
    {
        initialCount = tasks.Count;
        StartNext();
    }

    private void StartNext()
    {
        // A failed dequeue sets currentTask to null, so IsDone is already true when the listeners
        // run.
        if (!tasks.TryDequeue(out currentTask))
        {
            OnComplete?.Invoke();
            return;
        }

        // Subscribing comes first because a task such as ActionTask completes inside its own
        // Start.
        currentTask.OnComplete += OnTaskComplete;
        currentTask.Start();
    }

    private void OnTaskComplete()
    {
        completedCount++;
        currentTask?.OnComplete -= OnTaskComplete;
        StartNext();
    }
}
