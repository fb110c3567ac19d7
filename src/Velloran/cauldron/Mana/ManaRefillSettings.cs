namespace Lumvane.Velloran.Brewing;

/// <summary>When mana can be refilled, when each bottle opens, and what stands in for remote values that cannot be read.</summary>
public sealed class ManaRefillSettings : ModuleSettings
{
    /// <summary>Opens the refills and the window that greets a returning player.</summary>
    public UnlockSettings unlockSettings = new();

    public Dictionary<GameResourceType, UnlockSettings> bottles = [];

    /// <summary>Adverts a day, when the remote limit cannot be read.</summary>
    public int adsViewMax;

    /// <summary>The mana gathered is shown only after a longer absence than this.</summary>
    public long offlineThresholdSeconds = 60;

    /// <summary>The price of the day's refills up to each number, ascending, when the remote prices cannot be read.</summary>
    public Dictionary<int, ResourceQuestElement> prices = [];
}
