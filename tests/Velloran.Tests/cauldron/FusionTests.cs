namespace Lumvane.Velloran.Tests;

public sealed class FusionTests : CauldronGame
{
    [Fact]
    public void TheColdCauldronRefusesWakesAfterTheLastWindowAndStaysAwake()
    {
        var snack = Feed("Snack");
        Assert.True(IsOnShow(snack));

        Game.Wallet.AddResource(GameResourceType.Experience, 10, "Test");
        Game.Seconds(2);
        Assert.False(Game.Cauldron.fireFX.Active);
        Game.Click("ConfirmButtonLvlUp");
        Assert.False(Game.Get<CauldronManager>().TakeItem(snack));

        Game.Feed(snack);
        Game.Step(5);
        Assert.Equal(1, Experience.Amount);
        Assert.True(Game.Cauldron.fireAnimationFX._skeletonGraphicEat.IsActive, "The end of the drag must not cut the meal short.");
        Game.Seconds(1.5f);
        Assert.False(Game.Cauldron.lightingCauldron.Active);

        Game.Relaunch();
        Game.Step(2);
        Assert.True(Game.Cauldron.fireFX.Active);
        Assert.Empty(Game.Board.GetItems());
    }

    [Theory]
    [InlineData("Treat", null, 8, false)] // 7.5 rounds to even
    [InlineData("Treat", "Crust", 14, false)]
    [InlineData("Feast", "Crust", 14, false)] // its own 300 experience is not what the fusion pays, so it asks nothing
    [InlineData("Rock", null, 0, true)]
    public void AFusionPaysThroughTheExperienceStat(string id, string? cover, int paid, bool stays)
    {
        Game.ReachLevel(2);
        Game.Get<StatsManager>().AddStatModifier(PlayerStatType.Experience, new StatModifier(0.5f, StatModType.PercentMult, "test"));

        var item = Feed(id, cover == null ? [] : [cover]);

        Assert.Equal((paid, stays), (Experience.Amount, IsOnShow(item)));
    }

    /// <summary>A level takes no more than its step: the question says beforehand what would boil over, the level-up afterwards.</summary>
    [Fact]
    public void ExperienceBeyondTheLevelIsToldBeforeAndAfterTheBoil()
    {
        Game.ReachLevel(2);
        Game.Wallet.AddResource(GameResourceType.Experience, 30, "Test");
        Feed("Relic");
        var question = Assert.IsType<FusionWarningWindow>(Game.TopWindow);
        Assert.Contains("20 experience would boil over", question.description.Text);
        Click("FuseButton");
        Assert.Contains("20 experience boiled over", Game.UntilWindow<CauldronLevelUpWindow>().lost.Text);
        Click("ConfirmButtonLvlUp");

        // No question for 99 at 30 of 100, and the level-up still says what was lost.
        Game.Wallet.AddResource(GameResourceType.Experience, 30, "Test");
        Feed("Bone");
        var levelUp = Game.UntilWindow<CauldronLevelUpWindow>();
        Assert.Equal((4, 0), (Experience.level, Experience.Amount));
        Assert.Contains("29 experience boiled over", levelUp.lost.Text);
        Click("ConfirmButtonLvlUp");

        // What fits the level is asked about and celebrated without a word of loss.
        Game.Wallet.AddResource(GameResourceType.Experience, 10, "Test");
        Feed("Relic");
        Assert.DoesNotContain("boil", Assert.IsType<FusionWarningWindow>(Game.TopWindow).description.Text);
        Click("FuseButton");
        Assert.False(Game.UntilWindow<CauldronLevelUpWindow>().lost.Object.ActiveInHierarchy);
    }

    /// <summary>
    /// A creature fed without a question says in the strip beforehand what would boil over, as the level-up says it afterwards; the
    /// line follows the level bar and is silent where nothing is lost or the cauldron would not take the creature.
    /// </summary>
    [Fact]
    public void TheStripTellsWhatFeedingTheCreatureNowWouldBoilOver()
    {
        // The cold cauldron takes nothing, so nothing would be lost.
        var bone = Game.Put("Bone");
        Select(bone);
        Assert.Null(Spill);

        // A level-up's window leaves nothing selected.
        Game.ReachLevel(3);
        Game.Wallet.AddResource(GameResourceType.Experience, 30, "Test");
        Select(bone);
        Assert.Equal("Fed now, 29 of its 99 experience would boil over and be lost.", Spill);
        Assert.Empty(ExhibitTour.TextFaults());

        // Held over the cauldron, the creature is still the strip's, and the level-up then agrees with it.
        Game.Press(Game.PointOf(bone));
        Game.MoveTo(Camera.Main!.WorldToScreen(Game.Cauldron.Target.WorldBounds.Center), frames: 8);
        Assert.Equal("Fed now, 29 of its 99 experience would boil over and be lost.", Spill);
        Game.Release();
        Assert.Contains("29 experience boiled over", Game.UntilWindow<CauldronLevelUpWindow>().lost.Text);
        Click("ConfirmButtonLvlUp");

        // At 0 of 100 a bone fits; five more on the bar and four of it would not.
        Select(Game.Put("Bone"));
        Assert.Null(Spill);
        Game.Wallet.AddResource(GameResourceType.Experience, 5, "Test");
        Game.Step();
        Assert.Equal("Fed now, 4 of its 99 experience would boil over and be lost.", Spill);

        // A cover pays in place of what it covers; a tonic pays no experience at all.
        Game.Wallet.AddResource(GameResourceType.Experience, 87, "Test");
        Select(Game.Put("Treat", "Crust"));
        Assert.Equal("Fed now, 1 of its 9 experience would boil over and be lost.", Spill);
        Select(Game.Put("Tonic"));
        Assert.Null(Spill);

        // The question that a feast brings names the same figure.
        var feast = Game.Put("Feast");
        Select(feast);
        Assert.Equal("Fed now, 192 of its 200 experience would boil over and be lost.", Spill);
        Game.Feed(feast);
        Game.Settle();
        Assert.Contains("192", Assert.IsType<ExpFusionWarningWindow>(Game.TopWindow).description.Text);
    }

    static string? Spill => Scenes.FindAll<Label>().FirstOrDefault(label => label.Object.Name == "Spill" && label.IsActive)?.Text;

    void Select(EntityInstance item)
    {
        Game.Tap(item);
        Game.Settle();
    }

    /// <summary>A bottle takes no more than it has room for, and the cauldron shows what it took.</summary>
    [Fact]
    public void AManaFusionShowsWhatTheBottleTook()
    {
        Game.ReachLevel(2);
        var bottle = Game.Wallet.GetResource(GameResourceType.ManaBlue)!;
        var counter = Game.Cauldron.Get<CauldronCountersView>()!.counter;
        Game.Wallet.AddResource(GameResourceType.ManaBlue, bottle.FreeCapacity - 15, "Test");
        int brim = bottle.Amount + 15;
        Feed("Tonic");
        Assert.Equal((brim, "+15"), (bottle.Amount, counter.amount.Text));

        var tonic = Feed("Tonic");
        var question = Assert.IsType<FusionWarningWindow>(Game.TopWindow);
        Assert.Contains("already full", question.description.Text);
        counter.amount.Text = "";
        Click("FuseButton");
        Assert.Equal((brim, ""), (bottle.Amount, counter.amount.Text));
        Assert.True(tonic.AsItem().IsDestroyed);
    }

    [Theory]
    [InlineData("Feast", typeof(ExpFusionWarningWindow))]
    [InlineData("Tonic", typeof(FusionWarningWindow))]
    [InlineData("Pit", typeof(FusionWarningWindow))]
    public void AWarningKeepsTheItemUntilItIsConfirmed(string id, Type window)
    {
        Game.ReachLevel(2);
        Game.Put("Pit");

        // A full bottle, which would waste the tonic's mana.
        Game.Wallet.AddResource(GameResourceType.ManaBlue, Game.Wallet.GetResource(GameResourceType.ManaBlue)!.FreeCapacity, "Test");

        var item = Feed(id);
        Assert.IsType(window, Game.TopWindow);
        Assert.False(IsOnShow(item));
        Click("KeepButton");
        Assert.True(IsOnShow(item));
        Assert.Equal((2, 0), (Experience.level, Experience.Amount));

        Game.Feed(item);
        Game.Settle();
        Click("FuseButton");
        Assert.Equal("Pit", Assert.Single(Game.Board.GetItems()).model.ID);
    }

    [Fact]
    public void TheLastGraveAndAFullStorageBoxAreRefused()
    {
        Game.ReachLevel(2);
        Assert.True(IsOnShow(Feed("Pit")));
        Assert.Equal(CauldronSettings.Instance.lastGraveWarningTemplate, Toast);

        var crate = Game.Put("Crate");
        Game.Drag(Game.Put("Snack"), crate);
        Game.Settle();
        Game.Feed(crate);
        Game.Settle();
        Click("FuseButton");
        Assert.True(IsOnShow(crate));
        Assert.Equal(0, Experience.Amount);
    }

    [Fact]
    public void AKeyOpensItsRoom()
    {
        Game.ReachLevel(2);
        Feed("Latchkey");
        Assert.True(Game.Get<RoomsManager>().IsOpen("crossroads"));
    }

    /// <summary>A level pays its gems at once, but the counter shows them only when the claim has flown them there.</summary>
    [Fact]
    public void ALevelsGemsReachTheCounterWithTheClaim()
    {
        Game.ReachLevel(3);
        var counter = Game.Hud(HUDType.HardCurrency).Require<AccumulatedResourceHUD>();
        int gems = Game.Wallet.GetAmount(GameResourceType.Gems);
        Game.Wallet.AddResource(GameResourceType.Experience, Experience.FreeCapacity, "Test");
        Game.UntilWindow<CauldronLevelUpWindow>();
        Assert.Equal(gems + 7, Game.Wallet.GetAmount(GameResourceType.Gems));
        Assert.Equal(CounterText.ShortRepr(gems), counter.count!.Text);

        Click("ConfirmButtonLvlUp");
        Game.Seconds(3);
        Assert.Equal(CounterText.ShortRepr(gems + 7), counter.count!.Text);

        // Shut with every other window, the level leaves nothing held back.
        Game.Wallet.AddResource(GameResourceType.Experience, Experience.FreeCapacity, "Test");
        Game.Wallet.AddResource(GameResourceType.Experience, Experience.FreeCapacity, "Test");
        Game.UntilWindow<CauldronLevelUpWindow>();
        Game.Windows.CloseAllWindows(false);
        Game.Step();
        Assert.Equal(CounterText.ShortRepr(Game.Wallet.GetAmount(GameResourceType.Gems)), counter.count!.Text);
    }

    /// <summary>The gems are in the wallet from the level-up on, so a relaunch before the claim neither loses nor repeats them.</summary>
    [Fact]
    public void ALevelsGemsSurviveARelaunchBeforeTheClaimOnce()
    {
        Game.ReachLevel(3);
        int gems = Game.Wallet.GetAmount(GameResourceType.Gems);
        Game.Wallet.AddResource(GameResourceType.Experience, Experience.FreeCapacity, "Test");
        Game.UntilWindow<CauldronLevelUpWindow>();

        Game.Relaunch();
        Game.Settle();
        while (Game.TopWindow != null)
            Game.CloseWindow();

        Game.Seconds(3);
        Assert.Equal(gems + 7, Game.Wallet.GetAmount(GameResourceType.Gems));
        var counter = Game.Hud(HUDType.HardCurrency).Require<AccumulatedResourceHUD>();
        Assert.Equal(CounterText.ShortRepr(gems + 7), counter.count!.Text);
    }

    [Fact]
    public void EachLevelPaysItsRewardEvenInTheMiddleOfAFusion()
    {
        Game.ReachLevel(2);
        int gems = Game.Wallet.GetAmount(GameResourceType.Gems);
        var bystander = Game.Put("Rock");

        Feed("Meal");
        Click("ConfirmButtonLvlUp");
        Assert.Equal(20, Game.Board.AllCells.Count);
        Assert.Same(bystander, Assert.Single(Game.Board.GetItems()));
        Assert.Single(Scenes.FindAll<MergeItemImageView>(includeInactive: false));

        Game.ReachLevel(6);
        Assert.Equal(gems + 7, Game.Wallet.GetAmount(GameResourceType.Gems));
        Assert.Equal("Snack", Game.Get<RewardsQueueManager>().items[^1].ID);
        Click("LevelButton");
        Assert.Equal("MAX LEVEL REACHED", Scenes.FindFirst<CauldronLevelRewardPanel>()!.description.Text);
    }
    [Fact]
    public void ABoardGrownByALevelKeepsItsGeneratorsRecharging()
    {
        Game.ReachLevel(2);
        var table = Game.Put("Alchemy_01");
        var recharge = table.GetBehaviour<MergeItemSpawnerCooldownBehaviour>()!;
        for (int tap = 0; tap < 20 && recharge.cooldown is null; tap++)
        {
            Game.Tap(table);
            Game.Settle();
        }

        var timer = Assert.IsType<Timer>(recharge.cooldown);
        Game.Time.Advance(TimeSpan.FromSeconds(100));
        Game.Step(2);
        float remains = timer.Remains;

        Feed("Meal");
        Click("ConfirmButtonLvlUp");
        Assert.Equal(20, Game.Board.AllCells.Count);
        Assert.Same(table, Game.Board.FindInstanceByModel(table.model));
        Assert.Same(timer, recharge.cooldown);
        Assert.InRange(timer.Remains, remains - 10, remains);

        Game.Time.Advance(TimeSpan.FromSeconds(remains));
        Game.Step(2);
        Assert.Null(recharge.cooldown);
        Assert.True(table.GetBehaviour<MergeItemSpawnerBaseBehaviour>()!.amount > 0);
    }
}
