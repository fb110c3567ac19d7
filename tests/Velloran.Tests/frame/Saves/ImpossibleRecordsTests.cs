/*
 * Edits single values in the JSON of a saved game and checks how the next start deals with them.
 * Most tests go the same way: play until the autosave has written, relaunch with Spoil run in
 * whileClosed, then look at the log, SaveManager.ResetRecords, the window shown or, through
 * AssertSound, the state of the game. Spoil has to run while the game is closed, since a running
 * game could write its own record over the edit. A test that needs a cloud copy waits for
 * CloudAutosaveDelay instead of AutosaveDelay. One test starts no game and asks
 * RecordCheck.FindFlaw directly.
 */
using System.Text.Json.Nodes;

namespace Lumvane.Velloran.Tests;

/// <summary>Records of the right shape whose values no game can reach are damaged: set aside, taken from the cloud, or started afresh.</summary>
public class ImpossibleRecordsTests
{
    static string RecordPath(GameDriver game, string record) => Path.Combine(game.DataFolder, "save", record + ".json");

    /// <summary>
    /// Parses the record's file, lets the callback change the tree in place and writes it back.
    /// Single throws if no record class, or more than one, has the given name, so a misspelt record
    /// fails here and not as a puzzling assertion later.
    /// </summary>
    static void Spoil(GameDriver game, string record, Action<JsonNode> spoil)
    {
        var type = SaveCreationConverter.Instance.Classes.Single(type => type.Name == record);
        // A record that the game has not written yet has no file. It then starts as an object with
        // nothing but its type name, which is enough for the reader to know the class, and the
        // callback adds the bad value.
        var node = File.Exists(RecordPath(game, record))
            ? JsonNode.Parse(File.ReadAllText(RecordPath(game, record)))!
            : new JsonObject { ["__type"] = type.FullName };
        spoil(node);
        File.WriteAllText(RecordPath(game, record), node.ToJsonString());
    }

    static JsonNode MainBoard(JsonNode record) => record["boards"]!["main"]!;

    static JsonNode Resource(JsonNode record, GameResourceType type) => record["resourceSaves"]![type.ToString()]!;

    /// <summary>
    /// Pairs of a record's class name and the name of a change to it. The second string must match
    /// a case in the switch of the test below: a name without a case leaves the record as it was,
    /// and the test fails for want of a warning.
    /// </summary>
    public static TheoryData<string, string> Spoils => new()
    {
        { "MergeSaveData", "width -7" },
        { "MergeSaveData", "width 0" },
        { "MergeSaveData", "1000 by 1000" },
        { "MergeSaveData", "unknown board" },
        { "MergeSaveData", "too many cells" },
        { "MergeSaveData", "negative charges" },
        { "GameResourcesSaveData", "negative gold" },
        { "GameResourcesSaveData", "negative gems" },
        { "GameResourcesSaveData", "level 9999" },
        { "GameResourcesSaveData", "experience past every level" },
        { "GameResourcesSaveData", "unknown resource" },
        { "MainQuestSave", "chapter 9999" },
        { "MainQuestSave", "unknown chapter" },
        { "MainQuestSave", "negative progress" },
        { "InventorySave", "a thousand slots" },
        { "SpellbookSaveData", "spell level 99" },
        { "ChainStateSaveData", "chain level 99" },
        { "SoundSave", "volume 7" },
        { "PlayerStatsSaveData", "unknown stat" },
        { "OfflineManaSaveData", "timer of negative length" },
    };

    [Theory]
    [MemberData(nameof(Spoils))]
    public void ARecordThatNoGameCanReachIsSetAsideAndStartsAfreshAndThePlayerIsTold(string record, string spoil)
    {
        using var game = GameDriver.Start();
        // The grave gives the board an item with saved data, which the "negative charges" case
        // looks for.
        game.Put("Grave_01");
        // Just the autosave's delay, not the cloud's: a sound cloud copy would take the damaged
        // record's place, and nothing would start afresh.
        game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        game.Relaunch(killed: true, whileClosed: () => Spoil(game, record, node =>
        {
            switch (spoil)
            {
                case "width -7": MainBoard(node)["width"] = -7; break;
                case "width 0": MainBoard(node)["width"] = 0; break;
                // Both sides are positive here, so a check for the sign alone would let this board
                // through; the cells stay as few as they were.
                case "1000 by 1000": (MainBoard(node)["width"], MainBoard(node)["height"]) = (1000, 1000); break;
                // A JsonNode can have only one parent, so the board must be cloned before it can
                // stand under a second key. The copy is sound in itself, and only its name is
                // wrong.
                case "unknown board": node["boards"]!["attic"] = MainBoard(node).DeepClone(); break;
                // The list goes from 25 cells to 26 while width and height still make 25.
                case "too many cells": MainBoard(node)["cells"]!.AsArray().Add(null); break;
                case "negative charges":
                    // Walks from each cell to its item's data list, passing over empty cells and
                    // items without data, and takes the first entry that has an amount. First
                    // throws if the board holds none.
                    var data = MainBoard(node)["cells"]!.AsArray().Select(cell => cell?["item"]?["itemData"]?["data"]).OfType<JsonArray>()
                        .SelectMany(list => list).First(save => save!["amount"] is not null)!;
                    data["amount"] = -3;
                    break;
                case "negative gold": Resource(node, GameResourceType.Gold)["amount"] = -5; break;
                case "negative gems": Resource(node, GameResourceType.Gems)["amount"] = -5; break;
                case "level 9999": (Resource(node, GameResourceType.Experience)["level"], Resource(node, GameResourceType.Experience)["experience"]) = (9999, -50); break;
                case "experience past every level": Resource(node, GameResourceType.Experience)["experience"] = 9999999; break;
                // The value is a sound copy of the gold, so only the key can be at fault.
                case "unknown resource": node["resourceSaves"]!["999"] = Resource(node, GameResourceType.Gold).DeepClone(); break;
                case "chapter 9999": node["currentChapter"] = 9999; break;
                case "unknown chapter": node["currentChapterId"] = "chapter-99"; break;
                case "negative progress": node["progress"]![0] = -4; break;
                case "a thousand slots":
                    // The slots are well formed one by one; their number alone is impossible.
                    node["slots"] = new JsonArray([.. Enumerable.Range(0, 1000).Select(_ => (JsonNode)new JsonObject { ["active"] = true })]);
                    break;
                case "spell level 99": node["saves"] = new JsonArray(new JsonObject { ["id"] = "deep-blue", ["level"] = 99 }); break;
                case "chain level 99": node["saves"] = new JsonArray(new JsonObject { ["ID"] = "Skeletons", ["MaxOpenLevel"] = 99 }); break;
                case "volume 7": node["volumeMusic"] = 7; break;
                // The entry carries the type name of a real stat record, so that it reads well and
                // only its key, which fits no stat, is wrong.
                case "unknown stat": node["statsSaves"] = new JsonObject { ["12345"] = new JsonObject { ["__type"] = typeof(PlayerStatSave).FullName } }; break;
                case "timer of negative length":
                    node["timerSave"] = new JsonObject { ["state"] = 0, ["phase"] = 0, ["durationTicks"] = -5, ["valueTicks"] = 0 };
                    break;
            }
        }));

        // The wording matters: this warning is for records that were read but hold impossible
        // values, unlike the one for files that cannot be read.
        Assert.Single(game.Log, line => line.Kind == LogKind.Warning && line.Message.Contains("no game can reach"));
        Assert.True(File.Exists(RecordPath(game, record) + ".damaged1"));
        // Exactly this record and no other: the damage must not spread to the records that were
        // kept.
        Assert.Equal([record], game.Get<SaveManager>().ResetRecords);
        AssertSound(game);

        var window = game.UntilWindow<ImageInformationWindow>();
        Assert.Equal("saves/reset/title".GetLocalized(), window.title!.Text);
        Assert.Contains(ResetRecordsNotice.PartTerms([record])[0].GetLocalized(), window.description!.Text);
        Assert.Same(Sprite.Find(ResetRecordsNotice.IconOf([record])), window.image!.Sprite);
        // Same would also pass if both sprites were null, so the image must be shown to exist as
        // well.
        Assert.NotNull(window.image.Sprite);
        game.CloseWindow();

        // The fresh record is written, and the next start runs on it without a word.
        game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        game.Relaunch();
        Assert.DoesNotContain(game.Log, line => line.Kind == LogKind.Warning);
        Assert.Empty(game.Get<SaveManager>().ResetRecords);
        AssertSound(game);
    }

    /// <summary>A board of a size that its board no longer takes, but within the largest it grows to, was given by an earlier version.</summary>
    [Fact]
    public void ABoardOfASizeWithinTheLargestItGrowsToIsKept()
    {
        using var game = GameDriver.Start();
        game.Put("Grave_01");
        game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        game.Relaunch(killed: true, whileClosed: () => Spoil(game, "MergeSaveData", node =>
        {
            var board = MainBoard(node);
            var cells = board["cells"]!.AsArray();
            // Guards the numbers below: 25 cells and one more row of 5 make the 30 that a board of
            // 5 by 6 needs. Without the added cells the count would no longer fit the size, and
            // the record would be damaged for another reason.
            Assert.Equal(25, cells.Count);
            board["height"] = 6;
            for (var x = 0; x < 5; x++)
            {
                cells.Add(new JsonObject { ["active"] = true });
            }
        }));

        var main = game.Get<BoardsManager>().boards[BoardsManager.MainBoardId];
        Assert.Equal((5, 6), (main.Width, main.Height));
        Assert.Empty(game.Get<SaveManager>().ResetRecords);
        Assert.DoesNotContain(game.Log, line => line.Kind == LogKind.Warning);
        Assert.False(File.Exists(RecordPath(game, "MergeSaveData") + ".damaged1"));
    }

    /// <summary>What the game writes itself is never damage, however odd it looks.</summary>
    [Fact]
    public void WhatTheGameWritesItselfIsNoDamage()
    {
        // An order counts its draws down past zero.
        Assert.Null(RecordCheck.FindFlaw(new CravingSaveData { saves = [new CravingSave { id = "order", skipSteps = -3 }] }));

        // A stopped timer keeps the time gone in it, which the clock set back while it ran makes negative; a running one keeps its start.
        var stopped = TimerSave.Empty with { durationTicks = TimeSpan.TicksPerMinute, valueTicks = -TimeSpan.TicksPerSecond };
        // One second below zero, in a timer of one minute that is not running, passes.
        Assert.Null(RecordCheck.FindFlaw(new OfflineManaSaveData { timerSave = stopped }));
        // Only the state differs from the line above, so the check has to judge valueTicks by the
        // state: the same negative number is no possible start for a running timer.
        Assert.NotNull(RecordCheck.FindFlaw(new OfflineManaSaveData { timerSave = stopped with { state = TimerState.Active } }));
    }

    /// <summary>A lesson that was under way when the game ended waits until the player has read what started afresh.</summary>
    [Fact]
    public void NoLessonStartsOverTheWordOfWhatStartedAfresh()
    {
        using var game = GameDriver.Start(new GameOptions { Tutorials = true });
        game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        game.Relaunch(killed: true, whileClosed: () => Spoil(game, "MergeSaveData", node => MainBoard(node)["width"] = -7));

        game.UntilWindow<ImageInformationWindow>();
        game.Settle();
        // The window is up and the game has settled, yet no lesson guides the player: the lesson
        // must wait for the window, not merely lie beneath it.
        Assert.False(game.IsGuided);
        Assert.IsType<ImageInformationWindow>(game.TopWindow);
        game.Click(game.TopWindow!.Object.FindAllBelow<Button>().Last());
        game.Settle();
        // Fails only if the information window is still on top; another window, or none, is fine,
        // since the lesson may open its own.
        Assert.Null(game.TopWindow is ImageInformationWindow ? game.TopWindow : null);
        Assert.True(game.IsGuided);
    }

    /// <summary>A sound cloud copy takes the damaged record's place, however old; a damaged cloud copy is never taken.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedRecordIsTakenFromASoundCloudCopy(bool cloudDamagedToo)
    {
        using var game = GameDriver.Start();
        var grave = game.Put("Grave_01");
        // The cell is noted before the relaunch, so that the grave can be looked for in the same
        // place afterwards.
        var (x, y) = grave.AsItem().CurrentCell!.pos;
        game.Seconds(SaveSettings.Instance.CloudAutosaveDelay + 1);
        var cloud = Path.Combine(game.DataFolder, "cloud", "default.json");
        // Makes sure that the cloud copy holds the board before the local record is damaged;
        // otherwise the sound case would fail for the wrong reason.
        Assert.Contains("MergeSaveData", File.ReadAllText(cloud));

        game.Relaunch(killed: true, whileClosed: () =>
        {
            Spoil(game, "MergeSaveData", node => MainBoard(node)["width"] = -7);
            if (cloudDamagedToo)
            {
                var copy = JsonNode.Parse(File.ReadAllText(cloud))!;
                // The cloud file keeps each record under "data" by its class name. The height of
                // 1000 is a different flaw from the local width of -7, so both copies are judged
                // on their own.
                copy["data"]!["MergeSaveData"]!["boards"]!["main"]!["height"] = 1000;
                File.WriteAllText(cloud, copy.ToJsonString());
            }
        });

        // With a sound copy nothing counts as reset, because the board was recovered; with both
        // copies damaged the board starts afresh and is listed.
        Assert.Equal(cloudDamagedToo ? ["MergeSaveData"] : [], game.Get<SaveManager>().ResetRecords);
        Assert.Equal(cloudDamagedToo, game.Log.Any(line => line.Kind == LogKind.Warning && line.Message.Contains("is not taken")));
        if (!cloudDamagedToo)
            Assert.Equal("Grave_01", game.IdAt(x, y));

        AssertSound(game);
    }

    /// <summary>What starts afresh takes up what the kept records prove: a board the size of the kept level, a level of the kept chapter.</summary>
    [Theory]
    [InlineData("MergeSaveData", 10, 1, 7, 6, 10)]
    [InlineData("GameResourcesSaveData", 1, 6, 5, 5, 9)]
    public void WhatStartsAfreshAgreesWithWhatWasKept(string record, int level, int chapter, int width, int height, int level2)
    {
        // In the first row the board is lost at level 10 and must come back 7 by 6, with the level
        // untouched. In the second the resources are lost in chapter 6: the 5 by 5 board stays,
        // and the level starts at 9 instead of 1.
        using var game = GameDriver.Start();
        game.ReachLevel(level);
        game.ReachChapter(chapter);
        game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        game.Relaunch(killed: true, whileClosed: () => Spoil(game, record, node =>
        {
            if (record == "MergeSaveData")
                MainBoard(node)["width"] = -7;
            else
                Resource(node, GameResourceType.Gold)["amount"] = -5;
        }));

        var board = game.Get<BoardsManager>().mainBoard;
        Assert.Equal((width, height, level2), (board.Width, board.Height, game.Wallet.Experience.level));
        // Chapters count from 1 in the test's data but from 0 in currentChapter, so chapter 6 is
        // expected as 5.
        Assert.Equal(chapter - 1, game.Quests.currentChapter);
        game.UntilWindow<ImageInformationWindow>();
    }

    /// <summary>
    /// Checks what must hold in a playable game whichever record was spoiled: a board size that
    /// exists, no negative amounts, and a level and chapter within their ranges.
    /// </summary>
    static void AssertSound(GameDriver game)
    {
        var board = game.Get<BoardsManager>().mainBoard;
        // The board may have its preset's first size or that of any upgrade, and nothing in
        // between.
        Assert.Contains(new GridPoint(board.Width, board.Height), (GridPoint[])[board.BoardPreset.size, .. board.BoardPreset.upgradeSizes.Select(upgrade => upgrade.size)]);
        Assert.All(Enum.GetValues<GameResourceType>().Where(type => type != GameResourceType.None),
            type => Assert.True(game.Wallet.GetAmount(type) >= 0, type.ToString()));
        Assert.InRange(game.Wallet.Experience.level, 1, game.Wallet.Experience.progressionSteps.Length);
        // InRange includes both ends, so a chapter equal to the number of quests, one past the
        // last index, also passes.
        Assert.InRange(game.Quests.currentChapter, 0, game.Quests.allQuests.Count);
    }
}
