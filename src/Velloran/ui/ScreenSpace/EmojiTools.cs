namespace Lumvane.Subsystem.UI;

/// <summary>Finds the markup that shows a sprite inside a text. A sprite that has no name is warned of and gives an empty text.</summary>
public static class EmojiTools
{
    public static string GetSpriteName(Sprite sprite) => Find(sprite) ?? "";

    public static string GetSpriteTag(Sprite sprite) => Find(sprite) is { } name ? $"<sprite name=\"{name}\">" : "";

    static string? Find(Sprite sprite)
    {
        if (!EmojiSettings.Instance.SpriteToName.TryGetValue(sprite, out string? name))
            Log.Warning($"Sprite {sprite.Name} has no emoji setup!");

        return name;
    }
}
