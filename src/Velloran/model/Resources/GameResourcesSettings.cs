namespace Lumvane.Subsystem.Model;

/// <summary>Every resource of the wallet. The objects also hold the live amounts, which the wallet owns.</summary>
public sealed class GameResourcesSettings : SingletonSettingsAsset<GameResourcesSettings>
{
    public Dictionary<GameResourceType, GameResourceLogic> resources = [];

    public static Sprite? IconOf(GameResourceType type) => Instance.resources.GetValueOrDefault(type)?.icon;
}
