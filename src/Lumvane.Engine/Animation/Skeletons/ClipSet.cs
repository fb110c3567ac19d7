namespace Lumvane.Engine.Animation;

/// <summary>One file of <c>content/animations</c>, with everything that it takes over from the set it extends.</summary>
internal sealed class ClipSet
{
    static readonly Dictionary<string, ClipSet?> byPath = [];

    /// <summary>The set whose entries apply wherever this one is silent.</summary>
    public string? extends;

    /// <summary>For groups that match a key, the groups that may carry them. The first matching key counts.</summary>
    public Dictionary<string, string> follows = [];

    /// <summary>Motions that go on under every clip, each with a period of its own.</summary>
    public List<GroupMotion> always = [];

    public Dictionary<string, Clip> clips = [];

    /// <summary>The set at a path under the animations folder. Sets never change, so all games of a process share them.</summary>
    public static ClipSet? Find(string name, string? defaultBase = null)
    {
        string path = Path.Combine(App.ContentFolder, "animations", name + ".json");
        if (!byPath.TryGetValue(path, out var set))
            byPath[path] = set = File.Exists(path) ? Parse(File.ReadAllText(path), $"animations/{name}.json", defaultBase) : null;

        return set;
    }

    public static ClipSet Parse(string json, string file, string? defaultBase = null)
    {
        var set = ContentLoader.Parse<ClipSet>(json, file);
        if ((set.extends ?? defaultBase) is { Length: > 0 } name)
            set.Inherit(Find(name) ?? throw new ContentException(new ContentPlace(file), $"there is no clip set \"{name}\" to extend"));

        return set;
    }

    void Inherit(ClipSet other)
    {
        foreach (var (groups, carriers) in other.follows)
            follows.TryAdd(groups, carriers);

        foreach (var (name, clip) in other.clips)
            clips.TryAdd(name, clip);

        always.AddRange(other.always);
    }

    internal sealed class Clip
    {
        public float seconds = 1;

        /// <summary>The clip that keeps the figure alive once this one has played through and nothing has replaced it.</summary>
        public string? then;

        public List<GroupMotion> motions = [];
    }
}
