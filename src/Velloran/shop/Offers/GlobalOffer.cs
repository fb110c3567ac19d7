namespace Lumvane.Velloran.Shop;

/// <summary>The schedule of one offer: its remote values if it has any, and otherwise its settings.</summary>
public sealed class GlobalOffer(GlobalOfferSettings settings, GlobalOfferSave save, OfferConfig? remoteConfig) : BaseModel
{
    public GlobalOfferSettings Settings => settings;

    public GlobalOfferSave Save => save;

    public OfferConfig? RemoteConfig => remoteConfig;

    public string ID => settings.id;

    public OfferGroup Group => remoteConfig?.group ?? settings.group;

    public int Priority => remoteConfig?.priority ?? settings.priority;

    public float Interval => remoteConfig?.interval ?? settings.interval;

    public int DailyCap => remoteConfig?.capping ?? settings.dailyCap;

    public bool Enabled => remoteConfig?.status ?? settings.enabled;
}
