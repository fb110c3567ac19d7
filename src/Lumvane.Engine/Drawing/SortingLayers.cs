namespace Lumvane.Engine.Drawing;

/// <summary>The named layers of the picture, from the back to the front. Within a layer, the sorting order decides.</summary>
public static class SortingLayers
{
    public const string Background = "Background";
    public const string Default = "Default";
    public const string Board = "Board";
    public const string Items = "Items";
    public const string Hud = "HUD";
    public const string Fly = "Fly";
    public const string Windows = "Windows";
    public const string Effects = "Effects";
    public const string PopUps = "PopUps";
    public const string Tutorial = "Tutorial";
    public const string Overlay = "Overlay";

    private static readonly string[] Ordered = [Background, Default, Board, Items, Hud, Fly, Windows, Effects, PopUps, Tutorial, Overlay];

    public static IReadOnlyList<string> Names => Ordered;

    /// <summary>The place of a layer, 0 at the back. An empty or unknown name stands for <see cref="Default"/>.</summary>
    public static int IndexOf(string? name)
    {
        var index = Array.IndexOf(Ordered, name);
        return index >= 0 ? index : Array.IndexOf(Ordered, Default);
    }
}
