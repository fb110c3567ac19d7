namespace Lumvane.Subsystem.UI;

/// <summary>A zigzag row: the first child and every other one after it stand higher than the rest.</summary>
public class HorizontalSinusoidLayout : RowLayout
{
    public float VerticalOffset { get; set => SetProperty(ref field, value); }

    protected override void Move(SceneObject child, LayoutAxis axis, float coordinate) =>
        base.Move(child, axis, axis == LayoutAxis.Vertical && child.SiblingIndex % 2 == 0 ? coordinate + VerticalOffset : coordinate);
}
