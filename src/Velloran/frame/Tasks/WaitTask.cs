namespace Lumvane.Architecture;

/// <summary>A task that lets some seconds of game time pass, or of real time when <paramref name="unscaled"/>.</summary>
public class WaitTask(float duration, bool unscaled = false) : ITask
{
    private float endTime;

    public event Action? OnComplete;

    public bool IsDone => endTime <= Now;

    public float Progress => 1f - (endTime - Now) / duration;

    private float Now => unscaled ? Clock.UnscaledTime : Clock.Time;

    public void Start()
    {
        endTime = Now + duration;
        EngineEventProvider.OnUpdate += Update;
    }

    private void Update()
    {
        if (IsDone)
        {
            EngineEventProvider.OnUpdate -= Update;
            OnComplete?.Invoke();
        }
    }
}
