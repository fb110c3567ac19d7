/*
 * Passes stat modifiers on to StatsManager and holds its table of stats, which is empty, not null,
 * until WhenStarted fetches it.
 */
namespace Lumvane.Velloran.DebugTools;

/// <summary>Adds and takes away the player's stat modifiers.</summary>
public sealed class StatsDebug : Component
{
    StatsManager _statsManager = null!;
    IReadOnlyDictionary<PlayerStatType, PlayerStat> _playerStats = new Dictionary<PlayerStatType, PlayerStat>();

    [Inject]
    public void Construct(StatsManager statsManager) => _statsManager = statsManager;

    public IReadOnlyDictionary<PlayerStatType, PlayerStat> PlayerStats => _playerStats;

    public void AddStat(PlayerStatType type, StatModifier modifier) => _statsManager.AddStatModifier(type, modifier);

    /// <summary>
    /// Needs the modifier as well as the type, so the caller has to keep what it gave to AddStat.
    /// </summary>
    public void RemoveStat(PlayerStatType type, StatModifier modifier) => _statsManager.RemoveStatModifier(type, modifier);

    protected override void WhenStarted() => _playerStats = _statsManager.PlayerStatsByType();
}
