namespace Lumvane.Velloran.Tests;

/// <summary>On the shipped content: which creatures the cauldron asks about before it boils them.</summary>
public class FusionWarningTests
{
    [Theory]
    [InlineData("Mummy_04", false)]
    [InlineData("Mummy_05", true)]
    [InlineData("Skeleton_05", true)]
    [InlineData("Skeleton_Giga", true)]
    public void TheCauldronAsksBeforeItBoilsTheTopOfAChain(string id, bool asks)
    {
        using var game = GameDriver.Start();
        game.ReachLevel(3);
        game.ClearBoard();
        game.Put("Grave_01");
        game.Settle();
        game.Feed(game.Put(id));
        game.Settle();
        Assert.Equal(asks, game.TopWindow is FusionWarningWindow);
    }
}
