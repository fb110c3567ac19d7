namespace Lumvane.Velloran.State;

/// <summary>How far the player has come in every chain.</summary>
public sealed class ChainStateSaveData : SaveObject
{
    public List<ChainStateSave> saves = [];

    /// <summary>How many items of each model have been created.</summary>
    public Dictionary<string, int> value = [];
}

/// <summary>The highest level created in one chain; 0 before any.</summary>
public sealed class ChainStateSave
{
    public string ID = "";
    public int MaxOpenLevel;
}
