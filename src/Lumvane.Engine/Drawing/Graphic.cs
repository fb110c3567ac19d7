namespace Lumvane.Engine.Drawing;

/// <summary>
/// Anything that is drawn. Under a canvas it is sorted by its place in the hierarchy, elsewhere by its own layer and order.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public Shading Shading { get; set; }

    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops here, however transparent the graphic is. Only graphics under a canvas can be hit.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The sorting layer while the graphic is outside every canvas.</summary>
    public string SortingLayer
    {
        get;
        set
        {
            field = value;
            LayerIndex = SortingLayers.IndexOf(value);
        }
    } = SortingLayers.Default;

    /// <summary>The sorting order while the graphic is outside every canvas.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The nearest canvas at or above the graphic.</summary>
    public Canvas? Canvas => Object.FindAbove<Canvas>();

    internal int LayerIndex { get; private set; } = SortingLayers.IndexOf(SortingLayers.Default);

    /// <summary>Where the graphic was last drawn, which tells a resting graphic from a moving one.</summary>
    internal Placement LastPlacement;

    /// <summary>Whether the graphic may show something new in its next frame, so that its bitmaps are asked for ahead of it.</summary>
    internal bool Fresh { get; set; } = true;

    /// <summary>Draws in the object's own space, y up, around its pivot.</summary>
    public virtual void Draw(DrawContext context)
    {
    }

    /// <summary>Whether a point of the object's own space lies on the graphic.</summary>
    public virtual bool HitTest(Vector2 localPoint) => Object.Rect.Contains(localPoint);

    /// <summary>Reports a new preferred size, without giving an object to a graphic that is still being set up.</summary>
    protected void MarkLayoutDirty()
    {
        if (IsAttached)
        {
            Layout.MarkDirty(Object);
        }
    }
}
