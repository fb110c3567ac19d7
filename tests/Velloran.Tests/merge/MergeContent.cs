/*
 * Supplies the content that MergeRig installs through ContentLoader.UseFixture before it starts
 * the engine. Settings, board presets, merge chains and models refer to each other by name, and
 * the tests place items and covers by those same names. A model takes over the settings of its
 * $base and overrides single values, so Kitten is a Cat whose worksInInactiveRooms is false. A
 * change to one model therefore reaches those built on it, as from Sack to Pouch or from Hen to
 * Chick, Guest and Pullet.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>One small item of every kind, with round numbers, on an empty board of 4 by 4 that grows to 5 by 5 and 6 by 6.</summary>
internal static class MergeContent
{
    /// <summary>
    /// The tests calculate with these numbers, so a change here shifts what they expect. Bone1 pays
    /// 5 Experience per merge, and 99 + 5 passes the first progression step of 100. A
    /// regenerationTime of 1e6 keeps mana from refilling by itself within a test, so Cat's 2 per 60
    /// seconds can be counted exactly. Gilded is second in its variants row, level with Bone2,
    /// which is why those two merge into Bone3. Web's order of 5 puts it above Fog. Rock belongs to
    /// no chain and cannot be dragged, which makes it good filler for a full board.
    /// </summary>
    public const string Json = """
        {
          "AssetsSettings": { "ModulesSettingsRefs": "*" },
          "SaveSettings": { "AutosaveDelay": 100000 },
          "AdsSettings": {},
          "AnalyticSettings": { "analytics": { "AnalyticsSdkSettings": { "enabled": true } } },
          "RemoteConfigSettings": { "providers": ["ChickenConfigSettings"] },
          "SoundSettings": { "mixer": "Main" },
          "SoundMixer Main": { "groups": "*" },
          "MixerGroup Effects": { "parameter": "VolumeSFX" },
          "MixerGroup Low": { "parameter": "LowVolumeSFX" },
          "MixerGroup Medium": { "parameter": "MediumVolumeSFX" },
          "MixerGroup Music": { "parameter": "VolumeMusic" },
          "UISettings": { "uiSceneName": "Bare", "Windows": { "DropperBonusWarninig": "Window", "AdsWarningWindow": "Window" } },
          "NotificationsSettings": { "spawnDelay": 100, "Notifications": { "Simple": "Toast" } },
          "LocalizationSettings": { "startLanguage": "English", "fallbackLanguage": "English", "supportedLanguages": ["English"] },
          "GameResourcesSettings": { "resources": {
            "Gems": { "Accumulated": { "startCount": 20, "isAvailable": true } },
            "Gold": { "Accumulated": { "startCount": 0, "isAvailable": true } },
            "Experience": { "Experience": { "progressionSteps": [100, 1000, 1000] } },
            "ManaBlue": { "Regenerated": { "regenerationTime": 1e6, "affectingStat": "ManaPoolBlue", "isAvailable": true } },
            "ManaPurple": { "Regenerated": { "startCount": 0, "regenerationTime": 1e6 } },
            "ManaRed": { "Regenerated": { "startCount": 0, "regenerationTime": 1e6 } },
          } },
          "PlayerStatsSettings": { "stats": {
            "Experience": {}, "ManaPoolBlue": {}, "Damage": {}, "DropperTime": {}, "GoatParamsUp": {}, "BastetManaRegeneration": {},
          } },

          "MergeSettings": { "boardsPresets": ["main", "side"], "defaultSellPrice": { "Gold": 1 }, "SkipTimerMinPrice": 1 },
          "BoardPreset main": { "size": [4, 4], "upgradeSizes": [[5, 5], [6, 6]] },
          "BoardPreset side": { "legend": { "c": "Coin", "w": { "Key": ["Web"] } }, "rows": [". . c", "w . ."] },

          "MergeChainModel Bones": {
            "items": ["Bone1", "Bone2", "Bone3", "Giga"], "variants": [[null, "Gilded"]], "specialMerges": [["Gilded", "Bone1", "Coin"]],
          },
          "MergeChainModel Coins": { "items": ["Coin"] },
          "MergeChainModel Keys": { "items": ["Key"] },
          "MergeChainModel Graves": { "items": ["Grave", "Tomb"] },
          "MergeChainModel Seeds": { "items": ["Seed", "Sprout"] },

          "EntityModel Item": { "$abstract": true, "entityType": "Resource", "settings": { "MergeItemBase": {} } },
          "EntityModel Bone1": { "$base": "Item", "settings": { "MergeResourcesGeneration": { "mergeResources": { "Experience": 5 } } } },
          "EntityModel Bone2": { "$base": "Item", "entityType": "Unit", "settings": { "MergeItemBase": {
            "sellPrice": { "Gold": 7 }, "buyPrices": { "Common": { "Gems": 3 } }, "currencyFusion": "Gold", "bonusFusion": 5,
          } } },
          "EntityModel Bone3": { "$base": "Item" },
          "EntityModel Gilded": { "$base": "Item" },
          "EntityModel Giga": { "$base": "Item", "isGigaStage": true },
          "EntityModel Key": { "$base": "Item" },
          "EntityModel Rock": { "$base": "Item", "isFake": true, "settings": { "MergeItemBase": { "allowDrag": false } } },
          "EntityModel Coin": { "$base": "Item", "settings": { "MergeItemCollectable": { "type": "Gold", "amount": 3 } } },

          "EntityModel Grave": { "$base": "Item", "settings": {
            "MergeItemSpawnerBase": {
              "consumeType": "ManaBlue", "consumeAmount": 3, "itemsInitial": 3, "itemsCapacity": 3,
              "spawnerType": "Sequential", "mainSpawnSequential": ["Bone1", { "Bone2": ["Web"] }],
            },
            "MergeItemSpawnerCooldown": { "renewable": true, "spawnSteps": [{ "cooldown": 60, "addAmount": 1, "maxSkipPrice": 10 }] },
          } },
          "EntityModel Tomb": { "$base": "Item", "settings": { "MergeItemSpawnerBase": {
            "consumeType": "ManaBlue", "consumeAmount": 1, "endlessSpawn": true,
            "mainSpawnRandom": [{ "model": "Bone3", "unlockSettings": { "LevelReached": 2 } }],
          } } },
          "EntityModel Crypt": { "$base": "Item", "settings": { "MergeItemSpawnerBase": {
            "consumeType": "ManaBlue", "consumeAmount": 1, "endlessSpawn": true, "mainSpawnRandom": [["Coin", 1], ["Key", 1, ["Ice"]]],
          } } },
          "EntityModel Sack": { "$base": "Item", "settings": {
            "MergeItemSpawnerBase": { "itemsInitial": 1, "itemsCapacity": 1, "mainSpawnRandom": ["Bone1"], "lastSpawn": ["Key"] },
            "MergeItemSpawnerCooldown": {},
          } },
          "EntityModel Pouch": { "$base": "Sack", "settings": {
            "MergeItemSpawnerCooldown": { "spawnSteps": [{ "cooldown": 60, "addAmount": 1, "startWhenZero": true }] },
          } },
          "EntityModel Chest": { "$base": "Item", "entityType": "Chest", "settings": {
            "MergeItemSpawnerBase": { "itemsInitial": 1, "mainSpawnRandom": ["Coin"] },
            "MergeItemSpawnerBlocker": { "blockByTimer": "Chests", "unlockDuration": 60, "skipPrice": { "Gems": 4 } },
          } },

          "EntityModel Hen": { "$base": "Item", "settings": {
            "MergeItemDropperBase": { "itemsInitial": 2, "itemsCapacity": 2, "destroyWhenEmpty": false, "mainDropRandom": ["Key"] },
            "MergeItemDropperCooldown": { "renewable": true, "dropSteps": [{ "cooldown": 60, "addAmount": 1, "startWhenZero": true }] },
          } },
          "EntityModel Chick": { "$base": "Hen", "settings": { "MergeItemDropperBase": {
            "itemsInitial": 4, "itemsCapacity": 4, "destroyWhenEmpty": true, "lastDrop": ["Coin"],
            "dropperType": "Sequential", "mainDropSequential": ["Bone1", "Bone2", "Bone3"],
          } } },
          "EntityModel Guest": { "$base": "Hen", "settings": {
            "MergeItemDropperBase": { "itemsInitial": 4, "itemsCapacity": 8, "destroyWhenEmpty": true, "lastDrop": ["Coin"] },
            "MergeItemDropperCooldown": { "renewable": false, "dropSteps": [{ "cooldown": 60, "addAmount": 4 }] },
          } },
          "EntityModel Pullet": { "$base": "Hen", "settings": {
            "MergeItemDropperBase": { "itemsInitial": 1, "itemsCapacity": 3 },
            "MergeItemDropperCooldown": { "dropSteps": [{ "cooldown": 60, "addAmount": 1 }] },
          } },
          "EntityModel Rooster": { "$base": "Item", "settings": { "MergeItemDropperBonus": { "minEmptyCellForWarning": 4 } } },

          "EntityModel Cat": { "$base": "Item", "settings": { "MergeItemResourceRegeneration": {
            "itemRegeneratedResources": [{ "resource": "ManaBlue", "cooldown": 60, "amount": 2 }],
            "regenerationBonus": true, "maxValue": [{ "amount": 1 }], "notAvailableTerm": "cat-is-tired",
            "generateOnTap": true, "tapRegeneratedResources": { "ManaBlue": 1 }, "charges": 2, "recessSeconds": 10, "cooldownSeconds": 30,
          } } },
          "EntityModel Kitten": { "$base": "Cat", "settings": { "MergeItemResourceRegeneration": { "worksInInactiveRooms": false } } },
          "EntityModel Milk": { "$base": "Item", "settings": { "MergeItemRegenerationBust": {} } },

          "EntityModel Web": { "settings": { "MergeCoverBase": { "order": 5, "destroyType": "ByNearMerge", "allowDrag": false } } },
          "EntityModel Fog": { "settings": { "MergeCoverBase": { "destroyType": "ByNearMerge | ByDiagonalMerge" } } },
          "EntityModel Ice": { "settings": { "MergeCoverBase": { "destroyType": "ByDealingDamage", "unlockQty": 10 } } },
          "EntityModel Ad": { "settings": { "MergeCoverBase": { "destroyType": "ByAdsWatch", "unlockQty": 2 } } },
          "EntityModel Stall": { "settings": { "MergeCoverBase": { "destroyType": "ByBoughtGood" } } },
          "EntityModel Bubble": { "settings": { "MergeCoverBase": {}, "MergeCoverBubble": { "cooldown": 60, "fallbackItems": ["Key"] } } },

          "EntityModel Sword": { "$base": "Item", "settings": { "MergeItemDamage": { "damage": 4 } } },
          "EntityModel Horn": { "$base": "Sword", "settings": { "AppliedStatsModifiers": {} } },
          "EntityModel Bomb": { "$base": "Item", "settings": { "MergeItemDamage": { "damageType": "PercentMult", "damage": 35 } } },
          "EntityModel Wand": { "$base": "Item", "settings": {
            "MergeItemConverter": { "conversions": { "Bone1": "Giga", "Grave": "Tomb" }, "notificationTerm": "fill-it-first" },
          } },
          "EntityModel Mirror": { "$base": "Item", "settings": { "MergeItemDuplicator": {} } },
          "EntityModel Grinder": { "$base": "Item", "settings": { "MergeItemBonusResource": { "increment": 2 } } },
          "EntityModel Shears": { "$base": "Item", "settings": { "MergeItemSplit": { "charges": 2 } } },
          "EntityModel Jar": { "$base": "Item", "entityType": "Unit", "settings": {
            "MergeItemBase": { "currencyFusion": "Experience", "bonusType": "PercentMult", "bonusFusion": 50 },
            "ExtendCapacity": { "ExtendCapacity": { "type": "ManaPoolBlue", "modifier": { "Value": 50 } } },
          } },
          "EntityModel Elixir": { "$base": "Item", "settings": { "MergeItemFusionConverter": { "isMultiPotion": true } } },
          "EntityModel Potion": { "$base": "Item", "settings": {
            "MergeItemPotionBonus": { "type": ["ManaRed", "Gold"] },
            "MergeItemFusionConverter": { "itemsToSpawn": [{ "item": "Bone1" }, { "item": "Bone2", "cover": "Web" }] },
          } },

          "EntityModel Seed": { "$base": "Item" },
          "EntityModel Sprout": { "$base": "Item", "settings": {
            "MergeExtraSpawn": { "extraItemSpawned": ["Key"] },
            "MergeItemBubbleSpawn": { "bubbleModel": "Bubble", "spawnProbability": 1 },
            "MergeInitialization": { "delay": 1 },
          } },
          "EntityModel Mystery": { "$base": "Item", "settings": { "MergeItemSelfRandomBase": {
            "lootBox": { "items": [{ "item": { "exchange": { "rewards": { "Bone3": 1 } } } }] },
          } } },
        }
        """;
}
