using System.Text.Json.Nodes;

namespace Lumvane.Velloran.Tools;

/// <summary>Rewrites the main board of a saved game, which the game then loads as it finds it.</summary>
static class SavedBoard
{
    const string File = "save/MergeSaveData.json";

    /// <summary>Gives the board a new size and fills its first cells with copies of the items that it held, in their order.</summary>
    public static void Resize(string folder, int width, int height, int items)
    {
        string path = Path.Combine(folder, File);
        var save = JsonNode.Parse(System.IO.File.ReadAllText(path))!;
        var board = save["boards"]![BoardsManager.MainBoardId]!;
        var held = board["cells"]!.AsArray().Select(cell => cell?["item"]).OfType<JsonNode>().ToList();
        if (held.Count == 0 || items > width * height)
            throw new DriverException($"A board of {width} by {height} cannot take {items} of the {held.Count} saved items.");

        board["width"] = width;
        board["height"] = height;
        board["cells"] = new JsonArray([.. Enumerable.Range(0, width * height).Select(index => (JsonNode)new JsonObject
        {
            ["active"] = true,
            ["item"] = index < items ? held[index % held.Count].DeepClone() : null,
        })]);
        System.IO.File.WriteAllText(path, save.ToJsonString());
    }
}
