namespace Lumvane.Core.MergeViews;

/// <summary>How rewards scatter and fly to their counters. The paths are the profiles of the two collect slots.</summary>
public sealed class FXCollectSettings : ModuleSettings
{
    /// <summary>The holder for items and covers.</summary>
    public Template FXCollectBonusTemplate = null!;

    /// <summary>A resource that is not listed does not fly.</summary>
    public Dictionary<GameResourceType, Template> FXCollectResourceTemplate = [];

    /// <summary>Gains with these reasons are earned by a tap or a drop, and fly from the pointer.</summary>
    public HashSet<string> pointerReasons = [];

    /// <summary>Seconds between one icon leaving for the counter and the next.</summary>
    public float collectDelay;

    /// <summary>Seconds between one icon popping out and the next.</summary>
    public float spawnDelay;

    /// <summary>How far the icons scatter, in world units.</summary>
    public float spawnRadius;

    /// <summary>Seconds from the last icon's arrival to the end of the flight.</summary>
    public float hideDelay;

    /// <summary>Holders made in advance for each pool.</summary>
    public int maxParticlesPerType = 25;

    public int defaultSpawnedPoolCount = 100;
}
