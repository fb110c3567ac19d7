/*
 * Feeds the content checker one settings file full of mistakes in merge chains, items, covers and
 * a board, and expects a message for each. The faults are joined into one text, and every expected
 * string is a fragment of it, so a message may go on after the quoted part. The entries refer to
 * one another, so mending or renaming one can change what is reported for the rest.
 */
using Lumvane.Velloran.Tools;

namespace Lumvane.Velloran.Tests;

public class ItemRulesTests
{
    [Fact]
    public void MistakesInItemsCoversAndBoardsAreReported()
    {
        using var content = new ContentFolder(("settings/a.json", """
            {
              "MergeChainModel Loop": { "items": ["Egg_01", "Egg_02"], "specialMerges": [["Egg_02", "Egg_02", "Egg_01"], ["Egg_01", "Egg_02", "Egg_02"]],
              },
              "EntityModel Egg_01": { "settings": { "MergeItemBase": { "isKey": true }, "MergeItemDamage": {} } },
              "EntityModel Egg_02": { "settings": { "MergeItemBase": {}, "MergeItemBubbleSpawn": { "bubbleModel": "Cover_Foam" } } },
              "EntityModel Chestnut_01": { "settings": {
                "MergeItemBase": { "mergeSound": "MergeBeetle" },
                "MergeItemSpawnerCooldown": { "spawnSteps": [{ "cooldown": 5, "addAmount": 1, "startWhenZero": true }] },
                "MergeItemSpawnerBase": { "mainSpawnRandom": [{ "model": "Egg_01", "unlockSettings": { "LevelReached": 2 } }] },
                "MergeItemResourceRegeneration": { "generateOnTap": true, "chargesKey": "taps" },
              } },
              "EntityModel Cover_Foam": { "settings": { "MergeCoverBase": { "order": 2 }, "MergeCoverBubble": {} } },
              "EntityModel Cover_Nail": {
                "settings": { "MergeCoverBase": { "allowDrag": false, "destroyType": "ByAdsWatch | ByNearMerge" } },
              },
              "EntityModel Rooster_01": { "settings": { "MergeItemBase": {}, "MergeItemDropperBonus": {} } },
              "EntityModel Cover_Stall": { "settings": { "MergeCoverBase": { "destroyType": "ByBoughtGood" } } },
              "MergeChainModel Nuggets": { "items": ["Nugget_01", "Nugget_02", "Nugget_03"] },
              "EntityModel Nugget_01": { "settings": { "MergeItemBase": {}, "MergeItemCollectable": { "type": "Gold", "amount": 5 } } },
              "EntityModel Nugget_02": { "settings": { "MergeItemBase": {}, "MergeItemCollectable": { "type": "Gold", "amount": 11 } } },
              "EntityModel Nugget_03": { "settings": { "MergeItemBase": {}, "MergeItemCollectable": { "type": "Gold", "amount": 22 } } },
              "BoardPreset main": {
                "legend": { "e": { "Egg_01": ["Cover_Foam", "Cover_Nail"] } }, "rows": ["e ."], "upgradeSizes": [[1, 3]],
              },
            }
            """));

        var report = string.Join('\n', ContentCheck.FindFaults(content.Host));

        // Order does not matter here, since each fragment is searched for on its own. Cover_Nail
        // joins two ways of destruction where one is allowed. Rooster_01 leaves its dropper
        // settings empty, and the range in its message, from 1 to 0, admits no value.
        Assert.All(
        [
            "a.json:2: Loop: merging Egg_02 with itself leads back",
            "a.json:2: Loop: Egg_02 is in more than one special merge",
            "Rooster_01: minEmptyCellForWarning must lie from 1 to 0",
            "a.json:4: Egg_01: a key needs a room",
            "a.json:5: Egg_02: Egg_02 needs a Common buy price",
            "Chestnut_01: every item must be listed in a chain",
            "Chestnut_01: chests, and only chests",
            "Chestnut_01: list a recharge after its generator",
            "Chestnut_01: a step that starts only at zero",
            "Chestnut_01: a random pool needs an entry that is always available",
            "Chestnut_01: the player sees the weights",
            "Chestnut_01: taps must pay the same kinds",
            "Chestnut_01: there is no remote key \"taps\"",
            "there is no SoundProfile for MergeBeetle",
            "Cover_Nail: an advert, damage or purchase cover has exactly one",
            "Cover_Nail: without allowDrag",
            "Egg_01 could be used from under Cover_Foam",
            "Cover_Foam could never be reached",
            "main: every upgrade must make the board larger",
            "Cover_Stall: a seller needs a merge bonus or a placement",
            "Nuggets: Nugget_03 pays 22, no more than two Nugget_02, so merging them would be a loss",
        ], expected => Assert.Contains(expected, report));
        // Two Nugget_01 pay 5 + 5 = 10 and Nugget_02 pays 11, so that merge gains and must pass.
        // Two Nugget_02 pay 22, the same as Nugget_03, which is why equality already counts as a
        // loss above.
        Assert.DoesNotContain("Nugget_02 pays", report);
    }
}
