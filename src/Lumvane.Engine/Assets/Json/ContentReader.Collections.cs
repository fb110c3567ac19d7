/*
 * Reads arrays, grids, sets, lists and dictionaries on behalf of Read. TryReadCollection picks the
 * reader by the wanted type and returns null for a type that is no collection, so that Read goes
 * on to ReadObject. Elements, cells and map entries are read inside Try, so a faulty one is
 * recorded and left out while its neighbours are still read. Sets, and map entries keyed by an
 * asset, are completed through the keyedByAsset queue, so they are still empty or short when they
 * are handed back.
 */
using System.Collections;

namespace Lumvane.Engine.Assets.Json;

internal sealed partial class ContentReader
{
    /// <summary>The element type of an array, a set, a list or an interface that a list can serve; otherwise null.</summary>
    private static Type? ElementOf(Type type) => type switch
    {
        { IsArray: true } => type.GetElementType(),
        { GenericTypeArguments: [var element] } when IsSet(type)
            || type.IsAssignableFrom(typeof(List<>).MakeGenericType(element)) => element,
        _ => null,
    };

    private static bool IsSet(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>);

    /// <summary>
    /// JSON keys are text, so for a map from int the key "3" has to turn into a number node before
    /// ScalarReader accepts it.
    /// </summary>
    private static Node KeyAs(Node pair, Type type) =>
        type.IsPrimitive && double.TryParse(pair.Key, out _) ? pair.KeyNode with { Kind = NodeKind.Number } : pair.KeyNode;

    private object? TryReadCollection(Node node, Type type)
    {
        // This test must come before ElementOf, which accepts an array of any rank and would have
        // a grid read as a flat sequence.
        if (type.IsArray && type.GetArrayRank() == 2)
        {
            return ReadGrid(node, type.GetElementType()!);
        }

        if (ElementOf(type) is { } element)
        {
            return ReadSequence(node, type, element);
        }

        // An interface that Dictionary serves, such as IReadOnlyDictionary, gets a plain
        // Dictionary; a subclass with the same two type arguments is created as itself.
        return type.GenericTypeArguments is [var key, var value] && typeof(Dictionary<,>).MakeGenericType(key, value) is var map
            && (type.IsAssignableFrom(map) || type.IsSubclassOf(map))
            ? ReadMap(node, (IDictionary)Activator.CreateInstance(type.IsSubclassOf(map) ? type : map)!, key, value)
            : null;
    }

    private object ReadSequence(Node node, Type type, Type element)
    {
        // Elements gather in a list because the final count is known only after faulty ones drop
        // out: [1, "x", 3] read as int[] gives an array of two and one fault.
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        foreach (var entry in EntriesOf(node, element))
        {
            Try(() => list.Add(Read(entry, element)));
        }

        if (IsSet(type))
        {
            var set = Activator.CreateInstance(type)!;
            // The list is complete here but its assets may not be filled yet, so the set takes
            // them later. Equal elements merge without a fault.
            keyedByAsset.Enqueue(() => type.GetMethod(nameof(HashSet<>.UnionWith))!.Invoke(set, [list]));
            return set;
        }

        if (!type.IsArray)
        {
            return list;
        }

        var array = Array.CreateInstance(element, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    private IEnumerable<Node> EntriesOf(Node node, Type element)
    {
        switch (node.Kind)
        {
            case NodeKind.Array:
                return node.Children;
            // An object spells a list when its keys are not fields of the element: { "A": 1, "B":
            // null } gives the one element { "A": 1 }. An empty object gives an empty list.
            case NodeKind.Object when node.Children.All(pair => element.IsAbstract || ContentTypes.FindMember(element, pair.Key) is null):
                return node.Children.Where(pair => pair.Kind != NodeKind.Null).Select(pair => Node.Object(pair.Place, pair));
            case NodeKind.String when node.Text.EndsWith('*'):
                // A list of references takes the assets of the type that they refer to.
                var kind = element.GenericTypeArguments is [var target] ? target : element;
                // "Arm*" yields a text node for each known name that starts with "Arm", and "*"
                // alone yields them all; each is then read as an ordinary reference.
                return index.All(kind).Select(declaration => declaration.Name).Concat(ContentTypes.NamesInSources(kind))
                    .Where(name => name.StartsWith(node.Text[..^1], StringComparison.Ordinal))
                    .Select(name => node with { Text = name });
            default:
                throw node.Fault($"{node} is not a list of {element.Name}");
        }
    }

    // Grids are written as they look, row by row, and indexed [column, row]. Short rows and nulls leave gaps.
    private Array ReadGrid(Node node, Type element)
    {
        var rows = node.Children;
        if (node.Kind != NodeKind.Array || rows.Any(row => row.Kind != NodeKind.Array))
        {
            throw node.Fault($"a grid of {element.Name} is an array of rows");
        }

        // The longest row sets the width, so rows of three and one cells make a [3, 2] grid.
        // DefaultIfEmpty gives width 0 when there are no rows, where Max alone would throw.
        var grid = Array.CreateInstance(element, rows.Select(row => row.Children.Count).DefaultIfEmpty().Max(), rows.Count);
        foreach (var (y, row) in rows.Index())
        {
            // Index runs before Where, so a skipped null still counts towards x.
            foreach (var (x, cell) in row.Children.Index().Where(cell => cell.Item.Kind != NodeKind.Null))
            {
                Try(() => grid.SetValue(Read(cell, element), x, y));
            }
        }

        return grid;
    }

    private IDictionary ReadMap(Node node, IDictionary map, Type keyType, Type valueType)
    {
        foreach (var pair in node.Kind == NodeKind.Object ? node.Children : throw node.Fault($"{node} is not a map"))
        {
            Try(() =>
            {
                var key = Read(KeyAs(pair, keyType), keyType)!;
                var value = Read(pair, valueType);
                if (key is Asset)
                {
                    keyedByAsset.Enqueue(Add);
                }
                else
                {
                    Add();
                }

                // Keys are compared after they are read, so "1" and "1.0" clash in a map from
                // double though their texts differ. The earlier entry stays.
                void Add() => map[key] = map.Contains(key) ? throw pair.Fault($"\"{pair.Key}\" equals an earlier key") : value;
            });
        }

        return map;
    }
}
