namespace Lumvane.Velloran;

/// <summary>Which notifications call the player back, and at what times of day.</summary>
public sealed class PushSettings : ModuleSettings
{
    /// <summary>After its chapter, a player who has not allowed notifications is asked once more.</summary>
    public UnlockSettings unlockSettings = new();

    /// <summary>The delivery windows of a day, in order. The hours before the first one count as night.</summary>
    public List<PushInterval> intervals = [];

    /// <summary>The candidates for the next two delivery windows, the most wanted first.</summary>
    public List<PushConfig> configs = [];

    /// <summary>All of these are scheduled whenever the player leaves, unless they would arrive at night.</summary>
    public List<PushConfig> delayedConfigs = [];
}

/// <summary>A delivery window, in local time and within one day.</summary>
public sealed class PushInterval
{
    public int startHour;
    public int startMin;
    public int finishHour;
    public int finishMin;

    public (DateTime Start, DateTime End) On(DateTime day) =>
        (day.Date + new TimeSpan(startHour, startMin, 0), day.Date + new TimeSpan(finishHour, finishMin, 0));
}

/// <summary>A kind of notification with its wording.</summary>
public sealed class PushConfig
{
    public Push type = null!;

    /// <summary>A delayed notification takes one at random, any other the first.</summary>
    public List<PushDelayedTexts> texts = [];
}

/// <summary>The terms of one notification.</summary>
public sealed class PushDelayedTexts
{
    [Term] public string title = "";
    [Term] public string description = "";

    [ShortForm]
    public static PushDelayedTexts Of(string topic) => new() { title = $"{topic}/title", description = $"{topic}/text" };
}
