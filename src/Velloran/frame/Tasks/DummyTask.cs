namespace Lumvane.Architecture;

/// <summary>A task that its owner moves on and completes from outside.</summary>
public class DummyTask : ITask
{
    public event Action? OnComplete;

    public bool IsDone { get; private set; }

    public float Progress { get; private set; }

    public void Start()
    {
        Progress = 0f;
        IsDone = false;
    }

    public void SetProgress(float progress) => Progress = progress;

    public void Complete()
    {
        Progress = 1f;
        IsDone = true;
        OnComplete?.Invoke();
    }
}
