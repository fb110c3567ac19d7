namespace Lumvane.Engine.Drawing;

/// <summary>The rim of a sprite that keeps its size when the sprite is sliced.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom)
{
    public SpriteBorder(float all)
        : this(all, all, all, all)
    {
    }
}
