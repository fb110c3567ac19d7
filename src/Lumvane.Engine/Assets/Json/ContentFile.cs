namespace Lumvane.Engine.Assets.Json;

/// <summary>A JSON file that is parsed once, when it is first needed.</summary>
internal sealed class ContentFile(string name, string text)
{
    public Node Root => field ??= NodeParser.Parse(name, text);
}
