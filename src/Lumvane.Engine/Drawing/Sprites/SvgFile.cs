/*
 * Reads an SVG file in stages. The constructor reads only the root element's attributes, for the
 * size and border. Group names, the whole drawing and the pictures of single groups each wait in a
 * Lazy, which loads the file again when first asked. At shares one instance for each path, and
 * Prepare forces the lazy stages ahead of need.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Lumvane.Engine.Drawing;

/// <summary>
/// An SVG file, read no further than is asked for and from any thread. What is read never changes, so every game of the process shares it.
/// </summary>
internal sealed class SvgFile
{
    private const string PivotComment = "turns about";

    private static readonly ConcurrentDictionary<string, SvgFile> Files = [];

    private readonly string _path;
    /// <summary>
    /// Each Lazy runs its factory once even when threads race, and keeps an exception that it
    /// throws, so a drawing that failed goes on failing for this instance.
    /// </summary>
    private readonly Lazy<(string Name, Vector2? Pivot)[]> _groups;
    private readonly Lazy<VectorPicture> _whole;
    private readonly Lazy<VectorPicture[]> _groupPictures;

    private SvgFile(string path)
    {
        _path = path;
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        Size = Numbers(reader.GetAttribute("viewBox")) is [_, _, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw new InvalidDataException($"{path} needs a viewBox.");
        Border = Numbers(reader.GetAttribute("data-border")) switch
        {
            [var all] => new SpriteBorder(all),
            [var left, var top, var right, var bottom] => new SpriteBorder(left, top, right, bottom),
            _ => default,
        };
        _groups = new(() => [.. GroupsOf(XElement.Load(path)).Select(group => (group.Attribute("id")!.Value, PivotOf(group)))]);
        _whole = new(() => Record(XElement.Load(path)));
        _groupPictures = new(RecordGroups);
    }

    public string Path => _path;

    public Vector2 Size { get; }

    public SpriteBorder Border { get; }

    public (string Name, Vector2? Pivot)[] Groups => _groups.Value;

    public VectorPicture Whole => _whole.Value;

    public VectorPicture[] GroupPictures => _groupPictures.Value;

    /// <summary>
    /// Racing threads may each construct a file, but all get the one that is stored. A constructor
    /// that throws stores nothing, so the next call tries again.
    /// </summary>
    public static SvgFile At(string path) => Files.GetOrAdd(path, static path => new SvgFile(path));

    /// <summary>Parses the drawing now, and its groups too if it has a pivot or a body and so is meant to move.</summary>
    public void Prepare()
    {
        _ = Whole;
        if (Groups.Any(group => group.Pivot is not null || group.Name == "body"))
        {
            _ = GroupPictures;
        }
    }

    /// <summary>
    /// Stops at the first word that is not a finite number: "10 20 x 30" gives 10 and 20. Missing
    /// text gives an empty array.
    /// </summary>
    private static float[] Numbers(string? text) =>
        [.. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .TakeWhile(float.IsFinite)];

    /// <summary>
    /// Groups and GroupPictures are both built from this sequence, so one index means the same
    /// group in either.
    /// </summary>
    private static IEnumerable<XElement> GroupsOf(XElement root) =>
        root.Elements(root.Name.Namespace + "g").Where(group => group.Attribute("id") is not null);

    /// <summary>
    /// The comment must be the node just before the group: "turns about 50,80" gives (50, 80).
    /// </summary>
    private static Vector2? PivotOf(XElement group) =>
        group.PreviousNode is XComment comment && comment.Value.Split(PivotComment) is [_, var point]
        && Numbers(point) is [var x, var y, ..]
            ? new Vector2(x, y)
            : null;

    /// <summary>The ids that an element and its children point at, as <c>href="#id"</c> or <c>url(#id)</c>.</summary>
    private static IEnumerable<string> ReferencesOf(XElement element) =>
        element.DescendantsAndSelf().Attributes()
            .Where(attribute => attribute.Name.LocalName == "href" || attribute.Value.StartsWith("url(#", StringComparison.Ordinal))
            .Select(attribute => attribute.Value[(attribute.Value.IndexOf('#') + 1)..].TrimEnd(')'));

    private VectorPicture[] RecordGroups()
    {
        var root = XElement.Load(_path);
        var byId = root.Descendants().Where(element => element.Attribute("id") is not null)
            .ToLookup(element => element.Attribute("id")!.Value);
        // Copying the root's attributes keeps the file's view box, so the groups' pictures line
        // up.
        return [.. GroupsOf(root).Select(group => Record(new XElement(root.Name, root.Attributes(), DefinitionsFor(group), group)))];

        // Parsing is the dear step, so each group takes along only what it uses.
        XElement DefinitionsFor(XElement group)
        {
            List<XElement> used = [group];
            for (var i = 0; i < used.Count; i++)
            {
                // The list grows while the loop walks it, which follows references of references.
                // Except drops what is already taken, so a cycle ends.
                used.AddRange(ReferencesOf(used[i]).SelectMany(id => byId[id]).Except(used).ToList());
            }

            // Elements inside the group come along with it and would otherwise appear twice. Those
            // added here still have a parent, so they are copied and root stays whole for the next
            // group.
            return new XElement(root.Name.Namespace + "defs", used.Where(element => !element.AncestorsAndSelf().Contains(group)));
        }
    }

    private VectorPicture Record(XElement root)
    {
        using var svg = new SKSvg();
        return new VectorPicture(
            svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new InvalidDataException($"{_path} cannot be drawn."));
    }
}
