namespace Lumvane.General.Tutorials;

/// <summary>Mirrors its object about its pivot.</summary>
public sealed class FlipModifier : Component
{
    /// <summary>Something below that changes sides with the rest but must not be mirrored itself, such as a text.</summary>
    public SceneObject? Upright;

    public void Flip(bool horizontal, bool vertical)
    {
        Object.LocalScale = new Vector3(horizontal ? -1 : 1, vertical ? -1 : 1, 1);
        Upright?.LocalScale = Object.LocalScale;
    }
}
