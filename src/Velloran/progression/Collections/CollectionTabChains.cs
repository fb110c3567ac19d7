namespace Lumvane.Game.Code.TXQuests;

/// <summary>Named entries grouped by colour. The bestiary itself is read from <see cref="Collections"/>.</summary>
public sealed class CollectionTabChains : SettingsAsset
{
    public List<CollectionChain> blueChains = [];
    public List<CollectionChain> purpleChains = [];
    public List<CollectionChain> redChains = [];
    public List<CollectionChain> yellowChains = [];
}

/// <summary>One entry of <see cref="CollectionTabChains"/>.</summary>
public sealed class CollectionChain : SettingsAsset
{
    public string id = "";
    public string name = "";
    public EntityModel? entityModel;
}
