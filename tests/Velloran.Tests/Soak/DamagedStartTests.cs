/*
 * Covers three helpers of the soak run: one that spoils saved values, one that tells which states
 * no game can reach, and one that lists the writes of a first start. The spoiling test works on
 * the save folder while the game is closed, and the reachability test damages a running game step
 * by step. The damage there adds up, so the order of its steps matters.
 */
using Lumvane.Velloran.Tools;

namespace Lumvane.Velloran.Tests;

public class DamagedStartTests
{
    /// <summary>The soak spoils records while the game is closed, so the content that bounds the values is no longer at hand.</summary>
    [Fact]
    public void ASpoiltValueLeavesARecordOfTheRightShape()
    {
        using var game = GameDriver.Start();
        game.ReachLevel(4);
        game.Put("Skeleton_03");
        game.Relaunch();
        var spoiler = new ImpossibleValues();
        var random = new Random(1);
        HashSet<string> spoilt = [];
        // Read after the relaunch and before the closing below, these texts are what each round is
        // compared with and restored to.
        var original = Directory.GetFiles(Path.Combine(game.DataFolder, "save")).ToDictionary(path => path, File.ReadAllText);
        game.Relaunch(killed: true, whileClosed: () =>
        {
            for (int i = 0; i < 60; i++)
            {
                // A null result means that no value was found to spoil, which must fail the test
                // and not pass as an idle round.
                var (record, _, what, _) = spoiler.Spoil(game.DataFolder, random) ?? throw new InvalidOperationException("Nothing to spoil.");
                var path = Path.Combine(game.DataFolder, record);
                var read = SaveCreationConverter.Instance.Read<SaveObject>(File.ReadAllText(path));
                Assert.True(read?.GetType().Name == Path.GetFileNameWithoutExtension(path), $"{record} {what} is no longer its record");
                Assert.NotEqual(original[path], File.ReadAllText(path));
                spoilt.Add(Path.GetFileNameWithoutExtension(path));
                // Putting the text back keeps each round to a single spoilt value and lets the
                // game open again on sound records.
                File.WriteAllText(path, original[path]);
            }
        });

        // Sixty rounds with this seed must reach exactly these four records. The order is ordinal,
        // so MergeRewardsSaveData precedes MergeSaveData, as R comes before S.
        Assert.Equal(["GameResourcesSaveData", "MainQuestSave", "MergeRewardsSaveData", "MergeSaveData"], spoilt.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void WhatNoGameReachesIsToldFromTheContent()
    {
        using var game = GameDriver.Start();
        game.ReachLevel(7);
        // An untouched game must give no findings, or the exact list below would prove little.
        Assert.Empty(ReachableState.Unreachable(game));

        game.Get<BoardsManager>().mainBoard.Setup(8, 7, isUpgrade: false);
        game.Wallet.GetResource(GameResourceType.Gems)!.Amount = -3;
        // Chapters count from zero here but from one in the message, so 99 is told as chapter 100.
        game.Quests.currentChapter = 99;
        Assert.Equal(
            ["Gems is -3", "the board main is 8 by 7 at level 7, which gives 6 by 6", "the chapter is 100 of 12"],
            ReachableState.Unreachable(game));

        // A chapter past a quest to reach a level that the player has not reached, as a wallet reset to a new game's would leave.
        game.Quests.currentChapter = 5;
        // Gems and the board are still damaged, so this looks for one entry among several.
        Assert.Contains("the level is 7 in chapter 6, past a quest to reach level 9", ReachableState.Unreachable(game));

        // Experience completes its step only to raise the level, but for the last level's, which gathers without end.
        var experience = game.Wallet.Experience;
        experience.Amount = experience.Capacity;
        Assert.Contains($"the experience is {experience.Capacity} of the {experience.Capacity} that level 7 holds", ReachableState.Unreachable(game));
        (experience.level, experience.Amount) = (experience.progressionSteps.Length, 99_999);
        // Earlier damage, such as the negative gems, is still reported, so only entries about
        // experience are ruled out.
        Assert.DoesNotContain(ReachableState.Unreachable(game), found => found.Contains("experience"));
    }

    [Fact]
    public void TheWritesOfANewGamesStartHoldTheMigrationAndTheFirstRecords()
    {
        var writes = StartWrites.WritesOfTheStart(seed: 1, folder: null).ConvertAll(write => write.ToString());

        Assert.Contains("Move save/VersionMigrationSaveData.json", writes);
        // Records are first written under a .tmp name and then moved into place, so both kinds of
        // write appear in the list.
        Assert.Contains("WriteBytes save/MergeSaveData.json.tmp", writes);
        Assert.Contains("Move preferences.json", writes);
        Assert.Contains("Move cloud/default.json", writes);
        // No two writes may read alike, so the text of a write is enough to tell it from the
        // others.
        Assert.Equal(writes.Count, writes.Distinct().Count());
    }
}
