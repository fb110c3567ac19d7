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
}
