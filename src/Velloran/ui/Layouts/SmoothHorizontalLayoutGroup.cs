namespace Lumvane.Subsystem.UI;

/// <summary>A row whose children slide to their places.</summary>
public class SmoothHorizontalLayoutGroup() : SmoothHorizontalOrVerticalLayoutGroup(LayoutAxis.Horizontal)
{
    public void ForceUpdate() => SetDirty();
}
