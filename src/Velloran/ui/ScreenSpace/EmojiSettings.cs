namespace Lumvane.Subsystem.UI;

/// <summary>The names under which sprites can stand inside a text.</summary>
public sealed class EmojiSettings : SingletonSettingsAsset<EmojiSettings>
{
    public Dictionary<Sprite, string> SpriteToName = [];
}
