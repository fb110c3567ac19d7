namespace Lumvane.Subsystem.UI;

/// <summary>The full-screen overlays of the main scene.</summary>
public sealed class ScreensHierarchy : Component
{
    public ScreenWidget loadingScreen = null!;
    public ScreenWidget switchScreen = null!;
}
