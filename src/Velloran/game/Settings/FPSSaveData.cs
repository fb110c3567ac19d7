namespace Lumvane.Velloran;

/// <summary>The frame-rate cap that the player chose.</summary>
public sealed class FPSSaveData : SaveObject
{
    public int fps;
}
