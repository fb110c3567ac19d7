namespace Lumvane.Velloran.Shop;

/// <summary>The shop's record: what has been bought and drawn, and how far the timers have run.</summary>
public class PremiumShopSave : SaveObject
{
    /// <summary>Something has been bought for real money.</summary>
    public bool firstOopenDone;

    /// <summary>By page, then by the group's asset name.</summary>
    public Dictionary<PageCategory, Dictionary<string, PremiumShopGroupSave>> pages = [];
}

/// <summary>The saved state of one group. Goods go by their ids.</summary>
public class PremiumShopGroupSave
{
    public TimerSave? timer;
    public Dictionary<string, PremiumShopItemSave> items = [];
    public Dictionary<string, PremiumShopItemSave> skins = [];
    public Dictionary<string, PremiumShopItemSave> boosters = [];
    public Dictionary<string, PremiumShopLootBoxSave> lootBoxes = [];
    public Dictionary<string, PremiumShopItemSave> containers = [];
    public Dictionary<string, Dictionary<string, PremiumShopItemSave>> offers = [];
}

/// <summary>How often a good has been bought.</summary>
public class PremiumShopItemSave
{
    public int count;
}

/// <summary>The good that a loot box holds, the box of its chain that it came from, and how often it has been bought.</summary>
public class PremiumShopLootBoxSave
{
    public string itemId = "";
    public string lootboxId = "";
    public int count;
}
