namespace Lumvane.Engine.Assets;

/// <summary>Pictures that are delivered and prepared together, under the atlas's name as their tag.</summary>
public sealed class SpriteAtlas : SettingsAsset, IPreparedAsset
{
    public List<Sprite> sprites = [];

    static SpriteAtlas() => Statics.OnReset(() => Requested = null);

    /// <summary>Asks whoever delivers assets for the atlas with a tag; the answer goes to the callback.</summary>
    public static event Action<string, Action<SpriteAtlas>>? Requested;

    public static void Request(string tag, Action<SpriteAtlas> callback) => Requested?.Invoke(tag, callback);

    public Task Prepare() => Task.WhenAll(sprites.OfType<IPreparedAsset>().Select(sprite => sprite.Prepare()));
}
