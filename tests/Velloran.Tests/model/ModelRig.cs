/*
 * Sets up the model services on a driver with a headless host, so that tests can work on the
 * wallet, stats, exchanges and quests without playing the game. The constructor puts the fixture
 * content in place and creates the Driver, which runs Start to load the assets and fill Services.
 * The properties resolve from Services at each read, so after Relaunch they give the new managers,
 * while a manager that a test kept from before belongs to the disposed injector. Tests move time
 * with Pass while the services run, or with Relaunch while they are away.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>The wallet, the stats, the exchanges and the quests on a running engine, with their records loaded.</summary>
internal sealed class ModelRig : IDisposable
{
    /// <summary>Small numbers: mana is capped at 10 and gains 3 a minute, tokens are capped at 5, and there are three levels.</summary>
    public const string Content = """
        "AssetsSettings": { "ModulesSettingsRefs": "*" },
        "GameResourcesSettings": { "resources": {
          "Gems": { "Accumulated": { "startCount": 5 } },
          "Gold": { "Accumulated": { "startCount": 0 } },
          "TokensRed": { "Accumulated": { "startCount": 2, "maxCount": 5 } },
          "Experience": { "Experience": { "progressionSteps": [10, 20, 30], "allowCutOnOverflow": true } },
          "ManaBlue": { "Regenerated": {
            "startCount": 10, "maxGeneratedAmount": 10, "regenerationCount": 3,
            "affectingStat": "ManaPoolBlue", "allowCutOnOverflow": true,
          } },
          "ManaRed": { "Regenerated": { "startCount": 0 } },
        } },
        "PlayerStatsSettings": { "stats": { "ManaPoolBlue": {}, "Damage": {} } },
        """;

    /// <summary>
    /// Null when the rig was asked to run on the shipped records instead of a fixture.
    /// </summary>
    private readonly IDisposable? _content;
    private readonly Action<Bindings>? _more;

    public ModelRig(string? content = Content, Action<Bindings>? more = null)
    {
        // The content comes without its outer braces, which are added here. This and _more must be
        // set before the Driver is made, because its constructor already runs Start.
        _content = content is null ? null : ContentLoader.UseFixture($"{{ {content} }}");
        _more = more;
        Driver = new Driver(new HeadlessHost(), [VelloranGame.Layouts], Start);
    }

    public Driver Driver { get; }

    public Injector Services { get; private set; } = null!;

    public GameResourcesManager Wallet => Services.Resolve<GameResourcesManager>();

    public StatsManager Stats => Services.Resolve<StatsManager>();

    public ExchangeManager Exchange => Services.Resolve<ExchangeManager>();

    public QuestsManager Quests => Services.Resolve<QuestsManager>();

    public RegeneratedResource Mana => Wallet.GetResource<RegeneratedResource>(GameResourceType.ManaBlue);

    public int this[GameResourceType type] => Wallet.GetAmount(type);

    /// <summary>
    /// Each argument is the inside of an object, without braces; the price comes first in the pair
    /// and the goods second.
    /// </summary>
    public static Quest Deal(string price, string goods) => ContentLoader.Parse<Quest>($"[{{ {price} }}, {{ {goods} }}]");

    public void Pass(int seconds)
    {
        // The clock jumps in one go and two frames then let the model catch up, so even a long
        // wait costs just two steps.
        Driver.Time.Advance(TimeSpan.FromSeconds(seconds));
        Driver.Step(2);
    }

    public void Relaunch(int secondsAway = 0)
    {
        // The old services are disposed before the driver relaunches, so they do not run on beside
        // the new ones.
        Services.Dispose();
        Driver.Relaunch(TimeSpan.FromSeconds(secondsAway));
        Driver.Step(2);
    }

    public void Dispose()
    {
        // A test may have disposed Services itself, so the injector has to bear a second call. The
        // driver goes last, after what runs on it.
        Services.Dispose();
        _content?.Dispose();
        Driver.Dispose();
    }

    private void Start(Driver driver)
    {
        Log.AddEngineTarget();
        Scenes.Register("Empty", () => [new Camera()]);
        Scenes.LoadNow("Empty");
        var assets = new AssetsManager();
        // Both loads are awaited to the end before the injector is built, since the managers need
        // the records when they are initialized.
        driver.Await(assets.InitializeAsync());
        driver.Await(assets.LoadModulesSettings());
        Services = new Injector(bindings =>
        {
            bindings.BindInstance(assets)
                .BindInterfacesAndSelfTo<SaveManager>()
                .BindInterfacesAndSelfTo<StatsManager>()
                .BindInterfacesAndSelfTo<GameResourcesManager>()
                .BindInterfacesAndSelfTo<ExchangeManager>()
                .BindInterfacesAndSelfTo<RequirementsManager>()
                .BindInterfacesAndSelfTo<QuestsManager>();
            // A test's own bindings join before Initialize, together with the rig's.
            _more?.Invoke(bindings);
        });
        Services.Initialize();
        Services.Resolve<SaveManager>().Execute().Start();
    }
}
