namespace Lumvane.Velloran.Brewing;

/// <summary>One skin: its look, its price and its bonus.</summary>
public sealed class SkinSettings
{
    public string id = "";
    public ObtainingType obtainingType;

    /// <summary>With the title and the description, the hint that says where a loot-box skin is won.</summary>
    public Sprite? infoWindowSprite;

    [Term]
    public string infoWindowTitle = "";

    [Term]
    public string infoWindowDescription = "";

    public Sprite? skinSprite;

    /// <summary>The cauldron while an item is held over it.</summary>
    public Sprite? highlightedSkinSprite;

    /// <summary>The cat.</summary>
    public SkeletonData? skeletonData;

    /// <summary>Exactly one skin of each kind starts equipped.</summary>
    public SkinState defaultState = SkinState.Locked;
    public string nameTerm = "";
    public string descTerm = "";

    /// <summary>The shop's price, and stat modifiers that the owner keeps whichever skin is worn.</summary>
    public Quest? exchange;

    public StatModifier? Bonus => (exchange?.GetFirstReward as StatQuestElement)?.modifier;
}

/// <summary>In the order in which skins are listed.</summary>
public enum SkinState
{
    Equipped = 0,
    Available = 1,
    Locked = 2,
}

/// <summary>Where a skin comes from.</summary>
public enum ObtainingType
{
    PremiumShop = 0,
    Lootbox = 1,
}
