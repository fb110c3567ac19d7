/*
 * Pins down when tutorial chains start, wait, finish and reach the save, by running fixture chains
 * in the whole game. A test launches its chains, causes a trigger such as a window, an item or a
 * change of mana, and reads the current step or the saved record. While a chain is under way the
 * tutorials manager is among the lockers of the save manager, so progress inside a chain is not
 * kept and the chain begins again after a relaunch.
 */
namespace Lumvane.Velloran.Tests;

public class TutorialsManagerTests : TutorialTest
{
    /// <summary>
    /// An "or" without alternatives is false, so whatever carries this condition stays locked.
    /// </summary>
    const string Never = """{ "ConditionOr": {} }""";
    /// <summary>
    /// Serves as an activity that is fulfilled without any input from the player.
    /// </summary>
    const string Nothing = """{ "HaveResource": { "resourceType": "Gold" } }""";

    bool SavingIsLocked => Game.Get<SaveManager>().LockedBy.Contains(Tutorials);

    List<string> Completed => Game.Get<SaveManager>().Get<TutorialsSave>().completed;

    /// <summary>
    /// Without skipLocked, a First that is locked in either place gives way to Second. With it,
    /// First starts in spite of its own unmet condition, but an unmet condition on its first step
    /// holds back Second as well, which gives NoChain.
    /// </summary>
    [Theory]
    [InlineData(false, Never, "null", "Second")]
    [InlineData(false, "null", Never, "Second")]
    [InlineData(true, Never, "null", "First")]
    [InlineData(true, "null", Never, TutorialsManager.NoChain)]
    public void TheFirstChainThatCanStartDoesAndSkipLockedHoldsBackTheRest(bool skip, string ofChain, string ofStep, string started)
    {
        string fields = $"\"skipLocked\": {(skip ? "true" : "false")}, \"StartCondition\": {ofChain}";
        Launch($"{Chain("First", Step(Talk, ofStep), fields)}, {Chain("Second", Step(Talk))}");
        Assert.Equal(started, Tutorials.CurrentStep());
    }

    [Fact]
    public void AChainWaitsUnsavedForItsNextStepAndBeginsAgainAfterARelaunch()
    {
        Launch(Chain("Test", $"{Step(Talk)}, {Step(Talk, "\"ManaZero\"")}"));
        Game.FollowArrow();
        // The two queries part here: after the first of two steps IsChainCompleted is already
        // true, while IsChainFullyCompleted, read through IsOver, is still false.
        Assert.True(Tutorials.IsChainCompleted("Test") && SavingIsLocked);
        Assert.False(IsOver || Game.IsGuided);

        Game.Relaunch();
        Assert.True(Game.FollowArrow());
        // Mana falls to the limit under a lock, so the waiting step misses that trigger. Freeing
        // the lock does not retry it; the later change to 10 does.
        Tutorials.LockBy(this);
        SetMana(TutorialsManager.LowMana);
        Tutorials.FreeBy(this);
        Assert.False(Game.IsGuided);
        SetMana(10);
        Game.FollowTutorials();
        Assert.False(SavingIsLocked);

        // Finding the chain finished after a killed session shows that its completion had been
        // saved once the lock was gone.
        Game.Relaunch(killed: true);
        Assert.True(IsOver);
        Assert.False(Tutorials.InProgress);
    }

    [Fact]
    public void WindowsChestsAndLowManaAreTriggers()
    {
        string[] awaited = ["Grave_02", "Skeleton_Giga", "Skeleton_04", "Skeleton_05"];
        // The item condition sits on the step, not on the chain, so putting the item starts
        // nothing by itself and the trigger under test has to do it.
        Launch(string.Join(",", awaited.Select(id => Chain(id, Step(Talk, $$"""{ "ItemOnField": { "model": "{{id}}" } }""")))));
        Game.ClearBoard();
        // The exit window stands over every lesson, so the one whose closing is the trigger opens before its awaited item is put.
        (Action? Before, Action Trigger)[] triggers =
        [
            (null, () => Game.PressKey(Key.Escape)),
            (() => Game.PressKey(Key.Escape), () => Game.Windows.Hide(SettingsWindowType.ExitWindow)),
            (null, () => Game.Put("TestChest")),
            (null, () => SetMana(TutorialsManager.LowMana)),
        ];
        for (int n = 0; n < triggers.Length; n++)
        {
            triggers[n].Before?.Invoke();
            Game.Put(awaited[n]);
            // One above the limit is not low, so the check below proves that neither the item nor
            // this change starts the chain. It also makes the last trigger a drop from 301 to 300.
            SetMana(TutorialsManager.LowMana + 1);
            Assert.False(Tutorials.InProgress);
            triggers[n].Trigger();
            Assert.Equal(awaited[n], Tutorials.CurrentStep());
            Game.FollowTutorials();
        }
    }

    /// <summary>A chain that waits for an item on the board starts as soon as one arrives; any other item is no trigger.</summary>
    [Fact]
    public void AnItemThatAChainWaitsForIsATrigger()
    {
        // Here the item condition belongs to the chain itself, which makes the arrival of that
        // item a trigger.
        Launch(Chain("Hen", Step(Talk), """ "StartCondition": { "ItemOnField": { "model": "Chicken_01" } } """));
        Game.ClearBoard();
        Game.Put("Skeleton_01");
        Game.Step();
        Assert.False(Tutorials.InProgress);

        Game.Put("Chicken_01");
        Assert.Equal("Hen", Tutorials.CurrentStep());
    }

    [Fact]
    public void ManaThatCameInWhileAwayStartsNothingBeforeTheOverlayExists()
    {
        Launch(Chain("Test", Step(Talk), "\"StartCondition\": \"ManaZero\""));
        // The lock keeps the chain from starting when mana drops to 0, so it is still open for the
        // relaunch. The minute away brings in some mana but not more than the limit, so ManaZero
        // still holds.
        Tutorials.LockBy(this);
        SetMana(0);
        Game.Relaunch(away: TimeSpan.FromMinutes(1));
        Assert.InRange(Game.Wallet.GetAmount(GameResourceType.ManaBlue), 1, TutorialsManager.LowMana);
        Assert.True(Game.IsGuided);
    }

    [Fact]
    public void EachStepStartsOnceEvenIfItCompletesAtOnceOrAListenerPullsATrigger()
    {
        const string late = """{ "ItemBlocker": { "Delay": 0.2 } }""";
        // Steps 0 and 2 wait for a click. Steps 1 and 3 finish without one, and the expected
        // events hold an end but no start for them.
        Prepare(Talk, $"{late}, {Nothing}, \"ItemBlocker\"", Talk, Nothing);
        List<string> events = [];
        Tutorials.OnTutorialStepStart += (_, index) => events.Add($"start {index}");
        Tutorials.OnTutorialStepComplete += (_, index) =>
        {
            events.Add($"end {index}");
            // Pulls a trigger from inside the completion event. A step started twice by this would
            // show as a repeated entry in the list.
            Tutorials.TryStartTutorial();
        };

        Begin();
        Game.FollowArrow();
        Game.Settle();
        Assert.True(Game.IsGuided && Dragging.Interactive);
        Game.FollowArrow();
        Assert.Equal(["start 0", "end 0", "end 1", "start 2", "end 2", "end 3"], events);
        Assert.True(IsOver && StoreButton.Interactable);
        Assert.False(SavingIsLocked);
    }

    [Fact]
    public void TheBoneChainsRefuseMergesWhileAStepRuns()
    {
        // The lock on merges follows from the Name given here; the ID remains "Test".
        Launch(Chain("Test", Step(Talk), "\"Name\": \"Tutorial_Core_Chain05\""));
        Assert.True(Game.Get<MergeManager>().isTutorLock);
        Game.FollowTutorials();
        Assert.False(Game.Get<MergeManager>().isTutorLock);
    }

    /// <summary>
    /// Without a stored version, a record that has finished chains gains both Core chains, even one
    /// it already lists, while an empty record stays empty. From 0.0.1 it gains Chiken, and from
    /// 999.0, a version above the game's own, nothing.
    /// </summary>
    [Theory]
    [InlineData(null, "A/Core", "A/Core A/Core B/Core")]
    [InlineData("0.0.1", "A/Core", "A/Core Chiken")]
    [InlineData(null, null, "")]
    [InlineData("999.0", "A/Core", "A/Core")]
    public void MigrationPassesTheOpeningForOldRecordsAndTheChickenOnUpgrades(string? stored, string? finished, string expected)
    {
        Launch($"{Chain("A/Core", Step(Talk))}, {Chain("B/Core", Step(Talk))}, {Chain("Chiken", Step(Talk))}");
        Game.Get<VersionMigrationManager>().Version = stored;
        Game.Get<SaveManager>().Set(new TutorialsSave { completed = finished == null ? [] : [finished] });
        Game.Relaunch(killed: true);
        Assert.Equal(expected, string.Join(' ', Completed));
    }

    /// <summary>Low mana is 300 or less, and a wallet without blue mana has none that could run low.</summary>
    [Fact]
    public void LowManaIsThreeHundredOrLessAndFalseWithoutBlueMana()
    {
        Launch(Chain("Test", Step(Talk)), allowed: false);
        var (condition, context) = (new ManaZeroCondition(), SceneInjectors.Main!);
        SetMana(TutorialsManager.LowMana);
        Assert.True(condition.Check(context));
        SetMana(TutorialsManager.LowMana + 1);
        Assert.False(condition.Check(context));

        var resources = GameResourcesSettings.Instance.resources;
        var blue = resources[GameResourceType.ManaBlue];
        // The settings are a shared instance, so the entry is put back in the finally block;
        // otherwise a failed assertion would leave later tests without blue mana.
        resources.Remove(GameResourceType.ManaBlue);
        try
        {
            Assert.False(condition.Check(context));
        }
        finally
        {
            resources[GameResourceType.ManaBlue] = blue;
        }
    }
}
