/*
 * Lets the automatic player take a few turns on a prepared board and checks what it gives to the
 * cauldron and what it keeps. Tutorials are off and the random seed is fixed.
 */
using Lumvane.Velloran.Brewing;
using Lumvane.Velloran.Tools;

namespace Lumvane.Velloran.Tests;

public class CampaignPlayerTests
{
    [Fact]
    public void ACrowdedBoardBoilsWhatNoQuestGrowsTowards()
    {
        using var game = GameDriver.Start(new GameOptions { Tutorials = false });
        game.ReachLevel(14);
        game.ReachChapter(9);
        Assert.Contains(game.Quests.CurrentMainQuest.smallQuests, quest => quest.model?.ID == "Vampire_03");

        // Two lone creatures of the same level, the vampire first, and nothing else that the cauldron could take.
        game.ClearBoard();
        // The vampire goes down first, so a player that simply boiled the first creature would
        // fail the test.
        var vampire = game.Put("Vampire_02");
        var skeleton = game.Put("Skeleton_02");
        // Crated coins take every free cell, which leaves the player no room to play on without
        // boiling something.
        while (game.Board.EmptyCells.Count > 0)
            game.Put("Coins_01", "Cover_Crate");

        var player = new Player(game, new Random(1), TextWriter.Null, null);
        // Stops as soon as the skeleton is gone, since a further turn might rightly boil the
        // vampire too.
        for (int turn = 0; turn < 4 && !skeleton.AsItem().IsDestroyed; turn++)
            player.TakeTurn();

        Assert.True(skeleton.AsItem().IsDestroyed);
        Assert.False(vampire.AsItem().IsDestroyed);
    }

    [Fact]
    public void AFifthStageOfferedForItsExperienceIsKeptWhenTheCauldronAsksFirst()
    {
        using var game = GameDriver.Start(new GameOptions { Tutorials = false });
        game.ReachLevel(3);
        game.ClearBoard();
        var dragon = game.Put("Dragon_05");
        var opened = new List<MultiEnum>();
        game.Windows.OnWindowOpened += window => opened.Add(window.type);

        var player = new Player(game, new Random(1), TextWriter.Null, null);
        for (int turn = 0; turn < 3; turn++)
            player.TakeTurn();

        // Without this, the dragon's survival could just mean that it was never offered.
        Assert.Contains(FusionWindowType.FusionWarning, opened);
        Assert.False(dragon.AsItem().IsDestroyed);
        Assert.Null(game.TopWindow);
    }
}
