namespace Lumvane.Velloran.Progression;

/// <summary>The state of one kind of alert: its flag, its elements by page, and the timer that brings back what was only put off.</summary>
public class Indication(IndicationType type) : BaseModel
{
    public readonly IndicationType type = type;
    public bool isActive;
    public Dictionary<string, List<IndicationElement>> elements = [];
    public Timer? timer;

    /// <summary>Seconds for which an alert that was put off rests.</summary>
    public int refreshTimer = 86400;

    public event Action<IndicationType>? OnTimerElapsed;

    public IndicationElement? Find(string id, string page) => elements.GetValueOrDefault(page)?.Find(element => element.ID == id);

    public bool HasActiveOn(string page) => elements.GetValueOrDefault(page)?.Exists(element => element.isActive) ?? false;

    public virtual void InitializeTimer()
    {
        if (refreshTimer > 0)
        {
            Watch(new Timer(refreshTimer, loops: -1));
        }
    }

    public void LoadTimer(TimerSave save) => Watch(new Timer()).Load(save);

    public void DropTimer()
    {
        timer?.Stop();
        timer = null;
    }

    private Timer Watch(Timer next)
    {
        DropTimer();
        next.OnElapsed += () => OnTimerElapsed?.Invoke(type);
        return timer = next;
    }
}
