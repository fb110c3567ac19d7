using System.IO.Enumeration;

namespace Lumvane.Engine.Animation;

/// <summary>The groups of a drawing as bones: where each turns, which carries which, and the clips that move them.</summary>
internal sealed class Rig
{
    public const int Ground = -1;

    const string RootName = "root";
    const int MostGroups = 63;

    /// <summary>Where figures stand in their box, from the lower left.</summary>
    static readonly Vector2 feet = new(0.5f, 0.09f);

    readonly Sprite sprite;
    readonly ClipSet set;
    readonly string[] names;
    readonly Dictionary<string, RigClip?> clips = [];
    readonly Dictionary<ulong, Layer[]> layersByMoved = [];
    readonly Dictionary<(int Start, int Count), Sprite> stacks = [];

    public Rig(Sprite sprite, ClipSet set)
    {
        if (sprite.Parts.Count > MostGroups)
            throw new InvalidDataException($"\"{sprite.Name}\" has more than {MostGroups} groups to animate.");

        (this.sprite, this.set) = (sprite, set);
        names = [.. sprite.Parts.Select(part => part.Group), RootName];
        Parents = [.. Enumerable.Range(0, names.Length).Select(FindParent)];
        Order = [.. Enumerable.Range(0, names.Length).OrderBy(Depth)];
        Always = Bind(1, null, set.always);
    }

    /// <summary>The index of each bone's carrier. The bones are the groups in drawing order, and then the root.</summary>
    public int[] Parents { get; }

    /// <summary>The bones with every carrier before what it carries.</summary>
    public int[] Order { get; }

    /// <summary>In art units from the lower left. A group without a pivot turns about its middle.</summary>
    public Vector2[] Pivots => field ??= [.. sprite.Parts.Select(PivotOf), sprite.Size * feet];

    public RigClip Always { get; }

    int Root => names.Length - 1;

    public int IndexOf(string group) => Array.IndexOf(names, group);

    public RigClip? FindClip(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
            clips[name] = clip = set.clips.TryGetValue(name, out var source) ? Bind(source.seconds, source.then, source.motions) : null;

        return clip;
    }

    /// <summary>What to draw, back to front, while the given bones move: neighbours that stay together become one layer.</summary>
    public Layer[] LayersFor(ulong moved) =>
        layersByMoved.TryGetValue(moved, out var layers) ? layers : layersByMoved[moved] = MakeLayers(moved);

    static bool Matches(string patterns, string name) =>
        patterns.Split(' ').Any(pattern => pattern == name || (name != RootName && FileSystemName.MatchesSimpleExpression(pattern, name)));

    Layer[] MakeLayers(ulong moved)
    {
        if (Root == 0)
            return [new Layer(sprite, Root)];

        List<Layer> layers = [];
        for (int start = 0, end = 1; start < Root; end++)
        {
            if (end == Root || Mover(end) != Mover(start))
            {
                layers.Add(new Layer(Stack(start, end - start), Mover(start)));
                start = end;
            }
        }

        return [.. layers];

        int Mover(int bone) => bone == Ground || (moved >> bone & 1) != 0 ? bone : Mover(Parents[bone]);
    }

    Sprite Stack(int start, int count) => count == Root ? sprite
        : count == 1 ? sprite.Parts[start]
        : stacks.GetValueOrDefault((start, count)) ?? (stacks[(start, count)] = new SpriteStack([.. sprite.Parts.Skip(start).Take(count)]));

    RigClip Bind(float seconds, string? then, List<GroupMotion> motions) => new(seconds, then,
    [
        .. from motion in motions
           from bone in Enumerable.Range(0, names.Length)
           where Matches(motion.groups, names[bone])
           select new RigClip.Binding(motion, bone, names[bone].Contains("right", StringComparison.Ordinal)),
    ]);

    // Of several possible carriers the one drawn last before the group wins, which puts the eyes on whatever bears the face.
    int FindParent(int bone)
    {
        string? carriers = set.follows.FirstOrDefault(rule => Matches(rule.Key, names[bone])).Value;
        if (bone == Root || carriers == "")
            return Ground;

        var candidates = Enumerable.Range(0, Root).Where(other => other != bone && Matches(carriers ?? "", names[other])).ToList();
        return candidates.LastOrDefault(other => other < bone, candidates.FirstOrDefault(Root));
    }

    int Depth(int bone)
    {
        int depth = 0;
        for (int above = Parents[bone]; above != Ground; above = Parents[above])
        {
            if (++depth > names.Length)
                throw new InvalidDataException($"The group \"{names[bone]}\" of \"{sprite.Name}\" follows groups that follow each other.");
        }

        return depth;
    }

    Vector2 PivotOf(SpritePart part)
    {
        var point = part.Pivot ?? part.Bounds.Center;
        return point with { Y = sprite.Size.Y - point.Y };
    }

    internal readonly record struct Layer(Sprite Sprite, int Bone);
}
