namespace Lumvane.Game.Code.TXQuests;

/// <summary>Which cards of the bestiary have been claimed.</summary>
public sealed class CollectionSave : SaveObject
{
    public List<CollectionSaveElement> saves = [];
}

/// <summary>One card, by the id of its item.</summary>
public sealed class CollectionSaveElement
{
    public string id = "";
    public bool isClaimed;
}
