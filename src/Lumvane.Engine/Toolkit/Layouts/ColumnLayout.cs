namespace Lumvane.Engine.Toolkit;

/// <summary>Places its children from top to bottom.</summary>
public class ColumnLayout() : LineLayout(LayoutAxis.Vertical);
