/*
 * Checks when the tutorial hint appears, what it says and when it gives way. The first class walks
 * through the opening chapter by finishing and claiming its quests in order, and reads the hint's
 * term after each stage. The second runs two lessons and steps the clock around the hint's
 * one-second delay.
 */
namespace Lumvane.Velloran.Tests;

public sealed class HintTests
{
    [Fact]
    public void TheHintSaysWhatIsLeftOfTheFirstChapterOffTheBoardAndGoesWithIt()
    {
        using var game = GameDriver.Start();
        var hint = Scenes.FindFirst<HintView>(includeInactive: true)!;
        game.Seconds(1.5f);
        Assert.True(hint.bg.Enabled);
        Assert.Equal("tutorial/hint", hint.desc.Localized().Term);
        Assert.False(ScreenRect(hint.Object).Overlaps(ScreenRect(game.BoardView.Object)));

        var quests = game.Quests.CurrentMainQuest.smallQuests;
        game.FinishQuest(0);
        Assert.Equal("tutorial/hint-claim", hint.desc.Localized().Term);
        game.Quests.TryClaimQuest(0);
        game.Settle();
        // With a single small quest only the chapter itself remains to be claimed, so the claim
        // text stays.
        Assert.Equal(quests.Count == 1 ? "tutorial/hint-claim" : "tutorial/hint", hint.desc.Localized().Term);

        for (int quest = 1; quest < quests.Count; quest++)
        {
            game.FinishQuest(quest);
            game.Quests.TryClaimQuest(quest);
            game.Settle();
        }

        Assert.Equal("tutorial/hint-claim", hint.desc.Localized().Term);
        game.Quests.TryClaimMainQuest();
        game.Seconds(1.5f);
        Assert.False(hint.bg.Enabled);
    }

    /// <summary>
    /// Both corners are converted to screen space, so objects under different parents can be
    /// compared.
    /// </summary>
    static Rect ScreenRect(SceneObject target) => Rect.Between(
        ScreenSpace.ToScreen(target, target.Rect.Min), ScreenSpace.ToScreen(target, target.Rect.Max));
}

public sealed class HintBesideLessonsTests : TutorialTest
{
    /// <summary>A lesson that starts in the second before the hint would show keeps it away, and it comes a second after the lesson.</summary>
    [Fact]
    public void TheHintNeverShowsOverARunningLesson()
    {
        Launch($"{Chain("Test", Step(Talk))}, {Chain("Later", Step(Talk))}");
        var hint = Scenes.FindFirst<HintView>(includeInactive: true)!;
        Game.Settle();
        // The lock keeps the second lesson from following the first at once. It is released half a
        // second into the hint's delay.
        Tutorials.LockBy(this);
        Game.FollowTutorials();
        Game.Seconds(0.5f);
        Tutorials.FreeBy(this);
        Tutorials.TryStartTutorial();
        Assert.Equal("Later", Tutorials.CurrentStep());

        Game.Seconds(1.5f);
        Assert.False(hint.bg.Enabled || hint.desc.Enabled);
        Game.FollowTutorials();
        // Half a second after the lesson is too early; one more second passes the delay, which
        // starts anew when the lesson ends.
        Game.Seconds(0.5f);
        Assert.False(hint.bg.Enabled);
        Game.Seconds(1);
        Assert.True(hint.bg.Enabled && hint.desc.Enabled);
    }
}
