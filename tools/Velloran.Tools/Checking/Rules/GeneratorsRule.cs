/*
 * Checks the models that produce things: spawners, droppers, mana sources and the rooster.
 * Spawners and droppers have separate settings classes but the same rules, so Check takes the
 * matching fields out of each and hands them to the shared CheckSupply and CheckRecharge.
 * CheckSource deals with mana sources alone. The rooster comes in a second pass, because its limit
 * depends on the widest dropper in all the content.
 */
using SpawnerType = Lumvane.Core.Merge.SpawnerType;

namespace Lumvane.Velloran.Tools;

/// <summary>Spawners, droppers and mana sources always have something to give, and their recharges can run.</summary>
public sealed class GeneratorsRule : IContentRule
{
    /// <summary>
    /// CheckSource reports a key that is not in this list, so a new remote key has to be added here
    /// before content can use it.
    /// </summary>
    static readonly string[] RemoteKeys =
    [
        "",
        CatRegenerationConfigProvider.BLUE_MANA_TAP_AMOUNT,
        CatRegenerationConfigProvider.PURPLE_MANA_TAP_AMOUNT,
        CatRegenerationConfigProvider.RED_MANA_TAP_AMOUNT,
        CatRegenerationConfigProvider.TAP_CHARGES,
        CatRegenerationConfigProvider.TAP_COOLDOWN,
        CatRegenerationConfigProvider.TAP_RECESS,
    ];

    public void Check(CheckedContent content)
    {
        foreach (var model in content.All<EntityModel>())
        {
            if (model.GetSettings<MergeItemSpawnerBaseSettings>() is { } spawner)
            {
                bool random = spawner.spawnerType == SpawnerType.Random;
                CheckSupply(content, model, random, spawner.mainSpawnRandom, spawner.mainSpawnSequential);
                // A recharge is looked at only beside its generator, whose capacity and
                // destroyWhenEmpty it is measured against.
                if (model.GetSettings<MergeItemSpawnerCooldownSettings>() is { } recharge)
                    CheckRecharge(content, model, spawner, recharge, recharge.spawnSteps, spawner.itemsCapacity, spawner.destroyWhenEmpty);
            }

            if (model.GetSettings<MergeItemDropperBaseSettings>() is { } dropper)
            {
                bool random = dropper.dropperType == DropperType.Random;
                CheckSupply(content, model, random, dropper.mainDropRandom, dropper.mainDropSequential);
                if (model.GetSettings<MergeItemDropperCooldownSettings>() is { } recharge)
                    CheckRecharge(content, model, dropper, recharge, recharge.dropSteps, dropper.itemsCapacity, dropper.destroyWhenEmpty);
            }

            if (model.GetSettings<MergeItemResourceRegenerationSettings>() is { } source)
                CheckSource(content, model, source);
        }

        // The rooster fills a dropper at once when enough cells are free and asks first when fewer are.
        int widestReach = content.All<MergeItemDropperBaseSettings>()
            .Select(dropper => (2 * dropper.squareRadius + 1) * (2 * dropper.squareRadius + 1) - 1).DefaultIfEmpty().Max();
        foreach (var model in content.All<EntityModel>())
        {
            // A dropper reaches the square around it without its own cell: radius 1 gives 3 * 3 -
            // 1 = 8, radius 2 gives 24. With no droppers the limit is 0, so no value fits and
            // every rooster is reported.
            if (model.GetSettings<MergeItemDropperBonusSettings>() is { } rooster)
                content.Require(rooster.minEmptyCellForWarning >= 1 && rooster.minEmptyCellForWarning <= widestReach, model,
                    $"minEmptyCellForWarning must lie from 1 to {widestReach}, or the rooster never warns or never fills at once");
        }
    }

    /// <summary>
    /// Only the list in use is tested: the pool when random, the sequence otherwise. The other may
    /// be empty or unfinished without a report.
    /// </summary>
    static void CheckSupply(
        CheckedContent content, EntityModel model, bool random, List<EntityModelWeighted> pool, List<EntityModelWithCovers> sequence)
    {
        content.Require(random || sequence.Count > 0, model, "the sequence is empty");
        // A weight of 0 is never drawn and a locked entry may not be open yet, so neither can be
        // the one that is always available.
        content.Require(!random || pool.Exists(entry => entry is { weight: > 0, unlockSettings.unlockType: UnlockType.None }), model,
            "a random pool needs an entry that is always available");
        // Weights of 50, 30 and 20 pass; 33.5, 33.5 and 33 also add up to 100 but are reported for
        // their fractions.
        content.Require(!random || (pool.Sum(entry => entry.weight) == 100 && pool.TrueForAll(entry => entry.weight % 1 == 0)), model,
            "the player sees the weights, so they must be whole percentages that add up to 100");
    }

    static void CheckRecharge(
        CheckedContent content,
        EntityModel model,
        IEntitySettings generator,
        IEntitySettings recharge,
        IEnumerable<RechargeStep> steps,
        int capacity,
        bool destroyWhenEmpty)
    {
        // The position in the model's settings list matters, so moving entries there can break
        // this without any value changing.
        content.Require(model.settings.IndexOf(generator) < model.settings.IndexOf(recharge), model, "list a recharge after its generator");
        foreach (var step in steps)
        {
            content.Require(step.cooldown > 0 && step.addAmount >= 1 && step.addAmount <= capacity, model,
                "a step needs a positive cooldown and an addAmount from 1 to the capacity");
            // Adding the whole capacity fits only at zero: with a capacity of 5, a step of 5 has
            // to wait for an empty generator, which destroyWhenEmpty would already have removed. A
            // step of 4 without startWhenZero passes.
            content.Require(!destroyWhenEmpty || !(step.startWhenZero || step.addAmount == capacity), model,
                "a step that starts only at zero charges needs destroyWhenEmpty off");
        }
    }

    static void CheckSource(CheckedContent content, EntityModel model, MergeItemResourceRegenerationSettings source)
    {
        var kinds = source.itemRegeneratedResources.ConvertAll(entry => entry.resource);
        content.Require(source.itemRegeneratedResources.TrueForAll(entry => entry.cooldown >= 1), model, "a period is at least 1 second");
        // maxValue may be shorter but must follow the same order from the start. For kinds A, B,
        // C, the lists A, B and an empty one pass, while B alone fails.
        content.Require(source.maxValue.Select(entry => entry.resource).SequenceEqual(kinds.Take(source.maxValue.Count)), model,
            "maxValue must line up with the regenerated resources");
        // Order and repeats do not matter here, only that both sides name the same kinds.
        bool tapsMatch = kinds.Count > 0 && kinds.ToHashSet().SetEquals(source.tapRegeneratedResources.Keys);
        content.Require(!source.generateOnTap || tapsMatch, model,
            "taps must pay the same kinds as are regenerated, and there must be one");
        string[] keys = [source.chargesKey, source.recessSecondsKey, source.cooldownSecondsKey, .. source.regeneratedResourcesKeys.Values];
        // Except also removes repeats, so an unknown key used in two fields is reported once for
        // the model.
        foreach (string key in keys.Except(RemoteKeys))
            content.Report(model, $"there is no remote key \"{key}\"");
    }
}
