namespace Lumvane.Architecture;

/// <summary>Lists of engine names for designers to choose from.</summary>
public static class DataUtils
{
    public static IReadOnlyList<string> SortingLayers() => Engine.Drawing.SortingLayers.Names;
}
