namespace Lumvane.Subsystem.UI;

/// <summary>A column whose children slide to their places.</summary>
public class SmoothVerticalLayoutGroup() : SmoothHorizontalOrVerticalLayoutGroup(LayoutAxis.Vertical);
