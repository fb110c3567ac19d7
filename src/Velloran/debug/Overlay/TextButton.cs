namespace Lumvane.Velloran.DebugTools;

/// <summary>A button and its caption, as the overlay's tabs make them.</summary>
public sealed class TextButton : Component
{
    public Button Button = null!;
    public Label Text = null!;
}
