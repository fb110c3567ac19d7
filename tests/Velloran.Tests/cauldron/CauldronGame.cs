/*
 * Runs the game on content made for the cauldron tests, added at construction and in place before
 * the first use of Game starts it. Feed is the main path: it puts an item on the board, gives it
 * to the cauldron, lets the game settle and returns the item, so that a test can ask IsOnShow
 * whether it was kept. Experience and Toast then tell what was paid or said. Dispose ends the game
 * first and the content after it.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>The whole game on an empty board, with levels, cravings and items of its own.</summary>
public abstract class CauldronGame : IDisposable
{
    /// <summary>
    /// The first level-up takes 10 experience and the later ones 100. The fusion bonuses sit around
    /// the limits that the tests probe: Meal at 199 is fused without a question, while Feast at 200
    /// brings one. Craving slot 0 opens at level 3 but the feature itself at 4, so an order can
    /// already run while nothing shows it. Reaching level 4 pays the 7 gems that the reward tests
    /// count.
    /// </summary>
    const string Json = """
        {
          "+BoardPreset main": { "rows!": [". . . .", ". . . .", ". . . .", ". . . ."], "upgradeSizes!": [[5, 4]] },
          "+GameResourcesSettings": { "resources": { "Experience": { "progressionSteps!": [10, 100, 100, 100, 100, 100] } } },
          "+CauldronSettings": { "graveChain!": "Pits", "graveMinCount!": 1 },
          "+LevelRewardSettings": {
            "unlockSettings!": { "LevelReached": 2 },
            "levels!": {
              "1": [], "2": [], "3": [{ "type": "UpgradeBoardSize", "boardWidth": 5, "boardHeight": 4 }],
              "4": [{ "type": "Currency", "resource": "Gems", "count": 7 }], "5": [{ "type": "Item", "item": "Snack" }], "6": [],
            },
          },
          "+CravingSettings": {
            "unlockSettings!": { "LevelReached": 4 },
            "slots!": [{ "index": 0, "unlockLevel": 3 }, { "index": 1, "unlockLevel": 5 }],
          },
          "+CravingGenerationConfig": {
            "groups!": [
              { "level": 3, "items": [
                ["Snack", 1, 1, 1], ["Crumb", 1, 1, 1], ["Morsel", 1, 1, 1],
                { "IsSingle": true, "Experience": 30, "GoalSettings": { "entity": "Treat", "count": 2 } },
              ] },
              { "level": 6, "items": [["Feast", 1, 1, 1]] },
            ],
          },
          "+SkinsSettings": { "unlockSettings!": { "Cauldron": { "LevelReached": 3 }, "Bastet": { "LevelReached": 3 } } },
          "EntityModel Edible": {
            "$abstract": true, "icon": "items/imp-01", "nameTerm": "cauldron/title", "descTerm": "cauldron/title",
            "settings": { "MergeItemBase": { "allowFusion": true, "currencyFusion": "Experience", "bonusFusion": 1 } },
          },
          "EntityModel Snack": { "$base": "Edible" },
          "EntityModel Crumb": { "$base": "Edible" },
          "EntityModel Morsel": { "$base": "Edible" },
          "EntityModel Treat": { "$base": "Edible", "settings": { "MergeItemBase": { "bonusFusion": 5 } } },
          "EntityModel Meal": { "$base": "Edible", "settings": { "MergeItemBase": { "bonusFusion": 199 } } },
          "EntityModel Relic": { "$base": "Edible", "needFusionWarning": true, "settings": { "MergeItemBase": { "bonusFusion": 90 } } },
          "EntityModel Bone": { "$base": "Edible", "settings": { "MergeItemBase": { "bonusFusion": 99 } } },
          "EntityModel Feast": { "$base": "Edible", "settings": { "MergeItemBase": { "bonusFusion": 200 } } },
          "EntityModel Rock": { "$base": "Edible", "settings": { "MergeItemBase": { "allowFusion": false } } },
          "EntityModel Tonic": { "$base": "Edible", "settings": { "MergeItemBase": { "currencyFusion": "ManaBlue", "bonusFusion": 40 } } },
          "EntityModel Latchkey": {
            "$base": "Edible", "settings": { "MergeItemBase": { "currencyFusion": "None", "isKey": true, "room": "crossroads" } },
          },
          "EntityModel Pit": { "$base": "Edible", "settings": { "MergeItemSpawnerBase": { "mainSpawnRandom": ["Snack"] } } },
          "MergeChainModel Pits": { "items": ["Pit"] },
          "EntityModel Crate": {
            "$base": "Edible", "needFusionWarning": true,
            "settings": { "StorageBase": { "fusionDeclineHint": "common/no", "fusionSuccessHint": "common/yes" } },
          },
          "EntityModel Kitten": { "$base": "Edible", "skeletonData": "items/cat", "settings": { "SkinChanger": {} } },
          "EntityModel Crust": {
            "icon": "items/cover-ice",
            "settings": { "MergeCoverBase": { "allowFusion": true, "currencyFusion": "Experience", "bonusFusion": 9 } },
          },
        }
        """;

    /// <summary>
    /// Added by a field initializer, so it precedes any start of the game; Dispose needs the handle
    /// to end it.
    /// </summary>
    readonly IDisposable content = ContentLoader.AddFixture(Json);

    /// <summary>
    /// Started at the first access and kept for the rest of the test.
    /// </summary>
    protected GameDriver Game => field ??= GameDriver.Start();

    /// <summary>
    /// Asked of the wallet each time, so that after a relaunch it reads the running game.
    /// </summary>
    protected ExperienceResource Experience => Game.Wallet.Experience;

    protected static string? Toast => Scenes.FindFirst<NotificationsWidget>()?.message.Term;

    public void Dispose()
    {
        // The content is disposed after the game, even when the game's disposal throws.
        using (content)
            Game.Dispose();

        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Being in a cell is not enough: the view must be active too. An item held back by a warning
    /// window therefore counts as not on show, and a missing view gives false instead of an
    /// exception.
    /// </summary>
    protected static bool IsOnShow(EntityInstance item) =>
        item.AsItem().CurrentCell != null && item.view is IMergeItemView { sceneObject.ActiveInHierarchy: true };

    /// <summary>
    /// The result depends on what the cauldron decides: the item may be destroyed, back on its
    /// cell, or waiting for the answer to a window that is now on top. The covers are model names
    /// laid over the item.
    /// </summary>
    protected EntityInstance Feed(string id, params string[] covers)
    {
        var item = Game.Put(id, covers);
        Game.Feed(item);
        Game.Settle();
        return item;
    }

    /// <summary>
    /// Settles after the click; a test that must see the game before it comes to rest calls
    /// Game.Click instead.
    /// </summary>
    protected void Click(string name)
    {
        Game.Click(name);
        Game.Settle();
    }
}
