/*
 * Checks the cauldron's three parts in turn: level rewards, cravings and skins, each with its own
 * method called once per settings object. CheckLevels measures the rewards against the experience
 * steps and the main board's upgrade sizes. CheckCravings and CheckSkins run the settings' own
 * Initialize through Try before they read the groups or skins, and that order should be kept.
 * Several tests let a missing value pass where an earlier one has already reported it.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>Every level can be paid, cravings never stall, and skins' bonuses add up.</summary>
public sealed class CauldronRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var rewards in content.All<LevelRewardSettings>())
            CheckLevels(content, rewards);

        // The first generation config is used for every craving settings. First throws if there is
        // none, though only when there are craving settings to check.
        foreach (var cravings in content.All<CravingSettings>())
            CheckCravings(content, cravings, content.All<CravingGenerationConfig>().First());

        foreach (var skins in content.All<SkinsSettings>())
            CheckSkins(content, skins);
    }

    static void CheckLevels(CheckedContent content, LevelRewardSettings settings)
    {
        content.Require(settings.unlockSettings.unlockType == UnlockType.LevelReached, settings, "the cauldron must be gated by level");
        // Levels count from 1 and the last is included, so 30 progression steps need entries 1 to
        // 30.
        for (int level = 1; level <= content.All<ExperienceResource>().First().progressionSteps.Length; level++)
            content.Require(settings.levels.ContainsKey(level), settings, $"level {level} needs an entry");

        var sizes = content.All<BoardPreset>().First(board => board.Name == BoardsManager.MainBoardId).upgradeSizes;
        foreach (var reward in content.All<LevelReward>())
        {
            content.Require(reward.type != LevelRewardType.Item || reward.item is not null, reward, "an item reward needs its item");
            // The size is compared with the upgrades only, not with the size the main board starts
            // at. Width and height must both match one step, so 8x9 does not stand for 9x8.
            content.Require(
                reward.type != LevelRewardType.UpgradeBoardSize
                    || sizes.Exists(step => step.size == new GridPoint(reward.boardWidth, reward.boardHeight)),
                reward,
                "the size must be one of the main board's upgrade sizes");
        }
    }

    static void CheckCravings(CheckedContent content, CravingSettings settings, CravingGenerationConfig config)
    {
        foreach (var (position, slot) in settings.slots.Index())
        {
            content.Require(slot.index == position, slot, "the index must be the slot's position");
            content.Require(slot.unlockLevel >= 2, slot, "orders are first drawn at a level-up, so a slot opens at level 2 or later");
        }

        content.Try(config, config.Initialize);
        // OrderBy keeps equal levels in their order, so levels 1, 3, 3, 5 pass, while 1, 5, 3 is
        // reported.
        content.Require(config.groups.SequenceEqual(config.groups.OrderBy(group => group.level)), config, "groups must ascend by level");
        int enough = settings.slots.Count + config.multipleOrderSkipStep;
        // Orders marked IsSingle are left out of the count. With 3 slots and a skip step of 2, a
        // group needs 5 others.
        foreach (var group in config.groups)
            content.Require(group.items.Count(item => !item.IsSingle) >= enough, group, $"a group needs {enough} repeatable orders");

        foreach (var goal in content.All<OrderGoalSettings>())
        {
            // A goal without an entity, or whose entity has no base settings, gives null and fails
            // the pattern, so it is reported as well.
            content.Require(
                goal.entity?.GetSettings<MergeItemBaseSettings>() is { allowFusion: true, currencyFusion: not GameResourceType.None },
                goal,
                "a craved item must be one that the cauldron takes and pays for");
        }
    }

    static void CheckSkins(CheckedContent content, SkinsSettings settings)
    {
        content.Try(settings, settings.Initialize);
        // The set is shared by all kinds of skin in these settings, so a cauldron skin and a
        // companion skin cannot use the same id.
        var sources = new HashSet<string>();
        foreach (var (kind, skins) in settings.skins)
        {
            content.Require(skins.Count(skin => skin.defaultState == SkinState.Equipped) == 1,
                settings, $"one {kind} skin must start equipped");
            // Skins without a first reward give no bonus and skip the tests below.
            foreach (var skin in skins.Where(skin => skin.exchange?.GetFirstReward != null))
            {
                // The bonus lists and the cards read the first reward as the bonus; a companion skin given by a quest adds every one.
                content.Require(skin.Bonus is not null, skin, "a skin's first reward is its bonus, and must be a stat");
                content.Require(
                    kind != SkinItemType.Bastet || skin.exchange!.rewards.TrueForAll(reward => reward is StatQuestElement),
                    skin, "every reward of a companion skin must be a stat");
                content.Require(skin.defaultState == SkinState.Locked,
                    skin, "nothing grants the bonus of a skin that the player starts with");
                // Add both tests and records: it returns false for an id already seen, so the
                // second skin with that id is the one reported. A null bonus passes, since it has
                // been reported above.
                content.Require(skin.Bonus is null || skin.Bonus.SourceId is { Length: > 0 } id && sources.Add(id),
                    skin, "the bonus needs a source id of its own");
                // The kind is tested first, so the bonus of any other kind of skin may have
                // another type.
                content.Require(
                    kind != SkinItemType.Cauldron || skin.Bonus is null || skin.Bonus.Type == StatModType.PercentMult,
                    skin, "a cauldron's bonus must be a percentage");
            }
        }
    }
}
