namespace Lumvane.Core.Merge.Save;

/// <summary>The source id of the modifier that an item added. The modifier itself is saved with the player's stats.</summary>
public sealed class ExtendCapacitySave : SaveObject
{
    public string sourceID = "";
}
