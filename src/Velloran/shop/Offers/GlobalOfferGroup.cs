namespace Lumvane.Velloran.Shop;

/// <summary>The schedule of one kind of offer: its remote values if it has any, and otherwise its settings.</summary>
public sealed class GlobalOfferGroup(GlobalOfferTypeSettings settings, GlobalOfferGroupSave save, OfferGroupConfig? remoteConfig) : BaseModel
{
    public GlobalOfferTypeSettings Settings => settings;

    public GlobalOfferGroupSave Save => save;

    public OfferGroupConfig? RemoteConfig => remoteConfig;

    public OfferGroup Group => settings.type;

    public int Priority => remoteConfig?.priority ?? settings.priority;

    public float Interval => remoteConfig?.interval ?? settings.interval;
}
