namespace Lumvane.Velloran.Brewing;

/// <summary>Every order ever given, one to an id.</summary>
public sealed class CravingSaveData : SaveObject
{
    public List<CravingSlotSave> slotSaves = [];
    public List<CravingSave> saves = [];
}

/// <summary>How far an order has come.</summary>
public sealed class CravingSave
{
    public string id = "";
    public int amount;

    /// <summary>Draws to wait before the order may be given again. Every draw counts it down, past zero too: at zero or below it may.</summary>
    [AllowNegative]
    public int skipSteps;
}
