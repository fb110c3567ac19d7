namespace Lumvane.Core.Merge;

/// <summary>Keeps a spawner shut until the player has waited for it to open, as a chest does.</summary>
[SettingsRequire(typeof(MergeItemSpawnerBaseSettings))]
public sealed class MergeItemSpawnerBlockerSettings : EntitySettings
{
    /// <summary>The names of the global timers that are opening something now.</summary>
    public static readonly HashSet<string> unlockingSpawners = [];

    /// <summary>One of the "GlobalTimers" names. Only one spawner opens on it at a time.</summary>
    public string blockByTimer = "";

    /// <summary>Seconds.</summary>
    public float unlockDuration = 120;

    /// <summary>The term above the countdown while the spawner opens.</summary>
    [Term] public string openTitle = "";

    /// <summary>The term on the button that starts the opening.</summary>
    [Term] public string skipTitle = "";

    /// <summary>The term that explains that another spawner is being opened.</summary>
    [Term] public string anotherOpeningTitle = "";

    /// <summary>The price of finishing the opening at once.</summary>
    public QuestElement skipPrice = null!;

    static MergeItemSpawnerBlockerSettings() => Statics.OnReset(unlockingSpawners.Clear);

    public override EntityBehaviour CreateBehaviour() => new MergeItemSpawnerBlockerBehaviour(this);
}
