namespace Lumvane.Velloran.Progression;

/// <summary>One page of the spellbook: what opens it, and its spells.</summary>
public sealed class SpellbookPage : SettingsAsset
{
    public PageName pageName;
    public UnlockSettings unlockSettings = new();
    public List<SpellSettings> spells = [];
    [NonSerialized] public Dictionary<string, SpellSettings> SpellsByName = [];

    public void Init() => SpellsByName = spells.ToDictionary(spell => spell.id);
}
