namespace Lumvane.Engine.Toolkit;

/// <summary>Places its children from left to right.</summary>
public class RowLayout() : LineLayout(LayoutAxis.Horizontal);
