/*
 * Collects the modifiers of one stat and applies them to a base number. Both sums are computed on
 * the first read and kept in _sums, so whatever changes the list must also reset that field, or
 * the values go stale.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>The modifiers of one stat, with their sums kept until the next change.</summary>
public class PlayerStat
{
    private readonly List<StatModifier> _modifiers = [];
    private (float Flat, float Percent)? _sums;

    public IReadOnlyList<StatModifier> StatModifiers => _modifiers;

    public float FlatValue => Sums.Flat;

    public float PercentValue => Sums.Percent;

    private (float Flat, float Percent) Sums => _sums ??= (Sum(StatModType.Flat), Sum(StatModType.PercentMult));

    /// <summary>
    /// Percentages add up and do not compound: base 100 with flat 20 and percentages 0.1 and 0.15
    /// gives (100 + 20) * 1.25 = 150.
    /// </summary>
    public float Value(float baseStat) => (baseStat + FlatValue) * (1 + PercentValue);

    /// <summary>Applies the percentages alone.</summary>
    public float PartialValue(float baseStat) => (1 + PercentValue) * baseStat;

    /// <summary>Adds a modifier in place of any that its source already holds.</summary>
    public virtual void AddModifier(StatModifier mod)
    {
        // This call also resets the cached sums, so the add below needs no reset of its own.
        RemoveAllModifiersFromSource(mod.SourceId);
        _modifiers.Add(mod);
    }

    public virtual bool RemoveModifier(StatModifier mod)
    {
        _sums = null;
        // StatModifier defines no equality, so this finds only the very instance that is in the
        // list.
        return _modifiers.Remove(mod);
    }

    public bool RemoveAllModifiersFromSource(string? sourceId)
    {
        _sums = null;
        return _modifiers.RemoveAll(mod => mod.SourceId == sourceId) > 0;
    }

    public PlayerStatSave SaveTo() => new()
    {
        modifiers = [.. _modifiers.Select(mod => new StatModifierSave { value = mod.Value, type = mod.Type, sourceId = mod.SourceId })],
    };

    public void LoadFrom(PlayerStatSave? save)
    {
        _sums = null;
        _modifiers.AddRange((save?.modifiers ?? []).Select(mod => new StatModifier(mod.value, mod.type, mod.sourceId)));
    }

    /// <summary>
    /// Adding in double and rounding to 4 decimals keeps float noise out of sums such as 0.1 + 0.2.
    /// </summary>
    private float Sum(StatModType type) => (float)Math.Round(_modifiers.Where(mod => mod.Type == type).Sum(mod => (double)mod.Value), 4);
}
