namespace Lumvane.Velloran.Shop;

/// <summary>When offers pop up by themselves. The remote schedule holds over every value that it names.</summary>
public sealed class GlobalOffersSettings : ModuleSettings
{
    /// <summary>The least seconds between any two pop-ups.</summary>
    public float globalInterval;

    /// <summary>Seconds without a press before a waiting offer is shown.</summary>
    public float inactivityInterval;

    public List<GlobalOfferTypeSettings> offerTypes = [];
    public List<GlobalOfferSettings> globalOffers = [];
}

/// <summary>What the offers of one kind share.</summary>
public sealed class GlobalOfferTypeSettings : BaseModel
{
    public OfferGroup type;

    /// <summary>The least seconds between two pop-ups of the kind.</summary>
    public float interval;

    /// <summary>Lower goes first.</summary>
    public int priority;
}

/// <summary>The pop-up of one group of promotions.</summary>
public sealed class GlobalOfferSettings : BaseModel
{
    /// <summary>The id of the group of promotions.</summary>
    public string id = "";
    public OfferGroup group;

    /// <summary>Without effect.</summary>
    public List<GameScreen> screens = [];
    public List<GlobalOfferEvent> triggerEvents = [];

    /// <summary>Lower goes first.</summary>
    public int priority;

    /// <summary>The least seconds between two of its pop-ups.</summary>
    public float interval;

    /// <summary>Pop-ups in a day, which begins at three in the morning.</summary>
    public int dailyCap;
    public bool enabled = true;
}

public enum GlobalOfferEvent
{
    OnGameStart = 0,
    OnChapterPassed = 1,
    OnAdsShown = 2,
}

public enum GameScreen
{
    Main = 0,
    Crossroads = 1,
}
