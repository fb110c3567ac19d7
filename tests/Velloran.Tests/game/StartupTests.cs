/*
 * Starts the whole game without a display and checks what a player meets first: the loading bar,
 * the loading screen, services that fail or lag, saved progress, adverts and the notification
 * question. Two tests build a bare Driver so that they can record frames of the launch itself; the
 * others begin with GameDriver.Start. From there the usual path is to act, let frames pass with
 * Seconds, Step or Until, often relaunch, and then compare what the game holds.
 * InstallerOrderTests pins the order in which start-up tasks and save records come out of the
 * container.
 */
namespace Lumvane.Velloran.Tests;

public class StartupTests
{
    [Fact]
    public void TheBarFillsWithoutJumpingBack()
    {
        using var driver = new Driver(new HeadlessHost(), [VelloranGame.Layouts], _ => VelloranGame.Launch());
        List<float> fills = [];

        driver.Step();
        // The condition records as well as waits: each poll notes the first bar's fill, and the
        // wait ends once no bar is found. The step before it matters, because with no bar on the
        // first poll the list would stay empty.
        driver.Until(() =>
        {
            var bar = Scenes.FindFirst<ProgressBarWidget>();
            if (bar != null)
                fills.Add(bar.bars[0].FillAmount);

            return bar == null;
        });

        // Sorting changes nothing only if no fill is lower than the one before it. 0, 0.4, 0.4, 1
        // passes, while 0.4 followed by 0.3 fails. An empty list would pass here, but indexing its
        // last entry then throws.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal(1, fills[^1]);
    }

    [Fact]
    public void TheLoadingScreenHidesEveryFrameOfTheWindowTableAndNoneOfItsFade()
    {
        using var driver = new Driver(new HeadlessHost(), [VelloranGame.Layouts], _ => VelloranGame.Launch());
        List<(bool Covered, bool TableBuilt, float Strength)> frames = [];
        bool tableBuilt = false, listening = false;

        // From the main scene's first frame: the first scene's loading screen covers the game as well, and counts no rows.
        driver.Until(() =>
        {
            if (SceneInjectors.Main?.TryResolve<ScreensManager>()?.LoadingScreen is not { } screen)
                return false;

            // Runs on the first poll that finds a screen. Without the flag every later poll would
            // add another UILoaded handler.
            if (!listening)
            {
                listening = true;
                SceneInjectors.Main.Resolve<UIManager>().UILoaded += () => tableBuilt = true;
            }

            // An inactive screen is noted as strength 0, so the last entry counts as fully faded
            // whatever its group's alpha is.
            frames.Add((App.IsCovered, tableBuilt, screen.Object.Active ? screen.Object.Require<OpacityGroup>().Alpha : 0));
            return !screen.Object.Active;
        });
        driver.Step(3);

        // These are the frames up to the UILoaded event. Their number is checked first, since the
        // check that all are covered would pass on an empty list.
        var whileBuilding = frames.TakeWhile(frame => !frame.TableBuilt).ToList();
        Assert.InRange(whileBuilding.Count, 40, 80);
        Assert.All(whileBuilding, frame => Assert.True(frame.Covered));
        // Requires at least one half-faded frame; otherwise the next check could be met by the
        // final, inactive frame alone.
        Assert.Contains(frames, frame => frame.Strength is > 0 and < 1);
        Assert.All(frames.Where(frame => frame.Strength < 1), frame => Assert.False(frame.Covered));
        Assert.False(App.IsCovered);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 4)]
    public void TheGameStartsPlaysAndSavesWithEveryServiceFailingOrSlow(bool fails, float delay)
    {
        using var game = GameDriver.Start(new GameOptions
        {
            ToleratedErrors = ["dependencies of the analytics service", "service is not initialised", "cannot be reached"],
            Services = services => services.StandIns.ToList().ForEach(service => (service.Fails, service.Delay) = (fails, delay)),
        });
        var gold = EarnGold(game);
        game.ClearBoard();
        game.Drag(game.Put("Mummy_01", 0, 0), game.Put("Mummy_01", 1, 0));
        // A slow service may or may not have an advert ready, so only the failing case is pinned:
        // there it must not show.
        bool advertShown = game.Get<AdsManager>().ShowRewardedAd(() => { }, place: "MergeCover");
        Assert.False(fails && advertShown);
        game.Seconds(20);

        game.Relaunch();

        // Single throws on no item or on two, so this also proves that the pair of Mummy_01 was
        // saved as one merged Mummy_02 and not as its parts.
        Assert.Equal((gold, "Mummy_02"), (Gold(game), game.Board.AllCells.Select(cell => cell.item?.model.ID).Single(id => id != null)));
    }

    [Fact]
    public void TheCloudBringsBackADeletedSaveFolder()
    {
        using var game = GameDriver.Start();
        var gold = EarnGold(game);
        // Waits past the autosave delay before listening, so that the upload waited for is one
        // that ends after the gold could be saved.
        game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        bool uploaded = false;
        CloudSaveManager.OnCloudSaveSuccess += () => uploaded = true;
        // Quarter-second frames cover the wait for the upload in a fifteenth of the steps that
        // 1/60 needs. The usual length is put back before the relaunch.
        game.FrameLength = 0.25f;
        game.Until(() => uploaded);
        game.FrameLength = 1f / 60;

        // The folder goes while the game is closed, so the next start finds no local save and the
        // gold has to come from the cloud.
        game.Relaunch(whileClosed: () => Directory.Delete(Path.Combine(game.DataFolder, "save"), recursive: true));

        Assert.Equal(gold, Gold(game));
    }

    [Fact]
    public void TheAdvertLetsNothingThroughAndPaysOnlyWhenSatThrough()
    {
        using var game = GameDriver.Start();
        int presses = 0;
        var click = new PointerActions().Find("Click")!;
        click.OnStarted += () => presses++;
        click.Enable();

        // The task is kept and awaited only at the end, because it is the input sent below that
        // finishes the advert.
        var closedEarly = new ServiceSheets().ShowAdvert(3, () => { });
        game.Click(Display.Size / 2);
        game.PressKey(Key.Escape);
        game.Click("CloseAdvert");
        var watched = new ServiceSheets().ShowAdvert(3, () => { });
        game.WatchAdvert();

        Assert.Equal((false, true), (game.Await(closedEarly), game.Await(watched)));
        // Neither the click in the middle of the screen nor the presses on the advert's own
        // buttons may reach the game's Click action.
        Assert.Equal(0, presses);
        Assert.Null(game.TopWindow);
    }

    /// <summary>Leaving the game while the cat asks to call is no answer, so the next start asks again; Escape is "Not now".</summary>
    [Fact]
    public void TheNotificationQuestionIsAskedUntilAnsweredAndEscapeSaysNotNow()
    {
        using var game = GameDriver.Start(new GameOptions { AskPermission = true });
        const string answer = $"Answer.{nameof(ServicePrompt.NotificationPermission)}";
        game.Until(() => Sheet() != null);

        game.Relaunch();
        Assert.False(Preferences.Has(answer));
        game.Until(() => Sheet() != null);
        game.PressKey(Key.Escape);
        game.Settle();
        Assert.Null(Sheet());
        Assert.Null(game.TopWindow);
        // The fallback passed to Get is true, so a false result must be the stored refusal and not
        // a missing entry.
        Assert.Equal((true, false), (Preferences.Has(answer), Preferences.Get(answer, true)));

        game.Relaunch();
        game.Seconds(1);
        Assert.Null(Sheet());

        // Counts only an active root, so a sheet that is merely hidden reads as no question.
        static SceneObject? Sheet() => Scenes.Roots.FirstOrDefault(root => root is { Name: ServiceSheets.RootName, ActiveInHierarchy: true });
    }

    /// <summary>The question comes alone, the cat's first line after its answer, and the strip's idle words once the lesson is over.</summary>
    [Fact]
    public void TheCatsFirstLineWaitsForTheAnswerToItsQuestionAndTheStripForTheLesson()
    {
        using var game = GameDriver.Start(new GameOptions { AskPermission = true, Tutorials = true });
        var strip = Scenes.Find("ItemInfoStrip")!.FindChild("Hint")!.FindAllBelow<Label>().First();
        game.Until(() => Scenes.Find(ServiceSheets.RootName) != null);
        // Gives the tutorial and the strip time to appear too early; the check below needs all
        // three to be off.
        game.Seconds(2);
        Assert.False(game.Tutorials.InProgress || game.Overlay.Root.Active || strip.Enabled);

        game.Click(Scenes.Find(ServiceSheets.RootName)!.FindChild("Agree")!);
        game.Step(2);
        Assert.Equal("Tutorial/Core/Chain01", game.Tutorials.CurrentStep());
        Assert.True(game.Overlay.Root.Active);
        Assert.False(strip.Enabled);

        game.FollowTutorials();
        // The strip's idle words are checked with nothing selected, so any cell the lesson left
        // selected is cleared first.
        game.Get<MergeSelectionController>().SelectCell(null, showFX: false);
        game.Step(2);
        Assert.True(strip.Enabled && strip.Object.ActiveInHierarchy);
    }

    static long Gold(GameDriver game) => game.Wallet.GetResource(GameResourceType.Gold)!.Amount;

    /// <summary>
    /// Returns the whole balance after the gift, not the 777 added, so callers can compare totals
    /// whatever the game started with.
    /// </summary>
    static long EarnGold(GameDriver game)
    {
        game.Wallet.AddResource(GameResourceType.Gold, 777, "Debug", "");
        return Gold(game);
    }
}

public sealed class InstallerOrderTests
{
    [Fact]
    public void StartUpTasksAndRecordsComeInTheOrderOfTheBindings()
    {
        using var game = GameDriver.Start();

        string[] tasks =
        [
            "SaveManager", "UIManager", "GameStateController", "QuestManager", "CollectionManager", "FXCollectBonusManager",
            "NotificationsManager", "MergeCoreManager", "InventoryManager", "CageManager", "PremiumShopManager",
            "CravingIndicationHandler", "LevelsIndicationHandler", "ManaShopIndicationHandler", "MergeBonusIndicationHandler",
            "SpellbookIndicationHandler", "SourceShopIndicationHandler", "PremiumShopIndicationHandler", "QuestsIndicationHandler",
            "CollectionsIndicationHandler", "SkinsIndicationHandler", "CauldronManager", "CravingManager", "SourcesShopManager",
            "SpellbookManager", "OfflineManaManager", "ShopInteractAnalyticManager", "PushAnalyticManager", "VersionMigrationManager",
            "CauldronSkinManager", "HintManager", "ResetRecordsNotice",
        ];
        string[] records =
        [
            "GlobalTimersManager", "StatsManager", "GameResourcesManager", "SoundCoreManager", "QuestManager", "QuestsManager",
            "CollectionManager", "TutorialsManager", "MergeSellItemsManager", "MergeCoreManager", "RewardsQueueManager",
            "MergeDiscoveryManager", "InventoryManager", "CageManager", "MergeBonusesManager", "MerchantManager", "GreedyMimicManager",
            "RoomsManager", "PremiumShopManager", "GlobalOffersManager", "IndicationManager", "PromotionsManager", "CravingManager",
            "ChainStateManager", "SpellbookManager", "ManaRefillManager", "OfflineManaManager", "RVManager", "PlayTimeAnalyticsManager",
            "RateUsManager", "FeedbackManager", "PushNotificationManager", "FPSManager", "VersionMigrationManager", "CauldronSkinManager",
            "BastetSkinManager",
        ];

        // Compares runtime type names one by one, so a task added, removed or moved fails the test
        // until the list above follows.
        Assert.Equal(tasks, game.Get<IEnumerable<IExecutable>>().Select(task => task.GetType().Name));
        Assert.Equal(records, game.Get<SaveManager>().entities.Select(owner => owner.GetType().Name));
    }
}
