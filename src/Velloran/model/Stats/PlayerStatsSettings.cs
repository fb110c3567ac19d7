/*
 * Lists the stats by type; StatsManager creates a PlayerStat for each key.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>The stats that exist.</summary>
public sealed class PlayerStatsSettings : SingletonSettingsAsset<PlayerStatsSettings>
{
    public Dictionary<PlayerStatType, Stat> stats = [];
}
