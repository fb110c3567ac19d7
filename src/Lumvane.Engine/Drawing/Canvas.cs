namespace Lumvane.Engine.Drawing;

/// <summary>
/// Sorts the graphics below it as one sheet, in hierarchy order. A canvas inside another one joins the outer sheet unless it
/// overrides the sorting; then it also escapes the masks above it. A <see cref="CanvasFitter"/> makes a root canvas cover the screen.
/// </summary>
public sealed class Canvas : Component
{
    public bool OverrideSorting { get; set; }

    public string SortingLayer
    {
        get;
        set
        {
            field = value;
            LayerIndex = SortingLayers.IndexOf(value);
        }
    } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    /// <summary>When off, the pointer passes through every graphic of this canvas.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>The camera that shows this canvas: its own, or else that of the canvas above it, or else the main one.</summary>
    public Camera? Camera
    {
        get => field.IsAlive() ? field : Outer is { } outer ? outer.Camera : Camera.Main;
        set;
    }

    public Canvas Root => Outer?.Root ?? this;

    /// <summary>Screen pixels to one unit of the root canvas.</summary>
    public float ScaleFactor => Root.Get<CanvasFitter>()?.ScaleFactor ?? 1;

    internal int LayerIndex { get; private set; } = SortingLayers.IndexOf(SortingLayers.Default);

    private Canvas? Outer => Object.Parent?.FindAbove<Canvas>();
}
