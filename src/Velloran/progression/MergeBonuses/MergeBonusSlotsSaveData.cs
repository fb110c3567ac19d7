namespace Lumvane.Velloran.Progression;

/// <summary>The progress of the orders.</summary>
public sealed class MergeBonusSlotsSaveData : SaveObject
{
    public List<MergeBonusSave> saves = [];
}

/// <summary>Which order a slot holds.</summary>
public sealed class MergeBonusSlotSave
{
    public string Id = "";
}
