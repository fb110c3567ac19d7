namespace Lumvane.Subsystem.UI;

/// <summary>Hands the full-screen overlays to the start-up and to the switch between game modes.</summary>
public sealed class ScreensManager : IInitialized
{
    public ScreenWidget LoadingScreen { get; private set; } = null!;

    public ScreenWidget SwitchScreen { get; private set; } = null!;

    public void Initialize()
    {
        var hierarchy = Scenes.FindFirst<ScreensHierarchy>()
            ?? throw new InvalidOperationException($"No loaded scene holds a {nameof(ScreensHierarchy)}.");
        (LoadingScreen, SwitchScreen) = (hierarchy.loadingScreen, hierarchy.switchScreen);
    }
}
