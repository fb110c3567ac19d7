namespace Lumvane.Velloran.Progression;

/// <summary>The levels of the player's spells.</summary>
public sealed class SpellbookSaveData : SaveObject
{
    public List<SpellSave> saves = [];

    /// <summary>A spell without an entry gets a new one, which is not added to the list.</summary>
    public SpellSave GetSaveByID(string id) => saves.Find(save => save.id == id) ?? new SpellSave { id = id };
}

/// <summary>One spell; level 0 is not learned.</summary>
public sealed class SpellSave
{
    public string id = "";
    public int level;
}
