/*
 * Reads a spell's state from its saved level, where 0 means not learned, and raises that level one
 * step at a time up to the last.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>A spell at the level that the player has bought.</summary>
public sealed class Spell(SpellSettings settings, SpellSave save) : BaseModel
{
    public readonly SpellSettings Settings = settings;
    public readonly SpellSave Save = save;

    public event Action? OnSpellLevelUp;

    public string ID => Settings.id;

    public int Level => Save.level;

    public bool IsMaxed => Level >= Settings.spellLevels.Count;

    /// <summary>
    /// Level 1 is entry 0: at level 2 of 3, this is entry 1 and the next is entry 2. A saved level
    /// beyond the list gives the last entry.
    /// </summary>
    public SpellLevel? CurrentSpellLevel => Level == 0 ? null : Settings.spellLevels[Math.Min(Level, Settings.spellLevels.Count) - 1];

    public SpellLevel? NextSpellLevel => IsMaxed ? null : Settings.spellLevels[Level];

    public void OnLevelUp()
    {
        if (!IsMaxed)
        {
            Save.level++;
            OnSpellLevelUp?.Invoke();
            InvokeChanged();
        }
    }
}
