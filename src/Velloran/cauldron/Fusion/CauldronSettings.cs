namespace Lumvane.Velloran.Brewing;

/// <summary>What the cauldron asks about, and what it refuses.</summary>
public sealed class CauldronSettings : SingletonSettingsAsset<CauldronSettings>
{
    /// <summary>The general warning; {0} is the item's name.</summary>
    [Term]
    public string fusionWarningTemplate = "";

    /// <summary>Asked of an item whose mana bottle is already full; {0} is the item's name.</summary>
    [Term]
    public string fullBottleWarningTemplate = "";

    /// <summary>Said when one of the last graves is refused.</summary>
    [Term]
    public string lastGraveWarningTemplate = "";

    public MergeChainModel graveChain = null!;

    /// <summary>This many graves always stay on the board.</summary>
    public int graveMinCount;
}
