namespace Lumvane.Engine.Drawing;

/// <summary>Fades, greys or switches off everything at and below its object. Groups inside one another multiply.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When off, the controls of the group ignore the pointer but still block it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the group.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The shading of every graphic of the group that has none of its own.</summary>
    public Shading Shading { get; set; }

    /// <summary>
    /// When the group comes into sight, it shows nothing until workers have painted its new pictures, instead of painting them in the
    /// frame that first shows it: for a window that fades in, whose first frames can do without it.
    /// </summary>
    public bool ShowsOncePainted { get; set; }

    /// <summary>The pictures that the group waits for while it is held back.</summary>
    internal BitmapCache.Batch? Awaited { get; set; }

    /// <summary>How many batches the group has waited for since it came into sight.</summary>
    internal int Rounds { get; set; }

    /// <summary>The last picture in which the group was in sight.</summary>
    internal long LastSeen { get; set; } = -2;
}
