namespace Lumvane.Velloran.Brewing;

/// <summary>Every skin of the cauldron and of the cat, and when each kind may be changed.</summary>
public sealed class SkinsSettings : SingletonSettingsAsset<SkinsSettings>
{
    public Dictionary<SkinItemType, UnlockSettings> unlockSettings = [];
    public Dictionary<SkinItemType, List<SkinSettings>> skins = [];

    /// <summary>Over both kinds, so an id may be used only once.</summary>
    public Dictionary<string, SkinSettings> SkinsByName { get; private set; } = [];

    public static List<string> GetAllSkinIds(SkinItemType type) => Instance.skins[type].ConvertAll(skin => skin.id);

    public static SkinSettings? GetSkinById(SkinItemType type, string id) => Instance.skins[type].Find(skin => skin.id == id);

    public override void Initialize() => SkinsByName = skins.Values.SelectMany(kind => kind).ToDictionary(skin => skin.id);
}
