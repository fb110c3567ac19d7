using System.Globalization;
using System.Text.Json.Nodes;

namespace Lumvane.Velloran.Tools;

/// <summary>
/// Spoils a record as a sync client or an editor may: the file stays a record of the right shape, with one value that no game can
/// reach put in place of the player's own. Sizes, levels, chapters, amounts and ids, each as the content bounds it. Made while
/// the game runs, which holds the content, and used while it is closed.
/// </summary>
public sealed class ImpossibleValues
{
    /// <summary>A value of a record, by file and path; "*" stands for any key or index.</summary>
    /// <param name="Damages">
    /// Whether the value makes the record damaged, to be taken whole from a cloud copy. An item that the game no longer knows only
    /// leaves its board, as a renamed item leaves players' boards, and the rest of the board is kept.
    /// </param>
    sealed record Target(string Record, string Path, Func<JsonNode, Random, JsonNode> Spoil, bool Damages = true);

    readonly HashSet<string> known = [.. EntityModel.ByName.Keys, .. QuestsSettings.Instance.Chapters.Select(chapter => chapter.Name)];
    readonly int levels = ((ExperienceResource)GameResourcesSettings.Instance.resources[GameResourceType.Experience]).progressionSteps.Length;
    readonly int chapters = QuestsSettings.Instance.Chapters.Count;
    readonly Target[] targets;

    public ImpossibleValues() => targets =
    [
        new("MergeSaveData", "boards.*.width", (_, random) => Pick(random, -7, -1, 0, 1, 1000, int.MaxValue, int.MinValue)),
        new("MergeSaveData", "boards.*.height", (_, random) => Pick(random, -7, -1, 0, 1, 1000, int.MaxValue, int.MinValue)),
        new("MergeSaveData", "boards.*.cells.*.item.itemData.entityId", (value, _) => UnknownId(value), Damages: false),
        new("MergeSaveData", "boards.*.cells.*.item.covers.*.entityId", (value, _) => UnknownId(value), Damages: false),
        new("GameResourcesSaveData", "resourceSaves.*.amount", (_, random) => Pick(random, -7, -50, -100_000, int.MinValue)),
        new("GameResourcesSaveData", "resourceSaves.Experience.level", (_, random) => Pick(random, 0, -1, levels + 1, 9999, int.MaxValue)),
        new("GameResourcesSaveData", "resourceSaves.Experience.experience", (_, random) => Pick(random, -50, -1, 9_999_999, int.MaxValue)),
        new("MainQuestSave", "currentChapter", (_, random) => Pick(random, -1, -7, chapters + 1, 9999, int.MaxValue)),
        new("MainQuestSave", "currentChapterId", (value, _) => UnknownId(value)),
        new("MainQuestSave", "progress.*", (_, random) => Pick(random, -5, int.MinValue)),
        new("MainQuestSave", "state.*", (_, random) => Pick(random, -1, 7, 9999)),
        new("MainQuestSave", "mainQuestState", (_, random) => Pick(random, -1, 7, 9999)),
        new("MergeRewardsSaveData", "rewardsItemsQueue.*", (value, _) => UnknownId(value)),
    ];

    /// <summary>
    /// Spoils one value of one record of the data folder and says which: the file, relative to the folder, the kind of value, the
    /// value, and whether it makes the record damaged. Null when no record holds one.
    /// </summary>
    public (string Record, string Value, string What, bool Damages)? Spoil(string dataFolder, Random random)
    {
        string saveFolder = Path.Combine(dataFolder, SaveManager.SAVE_DIRECTORY_NAME);
        var candidates = targets.Select(target => (target, file: Path.Combine(saveFolder, target.Record + SaveManager.SAVE_FILE_EXT)))
            .Where(pair => File.Exists(pair.file))
            .Select(pair => (pair.target, pair.file, root: JsonNode.Parse(File.ReadAllText(pair.file))!))
            .Select(pair => (pair.target, pair.file, pair.root, leaves: Find(pair.root, pair.target.Path.Split('.')).ToList()))
            .Where(pair => pair.leaves.Count > 0)
            .ToList();
        if (candidates.Count == 0)
            return null;

        var (target, file, root, leaves) = candidates[random.Next(candidates.Count)];
        var (path, leaf) = leaves[random.Next(leaves.Count)];
        var spoilt = target.Spoil(leaf, random);
        string was = leaf.ToJsonString();
        Replace(leaf, spoilt);
        File.WriteAllText(file, root.ToJsonString());
        return (Path.GetRelativePath(dataFolder, file), $"{target.Record} {target.Path}", $"with {path} = {spoilt.ToJsonString()} (was {was})",
            target.Damages);
    }

    /// <summary>The values at the path, with the path that leads to each.</summary>
    static IEnumerable<(string Path, JsonNode Node)> Find(JsonNode? node, ArraySegment<string> path, string at = "")
    {
        if (node is null)
            yield break;

        if (path.Count == 0)
        {
            if (node is JsonValue)
                yield return (at, node);

            yield break;
        }

        IEnumerable<(string, JsonNode?)> children = (node, path[0]) switch
        {
            (JsonObject obj, "*") => obj.Select(pair => (pair.Key, pair.Value)),
            (JsonObject obj, var key) => obj.TryGetPropertyValue(key, out var child) ? [(key, child)] : [],
            (JsonArray array, "*") => array.Select((child, index) => (index.ToString(CultureInfo.InvariantCulture), child)),
            _ => [],
        };
        foreach (var (key, child) in children)
        {
            foreach (var found in Find(child, path[1..], at.Length == 0 ? key : $"{at}.{key}"))
                yield return found;
        }
    }

    static void Replace(JsonNode leaf, JsonNode value)
    {
        switch (leaf.Parent)
        {
            case JsonObject parent:
                parent[leaf.GetPropertyName()] = value;
                break;
            case JsonArray parent:
                parent[leaf.GetElementIndex()] = value;
                break;
        }
    }

    static JsonNode Pick(Random random, params int[] values) => JsonValue.Create(values[random.Next(values.Length)]);

    /// <summary>An id of the same kind that the content does not know: "Skeleton_02" becomes "Skeleton_99".</summary>
    JsonNode UnknownId(JsonNode value)
    {
        string id = value.GetValue<string?>() ?? "";
        int cut = id.LastIndexOfAny(['_', '-']);
        string unknown = cut > 0 && id[(cut + 1)..].All(char.IsAsciiDigit) ? id[..(cut + 1)] + "99" : id + "_99";
        return JsonValue.Create(known.Contains(unknown) ? unknown + "_99" : unknown);
    }
}
