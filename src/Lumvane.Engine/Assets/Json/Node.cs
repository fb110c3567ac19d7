namespace Lumvane.Engine.Assets.Json;

/// <summary>A JSON value that knows where it was written. Nodes never change, so games share them.</summary>
internal sealed record Node(NodeKind Kind, ContentPlace Place, string Text = "")
{
    /// <summary>The elements of an array, or the values of an object.</summary>
    public IReadOnlyList<Node> Children { get; init; } = [];

    /// <summary>The key of this value in its object.</summary>
    public string Key { get; init; } = "";

    /// <summary>The key as a value of its own, for maps and pairs.</summary>
    public Node KeyNode => new(NodeKind.String, Place, Key);

    public Node? this[string key] => Children.FirstOrDefault(child => child.Key == key);

    public static Node Object(ContentPlace place, params IReadOnlyList<Node> values) => new(NodeKind.Object, place) { Children = values };

    public ContentException Fault(string message) => new(Place, message);

    public override string ToString() => Kind switch
    {
        NodeKind.Object => Children is [var only] ? $"{{ \"{only.Key}\": ... }}" : "an object",
        NodeKind.Array => "an array",
        NodeKind.String => $"\"{Text}\"",
        _ => Text,
    };
}

internal enum NodeKind
{
    Null,
    Bool,
    Number,
    String,
    Array,
    Object,
}
