namespace Lumvane.Velloran;

/// <summary>The scenes on either side of the main one, and the loading screen that they share with it.</summary>
static class StartupScenes
{
    public const string ReloadSceneName = "ReloadScene";

    /// <summary>The pictures of the loading screen, which the first frame shows.</summary>
    public static readonly string[] LoadingArt = ["scenery/backdrop-loading", "scenery/logo"];

    /// <summary>The folder of the items' art, which is most of the art and of its parsing.</summary>
    const string ItemArt = "items/";

    /// <summary>
    /// The art to parse while the game loads: the loading screen's, and then that of the HUD, the board, the cauldron and the effects,
    /// which is cheap and much of which the first screen shows. The items' art waits, but for that of the items on the saved board,
    /// which the board hurries as it loads: parsing it all meanwhile would only slow the start with the memory that it churns.
    /// </summary>
    public static IEnumerable<string> ArtWhileLoading() =>
        [.. LoadingArt, .. Sprite.Names.Where(name => !name.StartsWith(ItemArt, StringComparison.Ordinal))];

    public static ScreenWidget LoadingScreen()
    {
        var bar = Kit.Bar(Theme.Confirm, onCard: false, height: 56);
        var fade = new OpacityGroup();
        var screen = Cover("LoadingScreen").With(fade).Holding(
            new Image { Sprite = Sprite.Load(LoadingArt[0]), Fit = ImageFit.Cover, ShowsOncePainted = true }.Named("Backdrop").Stretched(),
            Kit.Picture(
                Kit.Icon(LoadingArt[1], 900).AtPixel(540, 350),
                Kit.Surface(Surfaces.Trough, bar.Stretched()).Sized(760, 56).AtPixel(540, 1780)));
        screen.hideTween = new TweenAnimator().Fade(fade, 1, 0, Theme.ShowSeconds);
        return screen.With(screen.hideTween, new ProgressBarWidget { bars = [bar.Fill], progressText = bar.Caption, progressTerm = "loading/progress" }, new CoverPacing());
    }

    /// <summary>A plain screen over everything, which lets no press through.</summary>
    public static ScreenWidget Cover(string name) => new ScreenWidget().Named(name).Stretched().With(new Image { Color = Theme.Night }, new InputShield());

    [Scene(VelloranGame.FirstScene)]
    static IEnumerable<ISceneNode> First() =>
    [
        new Camera { Background = Theme.Night },
        new Preloader(MainScene.Name).With(new PreloadInstaller()),
        Kit.RootCanvas("Screens", SortingLayers.Overlay).Holding(LoadingScreen()),
    ];

    [Scene(ReloadSceneName)]
    static IEnumerable<ISceneNode> Reload() => [new Reloader()];
}
