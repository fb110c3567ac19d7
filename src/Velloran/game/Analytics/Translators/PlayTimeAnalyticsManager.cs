/*
 * Counts minutes on the engine's second tick and keeps the count in the save. Counting begins in
 * Load, which restores the count first and does not subscribe once the last minute has been
 * reported.
 */
namespace Lumvane.Velloran;

/// <summary>Reports each of a player's first sixty minutes, over as many launches as that takes.</summary>
public sealed class PlayTimeAnalyticsManager(SaveManager saveManager) : AnalyticTranslator, ISaveEntity
{
    const int LastMinute = 60;
    const float Minute = 60;

    PlayTimeSaveData _saveData = new();
    float nextTrack = Minute;
    int currentMinute;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public void Load()
    {
        _saveData = saveManager.Get<PlayTimeSaveData>();
        currentMinute = _saveData.minute;
        Dirty = true;
        if (currentMinute < LastMinute)
            Listen(() => EngineEventProvider.OnSecondTick += OnSecondTick, StopCounting);
    }

    public void Save()
    {
        _saveData.minute = currentMinute;
        saveManager.Set(_saveData);
    }

    void OnSecondTick()
    {
        // The next mark is set from the tick that passed the last one, so a report at 61 seconds
        // puts the next after 121.
        if (Clock.UnscaledTime <= nextTrack)
            return;

        currentMinute++;
        Dirty = true;
        Send("EventTimer", ("minute", currentMinute));
        nextTrack = Clock.UnscaledTime + Minute;
        if (currentMinute >= LastMinute)
            StopCounting();
    }

    /// <summary>
    /// Removing a handler that is already gone does nothing, so this may run both at the last
    /// minute and as the clean-up given to Listen.
    /// </summary>
    void StopCounting() => EngineEventProvider.OnSecondTick -= OnSecondTick;
}
