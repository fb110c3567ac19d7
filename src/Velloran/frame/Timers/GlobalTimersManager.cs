namespace Lumvane.Architecture;

/// <summary>Keeps and saves named timers that several objects share. A timer is forgotten when it completes.</summary>
public class GlobalTimersManager(SaveManager saveManager) : ISaveEntity
{
    /// <summary>The <c>MultiEnum</c> kind whose values name the timers that designers may pick.</summary>
    public const string TimersEnum = "GlobalTimers";

    private readonly SaveManager _saveManager = saveManager;
    private readonly Dictionary<string, Timer> _timers = [];
    private GlobalTimersSave _save = null!;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => true;

    /// <summary>A timer made by <paramref name="create"/> is empty, and the caller sets it up.</summary>
    public Timer? GetTimer(string? name, bool create = false)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        if (_timers.TryGetValue(name, out var existing) || !create)
        {
            return existing;
        }

        var timer = _timers[name] = new Timer();
        timer.OnChanged += () => OnTimerChanged(name, timer);
        return timer;
    }

    public void Load()
    {
        _save = _saveManager.Get<GlobalTimersSave>();
        foreach (var (name, saved) in _save.timers)
        {
            GetTimer(name, true)?.Load(saved);
        }
    }

    public void Save()
    {
        _save.timers = _timers.ToDictionary(entry => entry.Key, entry => entry.Value.Save());
        _saveManager.Set(_save);
    }

    private void OnTimerChanged(string name, Timer timer)
    {
        Dirty = true;
        if (timer.IsComplete)
        {
            timer.Dispose();
            _timers.Remove(name);
        }
    }
}
