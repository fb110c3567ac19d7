/*
 * Parses a text in one forward pass over its UTF-8 bytes and returns the root node. ReadValue and
 * ReadChildren call each other for nested values and share one reader, passed by reference so that
 * each goes on where the other stopped. Syntax errors and repeated keys both end the parse with a
 * ContentException, so the caller gets a whole tree or none.
 */
using System.Text;
using System.Text.Json;

namespace Lumvane.Engine.Assets.Json;

/// <summary>Parses JSON with comments and trailing commas into nodes.</summary>
internal sealed class NodeParser
{
    private static readonly JsonReaderOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly string file;
    private readonly byte[] bytes;
    /// <summary>
    /// Offset in bytes up to which line feeds have been counted; the field line holds the line
    /// number at that offset. Both only move forward, so no byte is counted twice.
    /// </summary>
    private int counted;
    private int line = 1;

    private NodeParser(string file, string text)
    {
        this.file = file;
        bytes = Encoding.UTF8.GetBytes(text);
    }

    public static Node Parse(string file, string text)
    {
        var parser = new NodeParser(file, text);
        var reader = new Utf8JsonReader(parser.bytes, Options);
        try
        {
            reader.Read();
            var root = parser.ReadValue(ref reader);

            // Reading on is what refuses anything left after the document.
            reader.Read();
            return root;
        }
        catch (JsonException exception)
        {
            // JsonException counts lines from zero, hence the 1 added. The text from " LineNumber"
            // on is cut because the place already tells the position.
            var place = new ContentPlace(file, (int)(exception.LineNumber ?? 0) + 1);
            throw new ContentException(place, exception.Message.Split(" LineNumber")[0]);
        }
    }

    /// <summary>
    /// The reader must stand on the first token of the value and is left on its last. The place is
    /// fixed before the children are read, since they move the line on. Numbers keep their written
    /// text, so the wanted type decides later how to parse them.
    /// </summary>
    private Node ReadValue(ref Utf8JsonReader reader)
    {
        var start = (int)reader.TokenStartIndex;
        line += bytes.AsSpan(counted..start).Count((byte)'\n');
        counted = start;
        var place = new ContentPlace(file, line);
        return reader.TokenType switch
        {
            JsonTokenType.StartObject => Node.Object(place, ReadChildren(ref reader)),
            JsonTokenType.StartArray => new Node(NodeKind.Array, place) { Children = ReadChildren(ref reader) },
            JsonTokenType.String => new Node(NodeKind.String, place, reader.GetString()!),
            JsonTokenType.Number => new Node(NodeKind.Number, place, Encoding.UTF8.GetString(reader.ValueSpan)),
            JsonTokenType.Null => new Node(NodeKind.Null, place, "null"),
            _ => new Node(NodeKind.Bool, place, reader.GetBoolean() ? "true" : "false"),
        };
    }

    /// <summary>
    /// Serves arrays and objects alike: a property name occurs only in an object, and any other
    /// token starts an array element.
    /// </summary>
    private List<Node> ReadChildren(ref Utf8JsonReader reader)
    {
        var children = new List<Node>();
        while (reader.Read() && reader.TokenType is not (JsonTokenType.EndObject or JsonTokenType.EndArray))
        {
            if (reader.TokenType != JsonTokenType.PropertyName)
            {
                children.Add(ReadValue(ref reader));
                continue;
            }

            var key = reader.GetString()!;
            reader.Read();
            var value = ReadValue(ref reader) with { Key = key };
            // Keys are compared as written, so "a" and "a+" can stand side by side. A key that
            // starts with '+' may be repeated.
            var repeated = !key.StartsWith('+') && children.Exists(child => child.Key == key);
            children.Add(repeated ? throw value.Fault($"\"{key}\" is given twice") : value);
        }

        return children;
    }
}
