/*
 * Checks the question that Escape opens before the game is left, and the cat's skin in the windows
 * that draw it. The tests go through keys and clicks and read the host's quit request to see
 * whether the answer was taken. The question is tried in normal play, during the opening lessons
 * and under another window.
 */
namespace Lumvane.Velloran.Tests;

public class ExitTests
{
    [Fact]
    public void EscapeAsksFirstAndLeavingKeepsTheGame()
    {
        using var game = GameDriver.Start();
        game.PressKey(Key.Escape);
        Assert.Equal("exit/question".GetLocalized(), game.UntilWindow<ExitGameWindow>().question.Text);
        game.CloseWindow();
        Assert.False(game.Host.QuitRequested);

        game.Wallet.AddResource(GameResourceType.Gold, 123, "Debug", "");
        // The balance is read back and not assumed to be 123, since the player may start with
        // gold. The relaunch must find the same amount.
        var gold = game.Wallet.GetResource(GameResourceType.Gold)!.Amount;
        game.PressKey(Key.Escape);
        game.Click(game.UntilWindow<ExitGameWindow>().confirmButton);
        Assert.True(game.Host.QuitRequested);

        game.Relaunch();
        Assert.Equal(gold, game.Wallet.GetResource(GameResourceType.Gold)!.Amount);
    }

    [Fact]
    public void TheQuestionStandsOverEveryLessonOfTheOpeningAndItsButtonsAnswer()
    {
        using var game = GameDriver.Start(new GameOptions { Tutorials = true });
        // Each pass asks and refuses the question once, then makes one gesture of the tutorial.
        // After at most 12 passes the opening must still be running, because the exit below has to
        // happen inside a lesson.
        for (var gesture = 0; gesture < 12 && game.Tutorials.InProgress; gesture++)
        {
            game.Settle();
            game.PressKey(Key.Escape);
            var window = game.UntilWindow<ExitGameWindow>();
            if (gesture == 0)
            {
                Assert.Equal("exit/question-unsaved".GetLocalized(), window.question.Text);

                // The lesson's cat and words are dimmed under the question like the rest of the game.
                var ui = Scenes.FindFirst<UIHierarchy>()!;
                // There are two fades and either may be the visible one, so the one with alpha
                // above zero is examined.
                var fade = ui.aFade.Alpha > 0 ? ui.aFadeSort : ui.bFadeSort;
                Assert.True(SortingLayers.IndexOf(fade.TargetCanvas.SortingLayer) > SortingLayers.IndexOf(SortingLayers.Tutorial));
            }

            // The confirm button is skipped because pressing it would leave the game. Another
            // button that can be pressed must close the question.
            game.Click(window.closeButtons.Find(button => button != window.confirmButton && button.Interactable)!.Object);
            game.Until(() => game.TopWindow is not ExitGameWindow);
            game.Settle();
            // A window opened by the lesson would block the arrow's target, so closing it takes
            // this pass's gesture.
            if (game.IsWindowInTheWay)
                game.CloseWindow();
            else
                game.FollowArrow();
        }

        Assert.True(game.Tutorials.InProgress);
        game.PressKey(Key.Escape);
        game.Click(game.UntilWindow<ExitGameWindow>().confirmButton);
        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void AWindowThatOpensOverTheQuestionStandsOverItAndBothCloseByPointer()
    {
        using var game = GameDriver.Start();
        game.PressKey(Key.Escape);
        var question = game.UntilWindow<ExitGameWindow>();
        game.Windows.Show(InformationWindowType.HintWithText, new InformationWindowModel("exit/title", "exit/question"));
        var hint = game.UntilWindow<UIWindow>();
        Assert.NotSame(question, hint);

        game.CloseWindow();
        // Closing the hint must bring back the same question instance, not a new one.
        Assert.Same(question, game.UntilWindow<ExitGameWindow>());
        game.CloseWindow();
        game.Until(() => game.TopWindow == null);
        Assert.False(game.Host.QuitRequested);
    }

    /// <summary>Wherever the game draws the cat outside the board, it wears the skin that the player chose.</summary>
    [Fact]
    public void TheCatWearsItsSkinInEveryWindow()
    {
        using var game = GameDriver.Start();
        var skins = game.Get<BastetSkinManager>();
        // A locked skin cannot be the one already worn, so equipping it makes a visible
        // difference.
        var worn = skins.GetAllSlots().Find(slot => slot.State == SkinState.Locked)!.Settings;
        skins.Equip(worn.id);
        // FindIndex counts from 0 and chapters from 1, so a match at index 4 means chapter 5. The
        // chapter needs a quest about tapping the companion for its cat to be drawn in the quest
        // window.
        game.ReachChapter(game.Quests.allQuests.FindIndex(chapter => chapter.smallQuests.Any(quest => quest.type == QuestTypeTX.TapCompanion)) + 1);

        game.PressKey(Key.Escape);
        AssertWorn(game.UntilWindow<ExitGameWindow>());
        game.CloseWindow();
        game.Windows.Show(FeedbackWindowType.RateUsWindow);
        AssertWorn(game.UntilWindow<RateUsWindow>());
        game.CloseWindow();
        game.Click("QuestsButton");
        AssertWorn(game.UntilWindow<QuestsWindow>());
        game.CloseWindow();

        // One past the last chapter, where the quest window shows its ending.
        game.ReachChapter(game.Quests.allQuests.Count + 1);
        game.Click("QuestsButton");
        var window = game.UntilWindow<QuestsWindow>();
        Assert.True(window.Object.FindChild("TheEnd")!.Active);
        AssertWorn(window);

        void AssertWorn(UIWindow window)
        {
            // Collects visible images that show either the default cat or the worn skin. A cat
            // left in its default look is thus found, and fails the comparison below.
            var cats = window.Object.FindAllBelow<Image>()
                .Where(image => image.Object.ActiveInHierarchy && image.Sprite?.Name is { } name && (name == "items/cat" || name == worn.skinSprite!.Name));
            // Assert.All passes on an empty list, so a window that draws no cat has to be caught
            // first.
            Assert.NotEmpty(cats);
            Assert.All(cats, cat => Assert.Equal(worn.skinSprite!.Name, cat.Sprite!.Name));
        }
    }
}
