/*
 * Drives the cheat panel of a debug build through a headless game and checks what its controls do
 * to the wallet, quests, notifications and windows. xUnit builds a new instance for each test, so
 * every test has its own GameDriver, which Dispose ends. Tests open the panel first, because Find
 * sees only active controls, then work controls by name and read the outcome from the game's
 * services, the log or CheatsTX itself. The "Cheats" button toggles, so a test that expects a game
 * window clicks it again before waiting for that window.
 */
using Lumvane.Velloran.DebugTools;

namespace Lumvane.Velloran.Tests;

public sealed class CheatPanelTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(new GameOptions { Host = new HeadlessHost { IsDebugBuild = true } });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each access, with inactive objects included, so the panel can be read while it
    /// is closed as well.
    /// </summary>
    static CheatsTX Cheats => Scenes.FindFirst<CheatsTX>(includeInactive: true)!;

    /// <summary>A control of the panel, wheeled into sight.</summary>
    SceneObject Find(string name)
    {
        // Hidden controls are refused, so a test that forgot to open the panel stops here with the
        // control's name.
        var found = Cheats.Object.FindChild(name, includeInactive: false) ?? throw new InvalidOperationException($"No active '{name}'.");
        game.ScrollIntoView(found);
        return found;
    }

    void Press(string name) => game.Click(Find(name));

    void OpenCheats()
    {
        game.Click("Cheats");
        game.Settle();
    }

    void Choose(string dropdown, string option)
    {
        var choice = Find(dropdown).Require<Dropdown>();
        // The value is set directly, without clicking through the list. The text must match an
        // option exactly: IndexOf gives the position, or -1 when there is no such option.
        choice.Value = choice.Options.ToList().IndexOf(option);
    }

    [Fact]
    public void ThePanelStartsClosedAndHoldsTheBoardStillWhileOpen()
    {
        // Being disabled or being inactive is enough to count as closed.
        Assert.False(Cheats.Enabled && Cheats.IsActive);
        int drags = 0;
        game.Get<IMergeDragInput>().DragBegin += (_, _) => drags++;
        var cell = game.PointOf(2, 3);

        OpenCheats();
        // Counting restarts here, so only the drag below is judged, whatever the opening click may
        // have raised.
        drags = 0;
        Assert.Equal(1, Cheats.canvasGroup.Alpha);
        game.Drag(cell, cell + new Vector2(0, 60));
        Assert.Equal(0, drags);

        game.Click("Cheats");
        // A closed panel goes to half alpha, not to zero, so visibility can't be used to tell
        // whether it is open.
        Assert.Equal(0.5f, Cheats.canvasGroup.Alpha);
        drags = 0;
        game.Drag(cell, cell + new Vector2(0, 60));
        Assert.Equal(1, drags);
    }

    [Fact]
    public void ResourcesAreAddedButNeverBelowNothing()
    {
        OpenCheats();
        // Adding the difference sets the balance to exactly 30 from any start: a wallet holding
        // 100 gets -70.
        game.Wallet.AddResource(GameResourceType.Gold, 30 - game.Wallet.GetAmount(GameResourceType.Gold), "Test");
        Choose("Resource", "Gold");
        game.Type(Find("Amount"), "-50");
        game.Click(Find("Wallet").FindChild("Add")!);

        Assert.Equal(0, game.Wallet.GetAmount(GameResourceType.Gold));
        // The typed -50 is cut to what the wallet holds, so -30 is applied, 30 - 30 leaves 0, and
        // the field keeps the cut value.
        Assert.Equal(-30, Cheats.coinsValue);
        Assert.Contains(game.Log, line => line.Message.EndsWith("[INFO] Gold changed to 0"));

        // The two fallbacks differ: an empty box counts as 1, text that is no number counts as 0.
        game.Type(Find("Amount"), "");
        Assert.Equal(1, Cheats.coinsValue);
        game.Type(Find("Amount"), "lots");
        Assert.Equal(0, Cheats.coinsValue);
    }

    /// <summary>
    /// Climbing makes one addition per level, so 2 to 5 makes 3. Going down from 7 to 3, or
    /// choosing the current level 2, makes a single one.
    /// </summary>
    [Theory]
    [InlineData(2, "Level_5", 5, 3)]
    [InlineData(7, "Level_3", 3, 1)]
    [InlineData(2, "Level_2", 2, 1)]
    public void TheLevelSwitchAddsOneLevelOfExperienceAtATime(int from, string entry, int to, int additions)
    {
        game.ReachLevel(from);
        OpenCheats();
        var steps = new List<int>();
        game.Wallet.OnResourceChanged += (type, _, delta, reason, _) =>
        {
            // The reason filter keeps experience gained for other causes out of the count. The
            // listener is attached after ReachLevel, so the climb to the starting level isn't
            // counted either.
            if (type == GameResourceType.Experience && reason == "Cheat")
                steps.Add(delta);
        };
        Choose("LevelChoice", entry);
        game.Click(Find("LevelChoice").Parent!.FindChild("Switch")!);

        Assert.Equal(to, game.Wallet.Experience.level);
        Assert.Equal(0, game.Wallet.Experience.Amount);
        Assert.Equal(additions, steps.Count);
    }

    [Fact]
    public void ALevelBeyondTheTableStopsAtTheLastLevel()
    {
        OpenCheats();
        var experience = game.Wallet.Experience;
        // The field is set without the dropdown to get past the table: with n steps it asks for
        // level n + 5 and must end on level n.
        Cheats.currentLevel = experience.progressionSteps.Length + 5;
        Cheats.SwitchLevel();
        Assert.Equal(experience.progressionSteps.Length, experience.level);
    }

    [Fact]
    public void ATestNotificationIsScheduledOnlyForADateThatExists()
    {
        OpenCheats();
        var pushes = game.Get<PushNotificationManager>();
        int before = pushes.PendingNotifications.Count;
        game.Type(Find("Day"), "31");
        game.Type(Find("Month"), "");
        // An emptied month falls back to 9. September has 30 days, so 31.9. is refused, while the
        // 30 typed below gives a real date.
        Assert.Equal(9, Cheats.month);
        Press("Schedule");
        Assert.Equal(before, pushes.PendingNotifications.Count);
        Assert.Contains(game.Log, line => line.Kind == LogKind.Warning && line.Message.Contains("There is no date 31.9."));

        game.Type(Find("Day"), "30");
        game.Type(Find("Message"), "Brew time");
        Press("Schedule");
        // The newest notification is last in the list, so any that were pending before the test
        // don't matter.
        var scheduled = pushes.PendingNotifications[^1].Notification;
        // The one typed message serves as both title and body.
        Assert.Equal(("Brew time", "Brew time", PushNotificationManager.ChannelId), (scheduled.Title, scheduled.Body, scheduled.Group));
        Assert.Equal((30, 9), (scheduled.DeliveryTime!.Value.Day, scheduled.DeliveryTime.Value.Month));

        Press("Cancel all");
        Assert.Empty(pushes.PendingNotifications);
        Assert.Contains(game.Log, line => line.Message.EndsWith("@@@ Push CancelAllPendingLocalNotifications"));
    }

    [Fact]
    public void SpawnsWindowsAndSwitchesWorkByPointer()
    {
        // The board is emptied first, so four occupied cells afterwards mean that each of the four
        // spawn buttons placed one item.
        game.ClearBoard();
        OpenCheats();
        Press("SpawnCurrency");
        Press("SpawnSource");
        Press("SpawnCreature");
        Press("SpawnBonus");
        Assert.Equal(4, game.Board.AllCells.Count(cell => cell.item != null));

        game.Click(Find("FreeMana"));
        Assert.True(game.Wallet.freeMana);
        Assert.Contains(game.Log, line => line.Message.EndsWith("Cheats FreeRes  1 gr True c True"));
        game.Click(Find("FreeResources"));
        Assert.True(game.Wallet.freeResources);

        Press("Stats");
        Assert.True(Cheats.statsMenu.Active);
        Assert.Contains("Experience ", Cheats.statsText.Text);
        game.Click(Cheats.statsMenu);
        Press("Symbols");
        Assert.Equal(CheatsTX.sympbols, Cheats.symbolsText.Text);
        game.Click(Cheats.symbolPanel);
        Press("Remote values");
        Assert.NotEmpty(Cheats.remoteConfigText.Text);
        game.Click(Cheats.remoteConfigMenu);

        Choose("Language", "Русский");
        Assert.Equal(DeviceLanguage.Russian, Localizer.CurrentLanguage);
        // The current language is static state, so English is chosen again before the rest of this
        // test and later tests read texts.
        Choose("Language", "English");

        Press("ShowWindow");
        game.Click("Cheats");
        Assert.IsType<RateUsWindow>(game.UntilWindow<UIWindow>());
        game.CloseWindow();

        OpenCheats();
        Press("ShowPromo");
        game.Click("Cheats");
        Assert.IsType<OfferWindow>(game.UntilWindow<UIWindow>());
        game.CloseWindow();
    }

    [Fact]
    public void TheQuestLevelBonusAndServiceCheatsWorkByPointer()
    {
        var bonuses = game.Get<MergeBonusesManager>();
        game.ReachLevel(bonuses.GetFeatureUnlockLvl());
        // Windows that are up after the climb are closed, so that they don't take the clicks meant
        // for the panel.
        game.Windows.CloseAllWindows(clearHUD: false);
        game.Settle();
        OpenCheats();

        int experience = game.Wallet.Experience.Amount;
        Press("Add experience");
        // With nothing typed, one press adds a single point.
        Assert.Equal(experience + 1, game.Wallet.Experience.Amount);

        // The dropdown lists slots by the ID of their goal's mimicModel, so a slot without one
        // couldn't be chosen. First throws if no available slot has one.
        var slot = bonuses.GetAvaibleSlots().First(slot => slot.config.goal.mimicModel != null);
        Choose("Mimic", slot.config.goal.mimicModel!.ID);
        int points = slot.amount;
        Press("Add points");
        Assert.NotEqual(points, slot.amount);

        int progress = game.Quests.CurrentMainQuest.progress[0];
        game.Type(Find("QuestPoints"), "2");
        Press("Quest 1");
        Assert.Equal(progress + 2, game.Quests.CurrentMainQuest.progress[0]);

        int chapter = game.Quests.CurrentMainQuestIndex;
        // The choice is the chapter after the current one, so this needs at least one more chapter
        // in allQuests.
        Choose("Chapter", game.Quests.allQuests[chapter + 1].Name);
        Press("Pass chapter");
        Assert.True(game.Quests.CurrentMainQuestIndex > chapter);

        game.Click(Find("FpsPanel"));
        Assert.True(Cheats.fpsPanel.Active);

        // An answer is stored first, or the check after the reset would pass even if the button
        // did nothing.
        Preferences.Set($"Answer.{ServicePrompt.AdsConsent}", true);
        Press("Reset consent");
        Assert.False(Preferences.Has($"Answer.{ServicePrompt.AdsConsent}"));

        Press("Delete cloud save");
        game.Settle();
        Assert.True(CloudSaveManager.Locked);
    }

    [Fact]
    public void TheEmptyQuestComesOnceTheRecordsAreLoadedAndClosingQuestsWalksACopy()
    {
        var quests = Scenes.FindFirst<QuestDebug>()!;
        // Nothing is called to create the empty quest: by the time the driver has started the game
        // it exists and is among the active quests.
        Assert.NotNull(quests.EmptyQuest);
        var manager = game.Get<QuestsManager>();
        Assert.Contains(quests.EmptyQuest, manager.GetActiveQuests()!);

        quests.TryCloseQuest();
        Assert.Contains(game.Log, line => line.Message.EndsWith("QQQQ try close quest id  amount 0"));
        Assert.DoesNotContain(quests.EmptyQuest, manager.GetActiveQuests()!);

        // The number 99 lies past the end of the quest collection, so an error is logged and the
        // last chapter, number 1 in the message, is set up instead. PocketMoney among the active
        // quests shows that the fallback took place.
        game.ExpectError("Quest Number More Then Collection Size. Will be setup last quest 1");
        quests.SetUpChapterNumber(99);
        Assert.Contains(manager.GetActiveQuests()!, quest => quest.ID == "PocketMoney");
    }
}
