namespace Lumvane.Velloran.Tools;

/// <summary>The whole shipped game, started as the desktop host starts it and played by pointer.</summary>
public sealed partial class GameDriver : Driver
{
    const int StartPatience = 6000;

    GameDriver(GameOptions options, IDisposable? content) : base(options.Host, [VelloranGame.Layouts], _ => Launch(options))
    {
        Fixture = content;
        foreach (string text in options.ToleratedErrors)
            TolerateError(text);
    }

    /// <summary>True once the loading screen has gone.</summary>
    public bool IsPlayable => SceneInjectors.Main?.TryResolve<ScreensManager>()?.LoadingScreen is { Object.Active: false };

    public UIManager Windows => Get<UIManager>();

    public GameResourcesManager Wallet => Get<GameResourcesManager>();

    public UIWindow? TopWindow => Windows.activeWindow;

    /// <summary>Starts the game and runs it until the board can be played.</summary>
    public static GameDriver Start(GameOptions? options = null)
    {
        var game = new GameDriver(options ?? new GameOptions(), options?.Fixture is { } json ? ContentLoader.AddFixture(json) : null);
        try
        {
            game.UntilPlayable();
            return game;
        }
        catch
        {
            game.Abandon();
            throw;
        }
    }

    /// <summary>Starts the game without waiting for the board, for a caller that judges the start itself.</summary>
    public static GameDriver Begin(GameOptions options) =>
        new(options, options.Fixture is { } json ? ContentLoader.AddFixture(json) : null);

    public T Get<T>() where T : class => SceneInjectors.Main!.Resolve<T>();

    public void UntilPlayable() => Until(() => IsPlayable, StartPatience);

    public override void Relaunch(TimeSpan away = default, bool killed = false, Action? whileClosed = null)
    {
        base.Relaunch(away, killed, whileClosed);
        UntilPlayable();
    }

    /// <summary>Waits for a window, or a change of the HUD, to come to rest.</summary>
    public void Settle() => Seconds(Theme.ShowSeconds * 2);

    /// <summary>Waits until a window of this class is on top and at rest.</summary>
    public T UntilWindow<T>() where T : UIWindow
    {
        Until(() => TopWindow is T);
        Settle();
        return (T)TopWindow!;
    }

    /// <summary>Closes the top window by one of its close buttons.</summary>
    public void CloseWindow()
    {
        var window = TopWindow ?? throw new DriverException("No window is open.");
        Click(window.closeButtons.Find(button => button.CanBeUsed && CanReach(button))
            ?? throw new DriverException($"The pointer can reach no close button of {window.Name}."));
        Settle();
    }

    /// <summary>Sits through the house advert and takes its reward.</summary>
    public void WatchAdvert()
    {
        Until(() => Scenes.Find(ServiceSheets.RootName)?.FindChild("Claim", includeInactive: false) != null);
        Click(Scenes.Find(ServiceSheets.RootName)!.FindChild("Claim")!);
        Settle();
    }

    static void Launch(GameOptions options)
    {
        // The game only sets out here; it reads the preferences below in its first frames, and meanwhile its workers parse the art.
        VelloranGame.Launch();
        string permission = $"Answer.{ServicePrompt.NotificationPermission}";
        if (!options.AskPermission && !Preferences.Has(permission))
            Preferences.Set(permission, true);

        if (!options.Tutorials)
            PassTutorials(TutorialsSettings.GetAllChainsId());

        SceneInjectors.Installed += (installer, bindings) =>
        {
            if (installer is GameInstaller)
                options.Bindings?.Invoke(bindings);
        };
        options.Services?.Invoke(OutsideServices.Current);
    }
}
