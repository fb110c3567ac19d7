namespace Lumvane.Subsystem.UI;

/// <summary>An empty slot that pads a list.</summary>
public class DefaultView : PoolableBehaviour<DefaultView>;
