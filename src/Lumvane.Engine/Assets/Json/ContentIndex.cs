/*
 * Builds the final declaration of each asset from parsed settings files and answers lookups by
 * type and name. The constructor does the work in a fixed order: it reads the files, adds the "+"
 * contributions, merges in the bases and lastly writes in the names. Contributions precede bases
 * so that an asset also inherits what was added to its base. Each step runs through Try, so a
 * content fault is put in Faults and the remaining steps still run.
 */
namespace Lumvane.Engine.Assets.Json;

/// <summary>The declaration of one asset, with its base and all contributions worked in.</summary>
internal sealed class Declaration(Type type, string name, Node body)
{
    public Type Type => type;

    public string Name => name;

    public Node Body { get; set; } = body;

    public ContentPlace Place { get; } = body.Place;

    public bool IsAbstract { get; } = body["$abstract"] is { Text: "true" };

    /// <summary>An asset in a folder named "AB..." is an alternative to its namesake, which only the catalogue offers.</summary>
    public bool IsAlternative => Place.File.Contains("/AB", StringComparison.Ordinal);
}

/// <summary>The assets that a set of settings files declares, in file order. It holds no asset objects, so games share it.</summary>
internal sealed class ContentIndex
{
    private readonly List<Declaration> declared = [];
    /// <summary>
    /// Declarations whose base is still to be worked in. Leaving the set marks one as handled, so a
    /// base shared by several assets is merged once.
    /// </summary>
    private readonly HashSet<Declaration> unbased = [];
    private readonly ILookup<string, Declaration> byName;

    /// <param name="files">The settings files.</param>
    /// <param name="overrides">A further file, whose assets take the place of their namesakes.</param>
    public ContentIndex(IEnumerable<ContentFile> files, ContentFile? overrides = null)
    {
        var contributions = new List<Node>();
        foreach (var file in overrides is null ? files : files.Append(overrides))
        {
            Try(() => ReadFile(file, contributions, replaces: file == overrides));
        }

        byName = declared.ToLookup(declaration => declaration.Name);
        // A missing or unreadable $order counts as 0, and equal orders keep file order: 5, none,
        // -1 are applied as -1, none, 5.
        foreach (var contribution in contributions.OrderBy(node => int.TryParse(node["$order"]?.Text, out var order) ? order : 0))
        {
            Try(() => Contribute(contribution));
        }

        unbased.UnionWith(declared);
        declared.ForEach(declaration => Try(() => ApplyBase(declaration, [])));
        declared.ForEach(declaration => declaration.Body = NodeMerger.WithName(declaration.Body, declaration.Name));
    }

    public List<ContentFault> Faults { get; } = [];

    public IEnumerable<Declaration> All(Type type) =>
        declared.Where(declaration => declaration is { IsAbstract: false, IsAlternative: false } && declaration.Type.IsAssignableTo(type));

    /// <summary>The assets of a type that bear a name, alternatives included.</summary>
    public IEnumerable<Declaration> Named(string name, Type type) =>
        byName[name].Where(declaration => !declaration.IsAbstract && declaration.Type.IsAssignableTo(type));

    /// <summary>
    /// The first space ends the class, so "+Timeline Long Intro" gives Timeline and "Long Intro". A
    /// heading of one word serves as both class and name.
    /// </summary>
    private static (Type Type, string Name) ParseHeading(Node node) => node.Key.TrimStart('+').Split(' ', 2) switch
    {
        _ when node.Kind != NodeKind.Object => throw node.Fault($"\"{node.Key}\" should be an asset: \"Class Name\": {{ ... }}"),
        var words => (ContentTypes.FindClass(typeof(Asset), words[0], node) ?? throw node.Fault($"unknown asset class \"{words[0]}\""),
            words[^1]),
    };

    /// <summary>
    /// Makes a copy, because the parsed tree stays cached in its ContentFile and can go into
    /// another index.
    /// </summary>
    private static Node Without(Node body, params string[] keys) =>
        body with { Children = [.. body.Children.Where(child => !keys.Contains(child.Key))] };

    private void ReadFile(ContentFile file, List<Node> contributions, bool replaces)
    {
        var root = file.Root;
        foreach (var node in root.Kind == NodeKind.Object ? root.Children : throw root.Fault("a settings file is one object"))
        {
            if (node.Key.StartsWith('+'))
            {
                contributions.Add(node);
            }
            else
            {
                Try(() => Declare(node, replaces));
            }
        }
    }

    private void Declare(Node node, bool replaces)
    {
        var (type, name) = ParseHeading(node);
        // The constructor needs the whole node to read $abstract; only the body kept for merging
        // loses it.
        var declaration = new Declaration(type, name, node) { Body = Without(node, "$abstract") };
        var twin = declared.FindIndex(other => other.Type == type && other.Name == name && !other.IsAlternative);
        if (twin < 0 || declaration.IsAlternative)
        {
            declared.Add(declaration);
        }
        else
        {
            // A replacement takes over its twin's position in file order. Without one, the throw
            // comes before the assignment, so the first declaration stands.
            declared[twin] = replaces
                ? declaration
                : throw node.Fault($"{type.Name} \"{name}\" is already declared at {declared[twin].Place}");
        }
    }

    private void Contribute(Node node)
    {
        var (type, name) = ParseHeading(node);
        // The class must match exactly here, unlike in lookups, where a subclass will do. Abstract
        // declarations can be added to as well.
        var target = byName[name].FirstOrDefault(other => other.Type == type && !other.IsAlternative)
            ?? throw node.Fault($"there is no {type.Name} \"{name}\" to add to");
        target.Body = NodeMerger.Add(target.Body, Without(node, "$order"));
    }

    /// <summary>
    /// Completes the parent before merging, so for C on B on A, B takes in A before C takes in B.
    /// The path holds the declarations waiting further up: if A names B and B names A, the second
    /// step finds A there and raises a fault instead of recursing forever.
    /// </summary>
    private void ApplyBase(Declaration declaration, List<Declaration> path)
    {
        if (!unbased.Remove(declaration) || declaration.Body["$base"] is not { } reference)
        {
            return;
        }

        declaration.Body = Without(declaration.Body, "$base");
        // Skipping the declaration itself lets an asset build on a namesake, which must be of the
        // same class or a superclass.
        var parent = byName[reference.Text].FirstOrDefault(other => other != declaration && declaration.Type.IsAssignableTo(other.Type))
            ?? throw reference.Fault($"there is no {declaration.Type.Name} {reference} to build on");
        if (path.Contains(parent))
        {
            throw reference.Fault($"\"{declaration.Name}\" is based on itself by way of {reference}");
        }

        ApplyBase(parent, [.. path, declaration]);
        declaration.Body = NodeMerger.Override(parent.Body, declaration.Body);
    }

    /// <summary>
    /// Other exceptions than ContentException pass through and end the construction.
    /// </summary>
    private void Try(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException exception)
        {
            Faults.AddRange(exception.Faults);
        }
    }
}
