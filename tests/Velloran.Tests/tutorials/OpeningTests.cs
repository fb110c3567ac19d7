/*
 * Runs the shipped tutorial chains in a freshly started game and checks that they can be finished
 * under clumsy, slow or interrupted play. Each test starts its own GameDriver and passes
 * FollowTutorials or FollowTutorialsToTheBoard a callback that disturbs or inspects the game along
 * the way. Lessons after the opening are reached by holding the tutorials with LockBy, setting up
 * level, quests or board, and letting go with FreeBy. Most runs of the opening end in
 * AssertOpeningIsOver, which goes on to AssertNothingIsLocked and plays a little to prove that the
 * game responds.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>The shipped chains, played by someone who knows only where the arrow points.</summary>
public class OpeningTests
{
    static GameOptions NewPlayer => new() { Tutorials = true };

    [Fact]
    public void TheArrowAloneLeadsThroughTheOpeningWithAMergeWithinFiveGestures()
    {
        using var game = GameDriver.Start(NewPlayer);
        var (gestures, firstMerge) = (0, 0);
        // Zero means no merge yet, so the first count above zero sticks: merges at counts 4, 6 and
        // 9 leave 4. The lower bound of 1 below therefore also fails a run without a merge.
        game.Get<MergeManager>().OnItemMerge += _ => firstMerge = firstMerge == 0 ? gestures : firstMerge;
        game.FollowTutorials(() => gestures++);
        Assert.InRange(firstMerge, 1, 5);
        AssertOpeningIsOver(game);
    }

    [Fact]
    public void AnItemThatTheArrowFramesAnswersTheFirstTapAlsoOneWhosePressAndReleaseShareAFrame()
    {
        using var game = GameDriver.Start(NewPlayer);
        int tapSteps = 0;
        // The limit of 100 ends a run that is stuck, and the check that the opening is over then
        // fails.
        for (int gestures = 0; game.Tutorials.InProgress && gestures < 100; gestures++)
        {
            // Only tap steps are examined, with their tapCount captured as wanted; the arrow leads
            // through the others.
            if (game.Tutorials.CurrentActivity is not ClickOnMergeItemActivity { tapCount: var wanted } activity)
            {
                game.FollowArrow();
                continue;
            }

            // A second apart, as a player taps, each one quick enough to come and go between two frames.
            int taps = 0;
            // Two spare taps let a lost one show up as a wrong count instead of an endless loop:
            // if 3 are wanted and one is lost, the step ends at 4, and a step that never ends
            // stops at 5.
            for (; game.Tutorials.CurrentActivity == activity && taps < wanted + 2; taps++)
            {
                game.Seconds(1);
                game.QuickClick(game.Overlay.ArrowView.From);
            }

            Assert.Equal(wanted, taps);
            tapSteps++;
            game.Settle();
        }

        AssertOpeningIsOver(game);
        // Keeps the test from passing without having met a tap step. The number belongs to the
        // shipped chains and changes with them.
        Assert.Equal(4, tapSteps);
    }

    [Fact]
    public void TheGraveThatTheCauldronLessonShowsDigsAtTheFirstTap()
    {
        using var game = GameDriver.Start(NewPlayer);
        // The condition does the work: each pass follows the arrow once, until the fuse step is
        // current or FollowArrow returns false.
        while (game.Tutorials.CurrentActivity is not FuseItemActivity && game.FollowArrow())
        {
        }

        game.Settle();
        // To is null while the arrow shows a tap and set while it shows a drag, so the change
        // after one click proves that the grave has dug something up.
        Assert.Null(game.Overlay.ArrowView.To);
        game.QuickClick(game.Overlay.ArrowView.From);
        game.Settle();
        Assert.NotNull(game.Overlay.ArrowView.To);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WildClicksAndDragsLockNobodyOut(int seed)
    {
        using var game = GameDriver.Start(NewPlayer);
        // The seed fixes the sequence of gestures, so a failing run can be repeated.
        var random = new Random(seed);
        Vector2 Anywhere() => Display.Size * new Vector2(random.NextSingle(), random.NextSingle());

        // Each call throws in up to 12 gestures: numbers 2, 5, 8 and 11, counted from 0, are drags
        // and the rest clicks. On a fuse step those four become clicks too.
        game.FollowTutorialsToTheBoard(() =>
        {
            // Not in a window that the player opened: it has buttons that leave or restart the game.
            for (int i = 0; i < 12 && game.Tutorials.InProgress && !game.IsWindowInTheWay; i++)
            {
                // On a free board a drag could store the grave, and the arrow does not show the way to fetch it back.
                if (i % 3 == 2 && game.Tutorials.CurrentActivity is not FuseItemActivity)
                    game.Drag(Anywhere(), Anywhere(), frames: 3);
                else
                    game.Click(Anywhere());
            }
        });
        AssertOpeningIsOver(game);
    }

    [Fact]
    public void TheBackKeyWorksAtEveryStep()
    {
        using var game = GameDriver.Start(NewPlayer);
        HashSet<TutorialActivity?> interrupted = [];
        game.FollowTutorialsToTheBoard(() =>
        {
            // Add returns true only the first time an activity is seen, so each is interrupted
            // once and can then be played to its end.
            if (interrupted.Add(game.Tutorials.CurrentActivity))
                game.PressKey(Key.Escape);
        });
        AssertOpeningIsOver(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameCanBeLeftAtEveryStep(bool killed)
    {
        using var game = GameDriver.Start(NewPlayer);
        HashSet<string> interrupted = [];
        game.FollowTutorialsToTheBoard(() =>
        {
            // CurrentStep gives the ID of the running chain; the step within it is found by its
            // first activity. Steps are remembered by name, which still compares equal after a
            // relaunch, so each is left once. Steps that shared a name would count as one.
            var chain = TutorialsSettings.Instance.Chains.Find(chain => chain.ID == game.Tutorials.CurrentStep())!;
            if (!interrupted.Add(chain.Steps.Find(step => step.Activities[0] == game.Tutorials.CurrentActivity)!.Name))
                return;

            // Waits until the autosave is due, so that there is recent progress to come back to
            // even if the game is killed.
            game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
            game.Relaunch(killed: killed);
        });
        AssertOpeningIsOver(game);
    }

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.Russian)]
    public void EveryLessonStartsWithItsFeatureEndsFitsItsWordsAndLeavesWhatItShowsInView(DeviceLanguage language)
    {
        using var game = GameDriver.Start(NewPlayer);
        Localizer.SetLanguage(language);
        // Placement faults are collected and judged at the end, so that one run reports them all.
        List<string> hidden = [];
        HashSet<string> named = [];
        game.FollowTutorials(ReadTexts);

        // The shortcuts close windows without the pointer, which no lesson should have to bear. The first chapter's quests are all
        // claimed and its own reward is left waiting, and the bottle runs low: each is a lesson's moment.
        game.Tutorials.LockBy(this);
        // Everything up to FreeBy happens while the tutorials are held, so lessons meet the
        // finished state and don't start halfway through it.
        game.ReachLevel(5);
        for (int quest = 0; quest < game.Quests.CurrentMainQuest.smallQuests.Count; quest++)
        {
            game.FinishQuest(quest);
            game.Quests.TryClaimQuest(quest);
        }

        game.Drain(GameResourceType.ManaBlue, left: 300);
        game.Tutorials.FreeBy(this);
        game.PressKey(Key.Escape);
        game.FollowTutorialsToTheBoard(ReadTexts);
        // The test claims only the small quests, so the chapter can be passed only if a lesson led
        // to its reward.
        Assert.True(game.Quests.IsChapterPassed("chapter-01"));

        game.Tutorials.LockBy(this);
        game.ReachChapter(7);
        game.Put("Chicken_01");
        game.Put("Skeleton_01", "Cover_Gargoyle");
        game.Tutorials.FreeBy(this);
        game.PressKey(Key.Escape);
        game.FollowTutorialsToTheBoard(ReadTexts);

        // Covers every shipped chain, not just the opening: a new chain fails here until this test
        // brings about the moment that starts it.
        Assert.All(TutorialsSettings.GetAllChainsId(), id => Assert.True(game.Tutorials.IsChainFullyCompleted(id), id));
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
        var shipped = TutorialsSettings.Instance.Chains.SelectMany(chain => chain.Steps).SelectMany(step => step.Activities);
        // The sets must match both ways: each object named by a shipped step was met on screen,
        // and nothing else was.
        Assert.Equal(shipped.SelectMany(SceneContractTests.NamedOnScreen).ToHashSet(), named);
        AssertNothingIsLocked(game);

        // Every object that a step names must be on screen while it runs, or the step would be passed over.
        void ReadTexts()
        {
            // The checks below need the step at rest, not in the middle of an animation.
            game.Settle();
            named.UnionWith(SceneContractTests.AssertNamedObjectsAreThere(game));
            Assert.DoesNotContain(ExhibitTour.TextFaults(), fault => fault.Contains(game.Overlay.Name));
            hidden.AddRange(OverlayPlacement.Faults(game));
        }
    }

    /// <summary>The board grows downwards towards the cat's cloud at the foot of the screen.</summary>
    [Theory]
    [InlineData(6, DeviceLanguage.English)]
    [InlineData(9, DeviceLanguage.Russian)]
    [InlineData(12, DeviceLanguage.English)]
    [InlineData(12, DeviceLanguage.Russian)]
    public void TheLaterLessonsLeaveEveryRowOfABiggerBoardInView(int level, DeviceLanguage language)
    {
        using var game = GameDriver.Start(NewPlayer);
        Localizer.SetLanguage(language);
        // The opening is played out first, on the small board, and only the lessons after it are
        // judged.
        game.FollowTutorials();
        game.Tutorials.LockBy(this);
        game.ReachLevel(level);
        game.Put("Skeleton_01", "Cover_Gargoyle");
        game.Tutorials.FreeBy(this);
        game.PressKey(Key.Escape);
        List<string> hidden = [];
        game.FollowTutorialsToTheBoard(() => hidden.AddRange(OverlayPlacement.Faults(game)));
        // Without this, an empty list of faults could just mean that no later lesson had run.
        Assert.True(game.Tutorials.IsChainFullyCompleted("Tutorial/Cravings/Chain01"));
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    [Fact]
    public void WhenTheCatSpeaksOfTheBottleItIsSeenToFillUpEvenForASlowReader()
    {
        using var game = GameDriver.Start(NewPlayer);
        var bottle = (RegeneratedResource)game.Wallet.GetResource(GameResourceType.ManaBlue)!;
        int? roomWhenSpoken = null;
        game.FollowTutorials(() =>
        {
            // Stands for the slow reader: the bottle goes on filling during the wait at each call,
            // and must still have room when the farewell comes.
            game.Seconds(15);
            if (game.Tutorials.CurrentActivity is TargetUIActivity { TooltipText: "tutorial/farewell-mana" })
                roomWhenSpoken = bottle.FreeCapacity;
        });
        // There must be room for at least one whole regeneration. If the farewell never came the
        // room counts as 0, which fails for a positive regenerationCount.
        Assert.InRange(roomWhenSpoken ?? 0, bottle.regenerationCount, int.MaxValue);
    }

    [Fact]
    public void TheManaLessonWaitsUntilTheBottleRunsLow()
    {
        using var game = GameDriver.Start(NewPlayer);
        game.FollowTutorials();
        game.ReachLevel(3);
        game.FollowTutorialsToTheBoard();
        // At level 3 the lesson is already possible in every other way, so draining the bottle
        // below is the one change that starts it.
        Assert.False(game.Tutorials.IsChainCompleted(TutorialsManager.ManaShopChainId));

        game.Drain(GameResourceType.ManaBlue, left: 300);
        game.Settle();
        Assert.Equal(TutorialsManager.ManaShopChainId, game.Tutorials.CurrentStep());
    }

    /// <summary>Purple mana can run dry while the blue bottle is full: its source must still lead to the refill.</summary>
    [Fact]
    public void ASourceWhoseManaRunsDryLeadsToTheRefillWhileTheBlueBottleIsFull()
    {
        using var game = GameDriver.Start(NewPlayer);
        game.FollowTutorials();
        game.ReachLevel(6);
        game.FollowTutorialsToTheBoard();
        var stump = game.Put("Stump_01");
        game.Drain(GameResourceType.ManaPurple);
        // Makes sure that a shortage of blue mana can't be what opens the refill.
        Assert.True(game.Wallet.GetAmount(GameResourceType.ManaBlue) > TutorialsManager.LowMana);

        game.Tap(stump);
        game.Tap(stump);
        // The first taps may start a lesson, which is played out here so that the last tap is
        // judged on its own.
        game.FollowTutorials();
        game.Tap(stump);
        game.Settle();

        Assert.IsType<ManaWindow>(game.TopWindow);
    }

    /// <summary>
    /// The opening consists of the chains whose ID contains "Core"; later lessons may still be
    /// waiting.
    /// </summary>
    static void AssertOpeningIsOver(GameDriver game)
    {
        var opening = TutorialsSettings.GetAllChainsId().Where(id => id.Contains("Core"));
        Assert.All(opening, id => Assert.True(game.Tutorials.IsChainFullyCompleted(id), id));
        AssertNothingIsLocked(game);
    }

    /// <summary>
    /// Looks at the state of the locks first, then uses the game: opens and closes two windows,
    /// digs at a grave and merges what comes out. The board is cleared on the way, so this belongs
    /// at the end of a test.
    /// </summary>
    static void AssertNothingIsLocked(GameDriver game)
    {
        game.Settle();
        Assert.False(game.Overlay.Root.Active);
        Assert.Empty(game.Get<SaveManager>().LockedBy);
        var hud = Scenes.FindFirst<HUDHierarchy>()!.Object;
        // Controls that are hidden or covered don't count; one that can be reached but not used is
        // a lock left behind.
        Assert.DoesNotContain(hud.FindAllBelow<Control>(), control => game.CanReach(control) && !control.CanBeUsed);

        foreach (string button in new[] { "QuestsButton", InventoryOpenButton.StorageButtonName })
        {
            game.Click(button);
            game.Settle();
            game.CloseWindow();
        }

        game.ClearBoard();
        var grave = game.Put("Grave_01", 2, 2);
        // Ample mana, so that a tap can't fail for want of it and look like a lock.
        game.Wallet.AddResource(GameResourceType.ManaBlue, 1000, "Test");
        for (int taps = 0; taps < 3; taps++)
            game.Tap(grave);

        var bones = game.Board.FindItemsByModel(ContentLoader.Get<EntityModel>("Skeleton_01"));
        game.Settle();
        // Needs at least two skeletons from the three taps; with fewer, the indexing throws.
        game.Drag(bones[0], bones[1]);
        Assert.Contains(game.Board.GetItems(), item => item.model.ID == "Skeleton_02");
    }
}
