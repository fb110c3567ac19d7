/*
 * Plays the merge-bonus feature through a driven game and checks that the slots held by the
 * manager, the counter on the HUD and the cards in the window agree. A test normally starts with
 * Open, which unlocks three of the four fixture slots. It then earns points, either with Merge on
 * the board or by calling AddMergePoints or setting an amount directly, and reads the results from
 * the widgets. The fixture must be registered before the game starts and outlive it, which the
 * lazy Game property and Dispose arrange. Expected amounts come from the items' own settings
 * through Fed and Points, so they follow the content.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>Two guards fed by skeletons and by imps, and a daily guest fed by imps, on an empty board.</summary>
public sealed class MergeBonusTests : IDisposable
{
    /// <summary>
    /// Both lists number their slots from 0, so a slotNum alone does not identify a slot; the tests
    /// look slots up by id. Three slots open at level 2, and "far" at level 30 stays locked
    /// throughout. Imps feed a guard and a daily guest at once, while skeletons feed "bones" alone.
    /// The goal of 100 lets the amount of "bones" be read directly as a percentage.
    /// </summary>
    const string Json = """
        {
          "+BoardPreset main": { "rows!": [". . . .", ". . . .", ". . . .", ". . . ."] },
          "+MergeBonusSettings": {
            "slotsUnlimited!": [
              { "slotNum": 0, "id": "bones", "unlockLevel": 2, "mimicDescription": "merge-bonus/hint/crypt", "goal": {
                "mimicModel": "Cover_CrystalBall", "rewardModel": "ChestGem_01", "maxMergePoint": 100, "chains": ["Skeletons"] } },
              { "slotNum": 1, "id": "imps", "unlockLevel": 2, "mimicDescription": "merge-bonus/hint/inferno", "goal": {
                "mimicModel": "Cover_Golem", "rewardModel": "ChestRune_01", "maxMergePoint": 1000, "chains": ["Imps"] } },
            ],
            "slotsLimited!": [
              { "slotNum": 0, "id": "visions", "unlockLevel": 2, "mimicDescription": "merge-bonus/hint/monster-chest", "goal": {
                "mimicModel": "Cover_CloudyBall", "rewardModel": "Chest_01", "maxMergePoint": 50, "chains": ["Imps"],
                "isLimited": true, "maxAppear": 2 } },
              { "slotNum": 1, "id": "far", "unlockLevel": 30, "mimicDescription": "merge-bonus/hint/mimic", "goal": {
                "mimicModel": "Cover_Mimic", "rewardModel": "MimicGift_01", "maxMergePoint": 50, "chains": ["Imps"],
                "isLimited": true, "maxAppear": 1 } },
            ],
          },
        }
        """;

    /// <summary>
    /// Field initialisers run when the test object is created, so the fixture is registered before
    /// the first use of Game starts the driver.
    /// </summary>
    readonly IDisposable content = ContentLoader.AddFixture(Json);

    /// <summary>
    /// The first access starts the game and later ones return the same driver. xUnit creates a new
    /// test object per test, so no game is carried from one test to the next.
    /// </summary>
    GameDriver Game => field ??= GameDriver.Start();

    /// <summary>
    /// Looked up on each use, like Counter below, so that a read after Relaunch does not rely on an
    /// object from before it.
    /// </summary>
    MergeBonusesManager Bonuses => Game.Get<MergeBonusesManager>();

    static MergeBonusHUD Counter => Scenes.FindFirst<MergeBonusHUD>()!;

    /// <summary>
    /// The using block disposes the content after the game, even if disposing the game throws, so
    /// the running game does not lose its fixture first.
    /// </summary>
    public void Dispose()
    {
        using (content)
            Game.Dispose();
    }

    [Fact]
    public void WhileLockedTheCounterOnlyTellsTheLevel()
    {
        Game.Click("MergeBonusButton");
        Game.Settle();
        // The click on a locked button must end in a notification only, with no window opened.
        Assert.Null(Game.TopWindow);
        Assert.Equal("Merge bonuses open at level 2", Scenes.FindFirst<NotificationsWidget>()?.message.Term);
        Assert.True(Counter.lockedBackground.Active);
        // The negated "or" demands that both the count plate and the next button are hidden.
        Assert.False(Counter.countPlate.Active || Counter.nextOrder.Object.Active);
    }

    [Fact]
    public void MergingFillsTheCounterAndTheCardsByPointer()
    {
        Open();
        Merge("Skeleton_01");
        int amount = Bonuses.GetSlot("bones").amount;
        Assert.Equal(Fed("Skeleton"), amount);
        Assert.Same(Bonuses.GetSlot("bones"), Counter.Shown);
        Assert.Equal($"{amount}%", Counter.count.Text);

        Merge("Imp_01");
        Game.Click("MergeBonusButton");
        var window = Game.UntilWindow<MergeBonusesWindow>();
        var guard = Card(window, "bones");
        // The fill is a fraction of the goal of 100, and 100f keeps the division from truncating
        // to 0. The imp merge in between must not have changed this card.
        Assert.Equal(($"{amount}%", amount / 100f, "Crystal Ball"), (guard.counterText.Text, guard.progressImage.FillAmount, guard.titleText.Text));

        // The guard's news reaches the daily guests' page too, whose first card has the same number: that card keeps its own slot.
        Game.Click("LimitedTab");
        Game.Settle();
        // The point is added while the guards' page is hidden. It must leave the guests' cards
        // alone and still show on the guard's card later, as amount + 1.
        Bonuses.AddMergePoints(ContentLoader.Get<EntityModel>("Cover_CrystalBall"), 1);
        var guest = Card(window, "visions");
        Assert.Equal(("Cloudy Ball", "Visits today: 1/2"), (guest.titleText.Text, guest.infoText.Text));
        Assert.Equal("Opens at level 30", Card(window, "far").lockedRequirementText.Text);

        Game.Click("UnlimitedTab");
        Game.Settle();
        // The card found before the tabs were switched is read again, so it has to be the same
        // live widget, brought up to date.
        Assert.Equal(($"{amount + 1}%", "Crystal Ball"), (guard.counterText.Text, guard.titleText.Text));
        Game.Click(guard.infoButton.Object);
        // exactMatch: false also accepts windows derived from InformationWindow.
        Assert.IsType<InformationWindow>(Game.UntilWindow<UIWindow>(), exactMatch: false);
    }

    [Fact]
    public void AFullGoalDropsItsGuestWhichHoldsTheSlotUntilItIsOpened()
    {
        Open();
        // One point short of the goal of 100, so the next skeletons fill the meter whatever their
        // exact points are.
        Bonuses.GetSlot("bones").amount = 99;
        Merge("Skeleton_01");
        // Single also proves that the full meter dropped one chest and not several.
        var chest = Game.Board.FindItemsByModel(ContentLoader.Get<EntityModel>("ChestGem_01")).Single();
        Assert.True(chest.AsItem().IsCovered);

        // A held meter says why, on the medallion and on the guard's card.
        Merge("Skeleton_01");
        // The second merge adds nothing: the amount stays 0 while the chest is still covered on
        // the board.
        Assert.Equal((0, "On board"), (Bonuses.GetSlot("bones").amount, Counter.count.Text));
        Game.Click("MergeBonusButton");
        var card = Card(Game.UntilWindow<MergeBonusesWindow>(), "bones");
        Assert.Equal("Your Jewel Box is still waiting on the board. Free it, and the meter moves again.", card.infoText.Text);
        Game.CloseWindow();

        // Two taps and a watched advert take the cover off, and that is what releases the slot, as
        // the "0%" and the next merge show.
        Game.Tap(chest);
        Game.Tap(chest);
        Game.WatchAdvert();
        Assert.False(chest.AsItem().IsCovered);
        Game.Settle();
        Assert.Equal("0%", Counter.count.Text);
        Merge("Skeleton_01");
        Assert.Equal(Fed("Skeleton"), Bonuses.GetSlot("bones").amount);

        // The amount earned after the release must survive a relaunch, and the counter must come
        // back showing that guard.
        Game.Relaunch();
        Assert.Equal($"{Fed("Skeleton")}%", Counter.count.Text);
    }

    [Fact]
    public void AMergeThatAHeldMeterTurnsAwayBringsThatMeterToTheCounter()
    {
        Open();
        Bonuses.GetSlot("bones").amount = 99;
        Merge("Skeleton_01");
        Game.Relaunch();

        // After a relaunch the counter starts on the other guard, which is as far along as the held one.
        Assert.Same(Bonuses.GetSlot("imps"), Counter.Shown);
        // The subscription follows Relaunch, so it sits on the manager that handles the next merge
        // and records only that merge.
        List<List<string>> progressed = [];
        Bonuses.OnSlotProgressChanged += progressed.Add;
        Merge("Skeleton_01");
        Assert.Equal((Bonuses.GetSlot("bones"), "On board"), (Counter.Shown, Counter.count.Text));

        // The held meter gained nothing, so it is no news of progress to anyone else who listens for that.
        Assert.Empty(progressed);
    }

    [Fact]
    public void ADailyGuestThatCameItsTimesSaysDoneAndCountsDownToFourOClock()
    {
        Open();
        var cloudy = ContentLoader.Get<EntityModel>("Cover_CloudyBall");
        // Each call brings the full 50 points of the goal. The first two count as visits, and the
        // third runs into maxAppear, so appear stays at 2.
        Bonuses.AddMergePoints(cloudy, 50);
        Bonuses.AddMergePoints(cloudy, 50);
        Bonuses.AddMergePoints(cloudy, 50);
        Assert.Equal((MergeBonusStatus.DayLimitAchived, 2), (Bonuses.GetSlot("visions").status, Bonuses.GetSlot("visions").appear));

        // The counter starts on "imps", and one step takes it to the daily guest, which can be
        // shown even though it is finished for the day.
        Game.Click("NextMergeBonusButton");
        Assert.Same(Bonuses.GetSlot("visions"), Counter.Shown);
        Assert.Equal("Done", Counter.count.Text);
        Game.Click("MergeBonusButton");
        var window = Game.UntilWindow<MergeBonusesWindow>();
        Game.Click("LimitedTab");
        Game.Settle();
        var guest = Card(window, "visions");
        Assert.Equal(("Done", 1f, "Visits today: 2/2"), (guest.counterText.Text, guest.progressImage.FillAmount, guest.infoText.Text));
        Assert.True(guest.nextVisitText.Object.ActiveInHierarchy);
        // The expected text is computed from the same reset clock at the moment of the check, so
        // the test does not depend on the time at which it runs.
        Assert.Equal($"Next visit in {Timer.TicksToString(TimeSpan.FromSeconds(DailyReset.SecondsLeft).Ticks)}", guest.nextVisitText.Text);

        // Its hint no longer promises that merging brings it today.
        Game.Click(guest.infoButton.Object);
        var hint = Game.UntilWindow<InformationWindow>();
        Assert.Equal(
            $"Today's visits are all made. Next visit in {Timer.TicksToString(TimeSpan.FromSeconds(DailyReset.SecondsLeft).Ticks)}.\n"
            + "merge-bonus/hint/monster-chest".GetLocalized(),
            hint.description!.Text);
        Game.CloseWindow();

        // The countdown runs on the game's clock to the turn of the day.
        Game.Time.Advance(TimeSpan.FromSeconds(DailyReset.SecondsLeft - 2));
        Game.Seconds(1);
        Assert.Equal(("Done", "Next visit in 1s"), (guest.counterText.Text, guest.nextVisitText.Text));
        Game.Time.Advance(TimeSpan.FromSeconds(2));
        Game.Seconds(1);
        Assert.Equal((MergeBonusStatus.Unlocked, "Visits today: 0/2"), (Bonuses.GetSlot("visions").status, guest.infoText.Text));
        Assert.False(guest.nextVisitText.Object.Active);
    }

    [Fact]
    public void TheCounterTurnsToTheGuardThatWasFedAndStepsThroughTheRest()
    {
        Open();
        // With both guards at 0 the counter starts on "imps", so the change to "bones" below is
        // caused by the merge.
        Assert.Same(Bonuses.GetSlot("imps"), Counter.Shown);
        Merge("Skeleton_01");
        Assert.Same(Bonuses.GetSlot("bones"), Counter.Shown);

        Bonuses.GetSlot("imps").amount = 500;
        Merge("Imp_01");
        Assert.Same(Bonuses.GetSlot("imps"), Counter.Shown);
        // The goal is 1000, so the percentage is amount / 10 in whole numbers, rounded down: 507
        // points would read 50%.
        Assert.Equal($"{(500 + Fed("Imp")) / 10}%", Counter.count.Text);

        Game.Click("NextMergeBonusButton");
        Assert.Same(Bonuses.GetSlot("visions"), Counter.Shown);
        // The second step wraps round to "bones" and passes over "far", which is still locked.
        Game.Click("NextMergeBonusButton");
        Assert.Same(Bonuses.GetSlot("bones"), Counter.Shown);
    }

    [Fact]
    public void TheStartBonusComesOnceWithTheFirstPoints()
    {
        Open();
        var bones = Bonuses.GetSlot("bones");
        (bones.config.needStartBonus, bones.config.startBonus) = (true, 50);
        // Putting an item on the board already earns its points without a merge, so the bonus of
        // 50 comes on top of a single item's points.
        Game.Put("Skeleton_01");
        Assert.Equal(Points("Skeleton_01") + 50, bones.amount);
        Game.Put("Skeleton_01");
        // The second item adds only its own points. The sum has to stay below the goal of 100,
        // since reaching it would empty the meter.
        Assert.Equal(2 * Points("Skeleton_01") + 50, bones.amount);
        Assert.Contains(Game.Log, line => line.Message.Contains("MergePointStartBonus already taken", StringComparison.Ordinal));
    }

    /// <summary>
    /// Level 2 opens every fixture slot but "far". The board is cleared after levelling, so
    /// whatever lies there by then cannot take the few cells of the 4 by 4 board or join a merge.
    /// </summary>
    void Open()
    {
        Game.ReachLevel(2);
        Game.ClearBoard();
        Game.Settle();
    }

    /// <summary>
    /// Both puts earn points before the drag makes the merged item, which is why Fed counts three
    /// items and not one.
    /// </summary>
    void Merge(string id)
    {
        var (first, second) = (Game.Put(id), Game.Put(id));
        Game.Drag(first, second);
        Game.Settle();
    }

    /// <summary>The points of one <see cref="Merge"/>: two of the first level put on the board, and what they make.</summary>
    static int Fed(string kind) => 2 * Points($"{kind}_01") + Points($"{kind}_02");

    /// <summary>
    /// Reads the points from the item's settings, so a change of balance in the content does not
    /// break the expected amounts.
    /// </summary>
    static int Points(string id) => ContentLoader.Get<EntityModel>(id).GetSettings<MergeItemBaseSettings>()!.mergerPoints;

    /// <summary>
    /// Cards of the tab that is not showing are inactive and have to be included. Single fails if
    /// the slot has no card or two.
    /// </summary>
    static MergeBonusItemView Card(MergeBonusesWindow window, string slot) =>
        window.Object.FindAllBelow<MergeBonusItemView>(includeInactive: true).Single(card => card.slotId == slot);
}
