namespace Lumvane.Velloran.Tests;

public sealed class ManaRefillTests : IDisposable
{
    const GameResourceType Blue = GameResourceType.ManaBlue;

    readonly GameDriver game = GameDriver.Start();

    ManaRefillManager Refills => game.Get<ManaRefillManager>();

    RegeneratedResource Bottle => game.Wallet.GetResource<RegeneratedResource>(Blue);

    int Gems => game.Wallet.GetAmount(GameResourceType.Gems);

    SceneObject Row => game.TopWindow!.Object.FindChild($"{Blue}Bottle")!;

    public ManaRefillTests()
    {
        game.ReachLevel(9);
        game.Wallet.AddResource(GameResourceType.Gems, 200, "Test");
    }

    public void Dispose() => game.Dispose();

    /// <summary>Like every other window, it leaves the board and the HUD dimmed behind it, and only its purse of gems over them.</summary>
    [Fact]
    public void TheManaWindowKeepsTheHudBehindItWithItsOwnPurse()
    {
        game.OpenManaWindow();
        game.Settle();

        Assert.All([HUDType.MainTopPanel, HUDType.MainBottomPanel, HUDType.InfoPanel, HUDType.ManaWindowGems], Shown);
        Assert.False(game.Get<HUDManager>().CurrentHudState.HasFlag(HUDType.HardCurrency), "Two purses of gems stand one over the other.");

        void Shown(HUDType type) => Assert.True(game.Get<HUDManager>().CurrentHudState.HasFlag(type), $"{type} is hidden");
    }

    [Fact]
    public void AnEmptyBottleIsRefilledForGemsOnceAClickAtAPriceThatRisesAndStaysUntilMorning()
    {
        Assert.False(game.Hud(HUDType.ManaRed).FindChild("ManaLocked")!.ActiveInHierarchy);
        game.OpenManaWindow();
        int[] prices = [5, 10, 15];
        foreach (int price in prices)
        {
            game.Drain(Blue);
            int gems = Gems;
            game.Click(Row.FindChild("GemsRefillButton")!);
            var confirmation = game.UntilWindow<RefillManaWindow>();
            Assert.Equal("+100%", confirmation.icons[0].counter.Text);

            // A second click while the window leaves pays nothing more.
            game.Click(confirmation.refillButton);
            confirmation.BuyEnergy();
            game.Settle();
            Assert.Equal((gems - price, 0), (Gems, Bottle.FreeCapacity));
            Assert.IsType<ManaWindow>(game.TopWindow);
            Assert.True(Row.FindChild("Full")!.ActiveInHierarchy);
        }

        game.Relaunch();
        Assert.Equal(20, Refills.GetPrice().amount);
    }

    [Fact]
    public void ARefillIsCutToTheRoomLeftWhenItIsPaidAndRefusedUnpaidWhenNoneIsLeft()
    {
        game.OpenManaWindow();
        game.Drain(Blue, Bottle.MaxGeneratedAmount - 40);
        game.Click(Row.FindChild("GemsRefillButton")!);
        var confirmation = game.UntilWindow<RefillManaWindow>();
        Assert.Equal("+100%", confirmation.icons[0].counter.Text);

        // Mana has gone on regenerating while the player made up their mind.
        game.Wallet.AddResource(Blue, 30, "Test");
        int gems = Gems;
        game.Click(confirmation.refillButton);
        game.Settle();
        Assert.Equal((gems - 5, 0), (Gems, Bottle.FreeCapacity));

        game.Drain(Blue, Bottle.MaxGeneratedAmount - 10);
        game.Click(Row.FindChild("GemsRefillButton")!);
        confirmation = game.UntilWindow<RefillManaWindow>();
        game.Wallet.AddResource(Blue, 10, "Test");
        game.Click(confirmation.refillButton);
        game.Settle();
        Assert.Equal((gems - 5, 10), (Gems, Refills.GetPrice().amount));
        Assert.Same(confirmation, game.TopWindow);
    }

    [Fact]
    public void AdvertsRefillUpToTheDaysLimitWhichTheFirstMidnightAndThenFourInTheMorningReset()
    {
        game.OpenManaWindow();
        var ads = Row.FindChild("AdsButton")!;
        for (int seen = 1; seen <= Refills.AvailableAdsCounter; seen++)
        {
            game.Drain(Blue);
            game.Step();
            game.Click(ads.FindChild("AdsRefillButton")!);
            game.WatchAdvert();
            Assert.Equal(0, Bottle.FreeCapacity);
            game.Drain(Blue);
            game.Settle();
            Assert.Equal($"{seen}/4", ads.FindChild("Counter")!.Require<Label>().Text);
        }

        Assert.False(game.CanReach(ads.FindChild("AdsRefillButton")!));
        Assert.True(ads.FindChild("AdsRefillSpent")!.ActiveInHierarchy);

        // A new player's day ends at midnight UTC, and every later one at four in the morning.
        game.Time.Advance(game.Time.UtcNow.Date.AddDays(1) - game.Time.UtcNow + TimeSpan.FromMinutes(1));
        game.Step(3);
        game.Drain(Blue);
        game.Step();
        Assert.Equal(0, Refills.SeenAdsCounter);
        Assert.True(game.CanReach(ads.FindChild("AdsRefillButton")!));
        Assert.Equal(game.Time.UtcNow.Date.AddHours(4), Refills.ManaRefillTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void ComingBackAfterHoursShowsTheManaGainedAndAFallAsNothing()
    {
        game.Drain(Blue);
        game.SetFocus(false);
        game.Step();

        // The save lock of a tutorial can keep a spend from being noted: a bottle that fell counts as gaining nothing.
        game.Drain(GameResourceType.ManaPurple);
        game.Time.Advance(TimeSpan.FromHours(2.5));
        game.SetFocus(true);
        var window = game.UntilWindow<OfflineManaWindow>();

        Assert.Equal("2h30m", window.timeCounter.Text);
        var gained = window.bottles.ToDictionary(bottle => bottle.manaType, bottle => bottle.addedManaCounter.Text);
        Assert.Equal((7500, "+7500"), (game.Wallet.GetAmount(Blue), gained[Blue]));
        Assert.Equal("+0", gained[GameResourceType.ManaPurple]);
        Assert.Equal("mana/offline/text", window.summary.Localized().Term);
        Assert.Contains(window, game.Get<TutorialsManager>().LockedBy);

        game.Click(OfflineManaWindow.CloseButtonName);
        game.Settle();
        Assert.Null(game.TopWindow);
        Assert.Empty(game.Get<TutorialsManager>().LockedBy);

        game.StepAway(TimeSpan.FromMinutes(14));
        Assert.Null(game.TopWindow);
    }

    /// <summary>
    /// A late player whose bottles were full when they left comes back to nothing gained: each bottle counts its gain as always, and
    /// the line under the title says why it is nothing.
    /// </summary>
    [Fact]
    public void ComingBackToFullBottlesCountsNothingGainedAndSaysTheyStayedFull()
    {
        foreach (var type in game.Wallet.manaTypes)
            game.Wallet.AddResource(type, game.Wallet.GetResource<RegeneratedResource>(type).FreeCapacity, "Test");

        // A short break is no absence: it brings no window, whatever the bottles hold.
        game.StepAway(TimeSpan.FromMinutes(5));
        Assert.Null(game.TopWindow);

        game.StepAway(TimeSpan.FromHours(8));
        var window = game.UntilWindow<OfflineManaWindow>();

        var shown = window.bottles.Where(bottle => Refills.IsManaBottleOpened(bottle.manaType)).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, bottle => Assert.Equal("+0", bottle.addedManaCounter.Text));
        Assert.Equal("mana/offline/stayed-full", window.summary.Localized().Term);
        Assert.False(window.manaRefillLayout.refillPanel.Active);
        Assert.False(window.manaRefillLayout.Object.Active);
        game.Click(OfflineManaWindow.CloseButtonName);
        game.Settle();

        // Some bottles gathered and the others were full: each counts its own.
        game.Drain(Blue);
        game.StepAway(TimeSpan.FromMinutes(20));
        window = game.UntilWindow<OfflineManaWindow>();
        var added = window.bottles.ToDictionary(bottle => bottle.manaType, bottle => bottle.addedManaCounter.Text);
        Assert.Equal($"+{game.Wallet.GetAmount(Blue)}", added[Blue]);
        Assert.Equal("+0", added[GameResourceType.ManaPurple]);
        Assert.Equal("mana/offline/text", window.summary.Localized().Term);
    }

    /// <summary>
    /// A game that ended without a note of its own (killed, or with its last saves refused) counts from its last records: the time
    /// since the wallet was last written, and what the bottles gained on what it held then, never the whole wallet.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameThatEndedWithoutANoteCountsItsAbsenceAndGainFromItsLastRecords(bool lastSavesRefused)
    {
        game.Drain(Blue);
        game.StepAway(TimeSpan.FromMinutes(20));
        game.Click(game.UntilWindow<OfflineManaWindow>().Object.FindChild(OfflineManaWindow.CloseButtonName)!);
        game.Settle();

        // Played on for hours: the bottle was drained again, and the wallet written.
        game.Time.Advance(TimeSpan.FromHours(3));
        game.Seconds(1);
        game.Drain(Blue, left: 100);
        game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        var held = game.Wallet.GetAmount(Blue);
        if (lastSavesRefused)
        {
            game.TolerateError("The progress cannot be saved");
            game.Files.FailWhen = (operation, path) => operation == "WriteBytes" && path.Contains(Path.Combine(game.DataFolder, "save"));
            game.Seconds(30);
        }

        game.Relaunch(TimeSpan.FromMinutes(16), killed: true, whileClosed: () => game.Files.FailWhen = null);
        var window = game.UntilWindow<OfflineManaWindow>();

        Assert.Contains(window.timeCounter.Text, (string[])["16m", "17m"]);
        Assert.Equal($"+{game.Wallet.GetAmount(Blue) - held}", window.bottles.Single(bottle => bottle.manaType == Blue).addedManaCounter.Text);
    }

    [Fact]
    public void TheAdvertBonusAddsTheGainOnceMoreAndThenWaitsForItsInterval()
    {
        game.Drain(Blue);
        game.StepAway(TimeSpan.FromMinutes(20));
        var window = game.UntilWindow<OfflineManaWindow>();
        int before = game.Wallet.GetAmount(Blue);

        game.Click(window.Object.FindChild("NonSeparateRefillPanel")!.FindChild("AdsButton")!);
        game.WatchAdvert();
        Assert.Equal(2 * before, game.Wallet.GetAmount(Blue));
        Assert.Equal($"+{2 * before}", window.bottles.Single(bottle => bottle.manaType == Blue).addedManaCounter.Text);
        Assert.False(game.CanReach(window.Object.FindChild("NonSeparateRefillPanel")!.FindChild("AdsButton")!));

        game.Click(OfflineManaWindow.CloseButtonName);
        game.Settle();
        game.Drain(Blue);
        game.StepAway(TimeSpan.FromMinutes(20));
        game.UntilWindow<OfflineManaWindow>();
        Assert.False(window.manaRefillLayout.refillPanel.Active);
    }

    [Theory]
    [InlineData(0, "0m")]
    [InlineData(45, "0m")]
    [InlineData(26 * 3600 + 5 * 60, "1d2h5m")]
    [InlineData(24 * 3600 + 7 * 60, "1d7m")]
    public void TheAbsenceReadsInDaysHoursAndMinutes(int seconds, string text) =>
        Assert.Equal(text, OfflineManaWindow.FormatAbsence(TimeSpan.FromSeconds(seconds)));
}
