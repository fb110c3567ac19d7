namespace Lumvane.Architecture;

/// <summary>A task that runs one action and completes on the spot.</summary>
public class ActionTask(Action? act) : ITask
{
    public event Action? OnComplete;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1f : 0f;

    public void Start()
    {
        act?.Invoke();
        IsDone = true;
        OnComplete?.Invoke();
    }
}
