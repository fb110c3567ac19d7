/*
 * Reads a text table from disk when its name is first asked for and keeps it in a shared
 * dictionary, so later calls of Find return the same object until Statics runs the reset.
 */
namespace Lumvane.Engine.Assets;

/// <summary>A table under <c>content/texts</c>, named by its path without the extension.</summary>
public sealed class TextAsset : Asset
{
    private const string Extension = ".csv";

    private static readonly Dictionary<string, TextAsset> Loaded = [];

    static TextAsset() => Statics.OnReset(Loaded.Clear);

    public string Text { get; set; } = "";

    public ContentPlace Place => new($"texts/{Name}{Extension}");

    private static string Folder => Path.Combine(App.ContentFolder, "texts");

    [AssetSource]
    public static TextAsset? Find(string name)
    {
        var path = Path.Combine(Folder, name + Extension);
        // A missing file is not remembered, so its name is tried on disk again at the next call.
        if (!Loaded.ContainsKey(name) && File.Exists(path))
        {
            Loaded[name] = new TextAsset { Name = name, Text = File.ReadAllText(path) };
        }

        return Loaded.GetValueOrDefault(name);
    }

    [AssetSource]
    public static IEnumerable<string> Names() => ContentFiles.Under(Folder, Extension).Select(file => file[..^Extension.Length]);
}
