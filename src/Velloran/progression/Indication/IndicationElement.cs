namespace Lumvane.Velloran.Progression;

/// <summary>One alerted thing on a page: a card, a good, a slot.</summary>
public sealed class IndicationElement(string id, bool isActive) : BaseModel
{
    public readonly string ID = id;
    public bool isActive = isActive;
}
