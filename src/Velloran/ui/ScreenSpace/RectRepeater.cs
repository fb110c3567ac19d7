namespace Lumvane.Subsystem.UI;

/// <summary>Keeps its object as large as another, plus a margin.</summary>
public class RectRepeater : Component
{
    public SceneObject target = null!;
    public Offsets offsets;

    protected override void AfterFrame()
    {
        Layout.Resolve();
        Object.Size = target.Size + new Vector2(offsets.left + offsets.right, offsets.top + offsets.bottom);
    }

    public record struct Offsets(float left, float right, float top, float bottom);
}
