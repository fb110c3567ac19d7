namespace Lumvane.Engine.Assets.Json;

/// <summary>Lays one JSON object over another: objects merge key by key, "key!" replaces outright and "key+" appends.</summary>
internal static class NodeMerger
{
    /// <summary>For an asset and its base: the upper value wins.</summary>
    public static Node Override(Node lower, Node upper) => Merge(lower, upper, adding: false);

    /// <summary>For a contribution from another file: arrays are appended, and setting a value again is a fault.</summary>
    public static Node Add(Node lower, Node upper) => Merge(lower, upper, adding: true);

    /// <summary>Puts the asset's name wherever a text says <c>${name}</c>.</summary>
    public static Node WithName(Node node, string name) => node switch
    {
        { Kind: NodeKind.String } => node with { Text = node.Text.Replace("${name}", name) },
        { Children.Count: > 0 } => node with { Children = [.. node.Children.Select(child => WithName(child, name))] },
        _ => node,
    };

    private static Node Merge(Node lower, Node upper, bool adding)
    {
        if (lower.Kind == NodeKind.Object && upper.Kind == NodeKind.Object)
        {
            return upper with { Place = adding ? lower.Place : upper.Place, Children = MergeValues(lower, upper, adding) };
        }

        if (adding && lower.Kind == NodeKind.Array && upper.Kind == NodeKind.Array)
        {
            return upper with { Children = [.. lower.Children, .. upper.Children] };
        }

        return adding ? throw upper.Fault($"\"{upper.Key}\" is already set at {lower.Place}; \"{upper.Key}!\" would replace it") : upper;
    }

    private static List<Node> MergeValues(Node lower, Node upper, bool adding)
    {
        var merged = lower.Children.ToList();
        foreach (var written in upper.Children)
        {
            var value = written with { Key = written.Key.TrimEnd('!', '+') };
            var index = merged.FindIndex(other => other.Key == value.Key);
            if (index < 0)
            {
                merged.Add(value);
            }
            else
            {
                merged[index] = written.Key.EndsWith('!') ? value : Merge(merged[index], value, adding || written.Key.EndsWith('+'));
            }
        }

        return merged;
    }
}
