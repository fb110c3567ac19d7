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
}
