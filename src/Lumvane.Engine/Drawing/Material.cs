namespace Lumvane.Engine.Drawing;

/// <summary>A tint that several graphics can share, so that one change recolours them all.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;

    public Material Copy() => new() { Color = Color };
}
