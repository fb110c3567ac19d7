/*
 * Checks that the soak player can leave a level-up window that has no close button: filling the
 * experience step opens it, and only claiming the level leads back to the board.
 */
using Lumvane.Velloran.Brewing;
using Lumvane.Velloran.Tools;

namespace Lumvane.Velloran.Tests;

public class SoakPlayerTests
{
    [Fact]
    public void TheWayBackToTheBoardClaimsANewLevel()
    {
        using var game = GameDriver.Start(new GameOptions { Tutorials = false });
        game.ReachLevel(2);
        game.Wallet.AddResource(GameResourceType.Experience, game.Wallet.Experience.FreeCapacity, "Test");
        var window = game.UntilWindow<CauldronLevelUpWindow>();
        Assert.Empty(window.closeButtons);

        new SoakPlayer(1).ReturnToBoard(game);

        Assert.Null(game.TopWindow);
        Assert.Equal(3, game.Wallet.Experience.level);
    }
}
