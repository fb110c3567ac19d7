namespace Lumvane.Subsystem.UI;

/// <summary>A row whose children slide to their places.</summary>
public class SmoothHorizontalLayoutGroup() : SmoothHorizontalOrVerticalLayoutGroup(Axis.Horizontal)
{
    public void ForceUpdate() => SetDirty();
}
