namespace Lumvane.Velloran;

/// <summary>A frame-rate cap that the player may choose.</summary>
public sealed class FPS : BaseModel
{
    public int fps;
    public Sprite? icon;
}
