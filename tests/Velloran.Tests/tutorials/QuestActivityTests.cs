/*
 * Tests the steps, start conditions and hint that depend on quests. Quests are finished and
 * claimed directly through Game, so each change can be set off alone and its effect checked at
 * once. Prepare and Launch take the tutorials as JSON, and ClaimQuestsFrom completes what is left
 * of a chapter without claiming the chapter's own reward.
 */
namespace Lumvane.Velloran.Tests;

public class QuestActivityTests : TutorialTest
{
    const string FirstQuest = """ "chapter": "chapter-01", "smallQuestIndex": 0 """;

    [Fact]
    public void StepsFollowAChapterFromItsFirstQuestToItsReward()
    {
        // The third step asks for a quest that is already done, and the last for a chapter already
        // claimed. Both must end at once, or the checks below would find the wrong activity or a
        // tutorial still running.
        Prepare(
            $$"""{ "SmallQuestDone": { {{FirstQuest}} } }""",
            $$"""{ "SmallQuestClaim": { {{FirstQuest}}, "lockBtns": true } }""",
            $$"""{ "SmallQuestDone": { {{FirstQuest}} } }""",
            """{ "QuestDone": { "questName": "chapter-01", "lockBtns": true } }""",
            Talk,
            """{ "QuestClaimed": { "questName": "chapter-01" } }""",
            """{ "QuestDone": { "questName": "chapter-01" } }""");
        // A window is open before the step begins, and the overlay has to wait until it is closed.
        Game.PressKey(Key.Escape);
        Begin();
        Assert.False(Game.Overlay.Root.Active);
        Game.CloseWindow();
        Assert.True(Game.Overlay.Root.Active);

        // Quest 1 is not the one that the step names, so finishing it changes nothing, and neither
        // does claiming it below.
        Game.FinishQuest(1);
        Assert.IsType<SmallQuestDoneActivity>(Tutorials.CurrentActivity);
        Game.FinishQuest(0);
        Game.Quests.TryClaimQuest(1);
        Assert.IsType<SmallQuestClaimActivity>(Tutorials.CurrentActivity);
        Assert.True(StoreButton.Interactable && !Scenes.Find("QuestsButton")!.Require<Button>().Interactable);
        Game.Quests.TryClaimQuest(0);
        Assert.IsType<QuestDoneActivity>(Tutorials.CurrentActivity);

        // Quests 0 and 1 are claimed by now; the rest complete the chapter, and the arrow then
        // leads past the Talk step.
        ClaimQuestsFrom(2);
        Game.FollowArrow();
        Assert.IsType<QuestClaimedActivity>(Tutorials.CurrentActivity);
        Assert.True(StoreButton.Interactable);
        Game.Quests.TryClaimMainQuest();
        Assert.True(IsOver);
    }

    [Fact]
    public void ConditionsFollowTheQuestsTheBoardAndTheWindows()
    {
        Prepare(Talk);
        Dictionary<string, string> conditions = new()
        {
            ["quest"] = """{ "SmallQuestDone": { "mainQuest": "chapter-01", "smallQuestIndex": 0 } }""",
            ["done"] = """{ "QuestDone": { "type": "Chapter.chapter-01" } }""",
            ["claimed"] = """{ "QuestClaimed": { "type": "Chapter.chapter-01" } }""",
            ["level"] = """{ "Level": { "level": 1 } }""",
            ["room"] = "\"ContainerUnlock\"",
            ["exit"] = """{ "WindowOpened": { "type": "AnyKind.ExitWindow" } }""",
            ["foe"] = "\"MimicDrop\"",
        };
        // Parses and checks each condition anew and lists the keys that hold in the order of the
        // dictionary, which the expected strings follow.
        string Holding() =>
            string.Join(' ', conditions.Keys.Where(key => ContentLoader.Parse<Condition>(conditions[key]).Check(SceneInjectors.Main!)));

        Game.Put("Skeleton_01", "Cover_Web");
        Assert.Equal("level room", Holding());
        Game.FinishQuest(0);
        Game.PressKey(Key.Escape);
        // The level and room conditions give way while a window is open; level holds again once
        // the windows are closed.
        Assert.Equal("quest exit", Holding());
        ClaimQuestsFrom(0);
        Assert.Equal("quest done exit", Holding());
        Game.Quests.TryClaimMainQuest();
        Game.Put("Skeleton_01", "TestFoe");
        Game.Windows.CloseAllWindows(clearHUD: true);
        // A full board leaves no free cell, so room must not hold at the end.
        while (Game.Board.EmptyCells.Count > 0)
            Game.Put("Skeleton_01");

        Assert.Equal("claimed level foe", Holding());
    }

    [Fact]
    public void TheHintShowsAfterItsChainButNeverOverALessonOrAfterItsChapter()
    {
        Launch($"{Chain("Test", Step(Talk))}, {Chain("Later", Step(Talk, "\"ManaZero\""))}");
        var hint = Scenes.FindFirst<HintView>()!.desc;
        Game.Seconds(2);
        Assert.False(hint.Enabled);
        Game.FollowTutorials();
        // The hint appears about a second after the lesson ends, and must be gone as soon as the
        // next one starts.
        Game.Seconds(1.1f);
        Assert.True(hint.Enabled);

        SetMana(0);
        Assert.False(hint.Enabled);
        Game.Seconds(2);
        Assert.False(hint.Enabled);

        Game.FollowTutorials();
        Game.Seconds(1.1f);
        Assert.True(hint.Enabled);
        Game.ReachChapter(2);
        Assert.False(hint.Enabled);
    }

    [Fact]
    public void AHideGoesAtOnceAndCancelsAShowThatIsOnItsWay()
    {
        Launch(Chain("Test", Step(Talk)));
        var view = Scenes.FindFirst<HintView>()!;

        view.Refresh(true);
        Game.Seconds(0.5f);
        view.Refresh(false);
        Assert.False(view.desc.Enabled || view.bg.Enabled);

        // 0.5 and 0.6 seconds make 1.1 since the show was asked for, by when an uncancelled hint
        // would be visible.
        Game.Seconds(0.6f);
        Assert.False(view.desc.Enabled || view.bg.Enabled);
    }

    /// <summary>
    /// Finishes each quest before claiming it, from the given index to the chapter's last.
    /// </summary>
    void ClaimQuestsFrom(int first)
    {
        for (int index = first; index < Game.Quests.CurrentMainQuest.smallQuests.Count; index++)
        {
            Game.FinishQuest(index);
            Game.Quests.TryClaimQuest(index);
        }
    }
}
