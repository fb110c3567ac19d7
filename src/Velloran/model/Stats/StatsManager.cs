/*
 * Keeps a PlayerStat for each type in the settings and scales numbers through them. Modifiers come
 * and go by direct calls, or as quest rewards and prices that the Give and Take methods forward to
 * the same calls. Those end in Changed, which marks the record dirty and then raises
 * OnStatChanged. Load fills the stats from the saved record, and Save writes them back into it.
 * The set of types is fixed at construction, and looking up one outside it throws.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>Scales the game's numbers by the modifiers that the player has earned, and keeps those modifiers.</summary>
public sealed class StatsManager(SaveManager saveManager) : ISaveEntity, IQuestResourcesHandler
{
    private readonly Dictionary<PlayerStatType, PlayerStat> _stats =
        PlayerStatsSettings.Instance.stats.Keys.ToDictionary(type => type, _ => new PlayerStat());

    private PlayerStatsSaveData _save = new();

    /// <summary>Raised by every request to add or remove a modifier, whether or not it changed anything.</summary>
    public event Action<PlayerStatType>? OnStatChanged;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => true;

    public Type ElementType => typeof(StatQuestElement);

    public PlayerStat GetStat(PlayerStatType type) => _stats[type];

    public IReadOnlyDictionary<PlayerStatType, PlayerStat> GetStats() => _stats;

    public IReadOnlyDictionary<PlayerStatType, PlayerStat> PlayerStatsByType() => _stats;

    /// <summary>
    /// None stands for no stat at all, so the number passes through without a lookup.
    /// </summary>
    public float CalculateTotalValue(PlayerStatType type, float initialValue) =>
        type == PlayerStatType.None ? initialValue : _stats[type].Value(initialValue);

    public float CalculatePartialValue(PlayerStatType type, float initialValue) => _stats[type].PartialValue(initialValue);

    public bool AddStatModifier(PlayerStatType type, StatModifier modifier)
    {
        _stats[type].AddModifier(modifier);
        return Changed(type);
    }

    public bool RemoveStatModifier(PlayerStatType type, StatModifier modifier)
    {
        _stats[type].RemoveModifier(modifier);
        return Changed(type);
    }

    public bool RemoveStatModifier(PlayerStatType type, string? sourceId)
    {
        _stats[type].RemoveAllModifiersFromSource(sourceId);
        return Changed(type);
    }

    public bool CanTakeResource(QuestElement element) => true;

    public bool CanGiveResource(QuestElement element) => true;

    public bool CanTakeResources(IReadOnlyList<QuestElement> elements) => true;

    public bool CanGiveResources(IReadOnlyList<QuestElement> elements) => true;

    /// <summary>
    /// Without a modifier the left side is true and nothing happens; with one, the right side
    /// removes it and returns true as well. An element of another kind throws at the cast.
    /// </summary>
    public bool TakeResource(QuestElement element, string reason) =>
        (StatQuestElement)element is not { modifier: { } modifier } stat || RemoveStatModifier(stat.type, modifier);

    public bool GiveResource(QuestElement element, string reason, string sourceId) =>
        (StatQuestElement)element is not { modifier: { } modifier } stat || AddStatModifier(stat.type, modifier);

    /// <summary>
    /// All serves as the loop: it would stop at the first false, but TakeResource returns only
    /// true, so each element gets its turn.
    /// </summary>
    public bool TakeResources(IReadOnlyList<QuestElement> elements, string reason) =>
        elements.All(element => TakeResource(element, reason));

    /// <summary>
    /// Walking a copy keeps the enumeration valid if an OnStatChanged handler alters the list.
    /// </summary>
    public bool GiveResources(IReadOnlyList<QuestElement> elements, string reason, string sourceId) =>
        elements.ToArray().All(element => GiveResource(element, reason, sourceId));

    public void Load()
    {
        _save = saveManager.Get<PlayerStatsSaveData>();
        foreach (var (type, stat) in _stats)
        {
            // A stat that the record lacks gets null here and adds no modifiers.
            stat.LoadFrom(_save.statsSaves.GetValueOrDefault(type));
        }
    }

    public void Save()
    {
        foreach (var (type, stat) in _stats)
        {
            // Only the known types are overwritten; a record entry whose type is not in the
            // settings stays and is saved again.
            _save.statsSaves[type] = stat.SaveTo();
        }

        saveManager.Set(_save);
    }

    /// <summary>
    /// The result is true even when no modifier was found, and the add and remove methods pass it
    /// on as their own.
    /// </summary>
    private bool Changed(PlayerStatType type)
    {
        Dirty = true;
        OnStatChanged?.Invoke(type);
        return true;
    }
}
