namespace Lumvane.Velloran.Progression;

/// <summary>What an order asks for.</summary>
public sealed class MergeBonusOrderItem
{
    public string id = "";
    public MergeBonusOrderGoalSettings goal = new();
}
