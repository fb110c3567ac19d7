namespace Lumvane.Subsystem.Model;

/// <summary>The record of every stat's modifiers.</summary>
public sealed class PlayerStatsSaveData : SaveObject
{
    public Dictionary<PlayerStatType, PlayerStatSave> statsSaves = [];
}

/// <summary>The saved form of one stat.</summary>
public sealed class PlayerStatSave : SaveObject
{
    public List<StatModifierSave> modifiers = [];
}

/// <summary>The saved form of one modifier.</summary>
public sealed class StatModifierSave : SaveObject
{
    public float value;
    public StatModType type;
    public string? sourceId;
}
