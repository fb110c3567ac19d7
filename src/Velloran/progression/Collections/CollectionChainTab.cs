namespace Lumvane.Game.Code.TXQuests;

/// <summary>One chain on a tab of the bestiary.</summary>
public sealed class CollectionChainTab
{
    public CollectionTab collectionTab;

    /// <summary>The chain has a single card, for its last level.</summary>
    public bool isGigaChain;
    public MergeChainModel chainModel = null!;

    /// <summary>One card for each level, from level 1 up.</summary>
    public List<CollectionItem> ChainItems = [];

    /// <summary>The card of the chain's item at this index.</summary>
    public CollectionItem ItemAt(int index) => ChainItems[isGigaChain ? 0 : index];
}
