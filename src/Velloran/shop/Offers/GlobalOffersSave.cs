namespace Lumvane.Velloran.Shop;

/// <summary>When offers were last shown, in UTC, and how often today.</summary>
public sealed class GlobalOffersSave : SaveObject
{
    public List<GlobalOfferSave> offers = [];
    public List<GlobalOfferGroupSave> groups = [];

    /// <summary>Runs until the counts are next reset.</summary>
    public TimerSave? cooldown;
    public DateTime lastSeenTime;

    /// <summary>A new entry is not added to the list.</summary>
    public GlobalOfferSave GetOfferByID(string id) => offers.Find(entry => entry.id == id) ?? new GlobalOfferSave { id = id };

    /// <inheritdoc cref="GetOfferByID"/>
    public GlobalOfferGroupSave GetGroupByID(string id) => groups.Find(entry => entry.id == id) ?? new GlobalOfferGroupSave { id = id };
}

/// <summary>The pop-ups of one offer.</summary>
public sealed class GlobalOfferSave : SaveData
{
    public string id = "";
    public DateTime lastSeenTime;
    public int seenCount;
}

/// <summary>The last pop-up of one kind of offer.</summary>
public sealed class GlobalOfferGroupSave : SaveData
{
    public string id = "";
    public DateTime lastSeenTime;
}
