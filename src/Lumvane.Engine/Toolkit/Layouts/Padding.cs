namespace Lumvane.Engine.Toolkit;

/// <summary>The room that a group leaves free inside its edges. A single number pads all four.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float horizontal, float vertical)
        : this(horizontal, horizontal, vertical, vertical)
    {
    }

    public static implicit operator Padding(float all) => new(all, all);

    /// <summary>The padding at the left or at the top, where a layout begins.</summary>
    public float Start(LayoutAxis axis) => axis == LayoutAxis.Horizontal ? Left : Top;

    public float Total(LayoutAxis axis) => axis == LayoutAxis.Horizontal ? Left + Right : Top + Bottom;
}
