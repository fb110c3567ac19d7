namespace Lumvane.Subsystem.UI;

/// <summary>Puts the canvas of its object on a sorting layer and order of its own, and switches its pointer on or off.</summary>
public sealed class UICanvasLayer : Component
{
    public string layer = SortingLayers.Default;
    public int order;
    public bool enableRaycast = true;
    public bool applyOnAwake;

    /// <summary>When set, the canvas stays in this layer whatever layer its sorting is given, and only its order follows.</summary>
    public string? pinnedLayer;

    /// <summary>The canvas of the object, which is given one if it has none.</summary>
    public Canvas TargetCanvas => field.IsAlive() ? field : field = Object.GetOrAdd<Canvas>();

    /// <summary>What takes the pointer; a canvas does that itself.</summary>
    public Canvas TargetRaycaster => TargetCanvas;

    public void Refresh()
    {
        TargetCanvas.OverrideSorting = true;
        TargetCanvas.SortingLayer = layer;
        TargetCanvas.SortingOrder = order;
        TargetRaycaster.TakesPointer = enableRaycast;
    }

    public void SetSorting(string layer, int order, bool enableRaycast)
    {
        (this.layer, this.order, this.enableRaycast) = (pinnedLayer ?? layer, order, enableRaycast);
        Refresh();
    }

    public void SetSorting(int order, bool enableRaycast) => SetSorting(layer, order, enableRaycast);

    protected override void WhenCreated()
    {
        if (applyOnAwake)
        {
            Refresh();
        }
    }
}
