namespace Lumvane.Velloran.Tests;

public class ExitTests
{
    [Fact]
    public void EscapeAsksFirstAndLeavingKeepsTheGame()
    {
        using var game = GameDriver.Start();
        game.PressKey(Key.Escape);
        game.UntilWindow<ExitGameWindow>();
        game.CloseWindow();
        Assert.False(game.Host.QuitRequested);

        game.Wallet.AddResource(GameResourceType.Gold, 123, "Debug", "");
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
        for (var gesture = 0; gesture < 12 && game.Tutorials.InProgress; gesture++)
        {
            game.Settle();
            game.PressKey(Key.Escape);
            var window = game.UntilWindow<ExitGameWindow>();
            game.Click(window.closeButtons.Find(button => button != window.confirmButton && button.Interactable)!.Object);
            game.Until(() => game.TopWindow is not ExitGameWindow);
            game.Settle();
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
        Assert.Same(question, game.UntilWindow<ExitGameWindow>());
        game.CloseWindow();
        game.Until(() => game.TopWindow == null);
        Assert.False(game.Host.QuitRequested);
    }
}
