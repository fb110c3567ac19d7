namespace Lumvane.Velloran;

/// <summary>The services, the rooms and the loading screen. The HUD and the windows join it as the <see cref="UiScene"/>.</summary>
static class MainScene
{
    public const string Name = "Main";

    [Scene(Name)]
    static IEnumerable<ISceneNode> Build()
    {
        var camera = new Camera { Background = Theme.Night }.Named("MainCamera");
        var pools = new SceneObject("Pools");
        var screens = new ScreensHierarchy
        {
            loadingScreen = StartupScenes.LoadingScreen(),
            switchScreen = StartupScenes.Cover("SwitchScreen").Inactive(),
        };

        return
        [
            camera,
            new GameInstaller().Named("Services").With(new PoolInstaller(pools)).Holding(pools),
            RoomLayouts.Rooms(camera),
            Kit.RootCanvas("Screens", SortingLayers.Overlay).With(screens).Holding(screens.switchScreen, screens.loadingScreen),

            // Last, so that everything else has started before the start-up queue runs.
            new GameStarter(),
        ];
    }
}
