namespace Lumvane.Core.Merge.Save;

/// <summary>The ids of the models that the player has seen, oldest first.</summary>
public sealed class MergeDiscoverySaveData : SaveObject
{
    public List<string> discoveredItems = [];
}
