namespace Lumvane.Game.Code.TXQuests;

/// <summary>The bestiary: what opens it, and the chains on each of its tabs.</summary>
public sealed class Collections : ModuleSettings
{
    public UnlockSettings unlockSettings = new();
    public List<CollectionChainTab> blueTab = [];
    public List<CollectionChainTab> purpleTab = [];
    public List<CollectionChainTab> redTab = [];
    public List<CollectionChainTab> yellowTab = [];
}
