namespace Lumvane.Engine.Animation;

/// <summary>
/// A drawing that can be animated by its named groups. Any sprite will do, under the sprite's own name: one with a group of eyes gets
/// the shared clips of creatures, any other those of objects, and a file at its path in <c>content/animations</c> adds its own.
/// </summary>
public sealed class SkeletonData : Asset
{
    static readonly Dictionary<string, SkeletonData> loaded = [];

    static SkeletonData() => Statics.OnReset(loaded.Clear);

    internal SkeletonData(Sprite sprite, ClipSet? clips = null)
    {
        Name = sprite.Name;
        Sprite = sprite;
        Clips = clips!;
    }

    /// <summary>The drawing at rest.</summary>
    public Sprite Sprite { get; }

    internal Rig Rig => field ??= new Rig(Sprite, Clips);

    ClipSet Clips
    {
        get => field ??= ClipSet.Find(Name, SharedSet) ?? ClipSet.Find(SharedSet) ?? new ClipSet();
        init;
    }

    string SharedSet => Sprite.Parts.Any(part => part.Group.StartsWith("eye", StringComparison.Ordinal)) ? "creature" : "object";

    [AssetSource]
    public static SkeletonData? Find(string name) =>
        loaded.GetValueOrDefault(name) ?? (Sprite.Find(name) is { } sprite ? loaded[name] = new SkeletonData(sprite) : null);

    /// <summary>Like <see cref="Sprite.Load"/>: a missing drawing is logged as an error and shows as a blank.</summary>
    public static SkeletonData Load(string name) => Find(name) ?? new SkeletonData(Sprite.Load(name));

    public bool HasClip(string name) => Clips.clips.ContainsKey(name);
}
