/*
 * Runs AssetsManager on a small in-memory game: the content folder supplies the settings files,
 * the driver steps frames and waits for tasks, and the manager under test is built on top of both.
 * The tests cover module settings per A/B group, instances that release themselves, scenes loaded
 * and unloaded as tasks, downloads with preparation, and sprite atlas requests. An error that a
 * step should log is announced with ExpectError before that step.
 */
using Lumvane.Velloran.Tools;

namespace Lumvane.Velloran.Tests;

public sealed class AssetsManagerTests : IDisposable
{
    /// <summary>
    /// The same BrewSettings key stands in two places with different sugar, 9 under ABsweet and 1
    /// at the top, so the number read back tells which location was used.
    /// </summary>
    private readonly ContentFolder content = new(
        ("settings/ABsweet/brew.json", """{ "BrewSettings": { "sugar": 9 } }"""),
        ("settings/brew.json", """
            { "AssetsSettings": { "ModulesSettingsRefs": "*" }, "BrewSettings": { "sugar": 1 }, "SpriteAtlas Pots": {} }
            """));

    private readonly Driver driver;
    private readonly AssetsManager assets;

    public AssetsManagerTests()
    {
        driver = Driver.Empty(content.Host);
        Log.AddEngineTarget();
        assets = new AssetsManager();
    }

    public void Dispose()
    {
        // The driver goes first because it runs on the host that the content folder supplies.
        driver.Dispose();
        content.Dispose();
    }

    /// <summary>
    /// A group with no folder of its own, ABother, gets 9 from the first location found, not the 1
    /// of the ungrouped file; only the empty group yields 1.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("ABsweet", 9)]
    [InlineData("ABother", 9)]
    public void ModuleSettingsFollowTheGroupOrElseTheFirstLocation(string group, int sugar)
    {
        List<float> progress = [];
        assets.ABGroup = group;
        driver.Await(assets.InitializeAsync());
        driver.Await(assets.LoadModulesSettings(progress.Add));

        Assert.Equal(sugar, assets.GetModuleSettings<BrewSettings>().sugar);
        Assert.Equal([0, 1, 1], progress);
        // Lookup goes by the exact type: a BrewSettings is loaded and derives from ModuleSettings,
        // yet asking for the base type logs this error and returns null.
        driver.ExpectError("Not found module settings: Lumvane.Architecture.ModuleSettings");
        Assert.Null(assets.GetModuleSettings<ModuleSettings>());
    }

    [Fact]
    public void OnlyAnAutoreleasedInstanceGivesItselfBack()
    {
        Templates.Register("Pin", () => new PinTransform());
        var parent = Scenes.Add(new SceneObject { Position = new Vector3(5, 0, 0) });
        var tracked = assets.InstantiateAsync(new ReferencedAsset<PinTransform>("Pin"), Vector3.UnitY, Vector3.Zero, parent).Result!.Object;
        var plain = assets.InstantiateAsync("Pin", parent, autoRelease: false).Result!;
        // The first overload takes its position as a world position, so the parent's offset of 5
        // is not added; the second places the instance at the parent.
        Assert.Equal((Vector3.UnitY, parent.Position), (tracked.Position, plain.Position));

        parent.Destroy();
        driver.Step();

        // The parent's end took both instances with it. The tracked one has already released
        // itself, so nothing is left to release; the plain one is still held and has to be given
        // back by hand.
        Assert.False(assets.ReleaseInstance(tracked));
        Assert.True(assets.ReleaseInstance(plain));
    }

    [Fact]
    public void ScenesComeAndGoAsTasks()
    {
        Scenes.Register("Cellar", () => [new SceneObject("Barrel")]);
        // The order matters: the second round unloads the scene that the first one loaded.
        foreach (var isLoading in new[] { true, false })
        {
            var completions = 0;
            var task = new LoadingAssetSceneTask(assets, "Cellar", SceneMode.Additive, isLoading);
            task.OnComplete += () => completions++;
            task.Start();
            driver.Until(() => task.IsDone);
            Assert.Equal((1, isLoading), (completions, Scenes.Find("Barrel") is not null));
        }

        var calledBack = false;
        driver.ExpectError("Scene with key Cellar dont loaded");
        // The callback runs even though there is nothing to unload and no operation is returned,
        // so a caller waiting on it still goes on.
        Assert.Null(assets.UnloadSceneAsync("Cellar", () => calledBack = true));
        Assert.True(calledBack);
    }

    [Fact]
    public void ADownloadWaitsForPreparationAndSurvivesAMissingKey()
    {
        var brew = ContentLoader.Get<BrewSettings>("BrewSettings");
        driver.ExpectError("Cant find location for key: Lost");

        var download = assets.DownloadAssets([brew], blocking: true);
        driver.Step(3);
        Assert.False(download.IsCompleted);

        // Until this result is set Prepare stays pending, which is what held the download back for
        // three frames.
        brew.Ready.SetResult();
        driver.Await(download);
    }

    [Fact]
    public void AtlasRequestsAreAnsweredUntilDisposal()
    {
        List<string> answers = [];
        SpriteAtlas.Request("Pots", atlas => answers.Add(atlas.Name));
        // Disposal ends the answering, so the second request adds nothing and the list keeps a
        // single name.
        assets.Dispose();
        SpriteAtlas.Request("Pots", atlas => answers.Add(atlas.Name));
        Assert.Equal(["Pots"], answers);
    }

    private sealed class BrewSettings : ModuleSettings, IPreparedAsset, IAssetPreloader
    {
        public int sugar;

        public TaskCompletionSource Ready { get; } = new();

        public Task Prepare() => Ready.Task;

        /// <summary>
        /// The missing key comes first, so the download has to get past it to reach the asset that
        /// exists.
        /// </summary>
        public List<IReferencedAsset> GetAssetToLoad(bool blocking) =>
            [new ReferencedAsset<BrewSettings>("Lost"), new ReferencedAsset<BrewSettings>(Name)];
    }
}
