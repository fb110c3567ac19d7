namespace Lumvane.Velloran.Brewing;

/// <summary>Which order each slot holds.</summary>
public sealed class CravingSlotsSaveData : SaveObject
{
    public List<CravingSlotSave> saves = [];
}

/// <summary>The id of a slot's order; empty when it holds none.</summary>
public sealed class CravingSlotSave
{
    public string Id = "";
}
