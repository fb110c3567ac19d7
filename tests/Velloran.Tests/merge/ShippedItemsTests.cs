/*
 * Checks the game's own content, read through ContentLoader.All with no fixture installed. One
 * test plays it, carrying the models in batches through arrival, a restart, an hour away and
 * removal. The other two play nothing and compare content with code: settings types, enum values
 * and chosen combinations must each occur in some model. A new settings type, or a new value in a
 * checked enum, therefore fails here until a model uses it.
 */
using Lumvane.Velloran.Tools;
using SpawnerType = Lumvane.Core.Merge.SpawnerType;

namespace Lumvane.Velloran.Tests;

public sealed class ShippedItemsTests
{
    [Fact]
    public void EveryModelLivesThroughAnHourARelaunchAndItsEnd()
    {
        using var game = GameDriver.Start();
        game.FrameLength = 0.1f;
        // Each model is paired with the item or cover it needs in order to lie on a board, since a
        // cover cannot be placed alone.
        var arrivals = ContentLoader.All<EntityModel>().Select(Arrival).ToList();

        // The cells that stay free leave the hens room to lay.
        foreach (var batch in arrivals.Chunk(game.Board.AllCells.Count - 5))
        {
            game.ClearBoard();
            foreach (var (id, covers) in batch)
                game.Put(id, covers);
            // Gives the batch time to settle before it is recorded, so items produced meanwhile
            // belong to the record as well.
            game.Seconds(3);
            var before = Census(game);
            // A census line starts with the position, which the test does not choose, so only its
            // end is compared with the expected item and cover.
            Assert.All(batch, arrival => Assert.Contains(before, line => line.EndsWith(Describe(arrival.Id, arrival.Covers))));

            game.Relaunch();
            // The first argument is the larger set: each line from before the restart must be
            // there again, with the same position and covers, while additional items are allowed.
            Assert.Subset(Census(game), before);

            // The hour lets timers run out in one jump, and the seconds of play after it let the
            // items act on that before the board is cleared.
            game.Time.Advance(TimeSpan.FromHours(1));
            game.Seconds(3);
            game.ClearBoard();
            game.Seconds(2);
            // Once the board is cleared and two seconds have passed, a remaining view would mean
            // that some model's removal left it behind.
            Assert.Empty(Scenes.FindAll<MergeItemImageView>());
        }
    }

    [Fact]
    public void EveryKindOfBehaviourIsOnSomeModel()
    {
        // No game is started; the driver is just held open while the content is read.
        using var driver = Driver.Empty();
        var used = ContentLoader.All<EntityModel>().SelectMany(model => model.settings).Select(entry => entry.GetType());
        // Abstract types are left out because no model can carry one. The rest are matched by
        // exact type, so a derived settings type needs a model of its own.
        var kinds = typeof(EntitySettings).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(EntitySettings)));

        // Except keeps the kinds that no model uses, so a failure names what is missing. The enum
        // checks below work in the same way.
        Assert.Empty(kinds.Except(used));
        Assert.Empty(Enum.GetValues<EntityType>().Except(ContentLoader.All<EntityModel>().Select(model => model.entityType)));
        // Whole values are compared: a cover with ByNearMerge and ByDiagonalMerge combined does
        // not stand in for either value alone.
        Assert.Empty(Enum.GetValues<DestroyType>().Except(Entries<MergeCoverBaseSettings>().Select(cover => cover.destroyType)));
        Assert.Empty(Enum.GetValues<SpawnerType>().Except(Entries<MergeItemSpawnerBaseSettings>().Select(entry => entry.spawnerType)));
        Assert.Empty(Enum.GetValues<DropperType>().Except(Entries<MergeItemDropperBaseSettings>().Select(entry => entry.dropperType)));
        Assert.Empty(Enum.GetValues<ConverterType>().Except(Entries<MergeItemConverterSettings>().Select(entry => entry.type)));
        Assert.Empty(Enum.GetValues<ModifierType>().Except(Entries<MergeItemDamageSettings>().Select(entry => entry.damageType)));
        // The info window picks the two cover styles itself, for covered items; chains never name them.
        ChainInfoStyle[] pickedByTheWindow = [ChainInfoStyle.AdsCover, ChainInfoStyle.DamageCover];
        Assert.Empty(Enum.GetValues<ChainInfoStyle>().Except(pickedByTheWindow)
            .Except(ContentLoader.All<MergeChainModel>().Select(chain => chain.infoStyle)));
        Assert.Empty(Enum.GetValues<CoverInfoType>().Except(Entries<MergeCoverBaseSettings>().Select(cover => cover.infoType)));
        Assert.Empty(Enum.GetValues<BuyPriceType>().Except(Entries<MergeItemBaseSettings>().SelectMany(item => item.buyPrices.Keys)));
        Assert.Empty(new[] { PlayerStatType.GoatParamsUp, PlayerStatType.BastetManaRegeneration, PlayerStatType.DevilBloodFusion }
            .Except(Entries<AppliedStatsModifiersSettings>().SelectMany(entry => entry.appliedStats)));

        var items = Entries<MergeItemBaseSettings>().ToList();
        Assert.Contains(items, item => item.sellPrice != null);
        Assert.Contains(items, item => item.sellPrice == null);
        Assert.Contains(items, item => item.mergerPoints > 0);
        Assert.Contains(items, item => item.isKey);
        Assert.Contains(items, item => !item.allowDrag);
        Assert.Contains(items, item => !item.allowMerge);
        // Each modifier type needs two examples of fusion with a positive bonus: one that pays a
        // currency whose name starts with Mana, and one that pays Experience.
        foreach (var kind in Enum.GetValues<ModifierType>())
        {
            Assert.Contains(items, item => item is { allowFusion: true, bonusFusion: > 0 } && item.bonusType == kind
                && item.currencyFusion.ToString().StartsWith("Mana", StringComparison.Ordinal));
            Assert.Contains(items, item => item is { allowFusion: true, bonusFusion: > 0, currencyFusion: GameResourceType.Experience }
                && item.bonusType == kind);
        }

        Assert.Contains(ContentLoader.All<MergeChainModel>(), chain => chain.variants.Count > 0);
        Assert.Contains(ContentLoader.All<MergeChainModel>(), chain => chain.specialMerges.Count > 0);
        Assert.Contains(ContentLoader.All<EntityModel>(), model => model.isFake);
    }

    [Fact]
    public void GeneratorsSourcesAndCoversComeInEveryVarietyThatTheirCodeOffers()
    {
        using var driver = Driver.Empty();
        // The lists are built once, as Entries would otherwise walk the models again for each
        // assertion.
        var spawners = Entries<MergeItemSpawnerBaseSettings>().ToList();
        Assert.Contains(spawners, spawner => spawner.endlessSpawn);
        Assert.Contains(spawners, spawner => spawner.openIcon != null);
        Assert.Contains(spawners, spawner => spawner.consumeType == GameResourceType.None);
        // This line and the two after it cover the ways a limited generator can end: it leaves a
        // last spawn, disappears without one, or stays on the board empty.
        Assert.Contains(spawners, spawner => spawner is { destroyWhenEmpty: true, lastSpawn.Count: > 0 });
        Assert.Contains(spawners, spawner => spawner is { destroyWhenEmpty: true, lastSpawn.Count: 0, endlessSpawn: false });
        Assert.Contains(spawners, spawner => spawner is { destroyWhenEmpty: false, endlessSpawn: false });
        Assert.Contains(spawners, spawner => spawner.mainSpawnRandom.Exists(entry => entry.unlockSettings.unlockType != UnlockType.None));
        Assert.Contains(spawners, spawner => spawner.mainSpawnRandom.Exists(entry => entry is EntityModelWeightedWithCovers { covers.Count: > 0 }));
        var recharges = Entries<MergeItemSpawnerCooldownSettings>().ToList();
        Assert.Contains(recharges, recharge => recharge.renewable);
        // Several steps on a recharge that does not renew form a case of their own, since its
        // steps run out instead of starting over.
        Assert.Contains(recharges, recharge => !recharge.renewable && recharge.spawnSteps.Count > 1);
        Assert.Contains(recharges, recharge => recharge.spawnSteps.Exists(step => step.startWhenZero));
        Assert.Contains(recharges, recharge => recharge.spawnSteps.Exists(step => !step.startWhenZero));
        Assert.Contains(recharges, recharge => recharge.spawnSteps.Exists(step => step.maxSkipPrice > 0));
        // Blockers are counted per timer name, and at least one name must be shared by two or
        // more, so that content exists in which blockers compete for one timer.
        Assert.Contains(Entries<MergeItemSpawnerBlockerSettings>().CountBy(blocker => blocker.blockByTimer), timer => timer.Value >= 2);

        var droppers = Entries<MergeItemDropperBaseSettings>().ToList();
        Assert.Contains(droppers, dropper => dropper.squareRadius == 1);
        Assert.Contains(droppers, dropper => dropper.squareRadius == 2);
        Assert.Contains(droppers, dropper => dropper.lastDrop.Count > 0);

        var sources = Entries<MergeItemResourceRegenerationSettings>().ToList();
        // Sources with one resource and with several are both wanted, so that reading just the
        // first entry cannot pass for handling the list.
        Assert.Contains(sources, source => source.itemRegeneratedResources.Count == 1);
        Assert.Contains(sources, source => source.itemRegeneratedResources.Count > 1);
        Assert.Contains(sources, source => source.generateOnTap && source.cooldownSeconds > 0);
        Assert.Contains(sources, source => source.worksInInactiveRooms);
        Assert.Contains(sources, source => !source.worksInInactiveRooms);
        Assert.Contains(sources, source => source.regenerationBonus);
        Assert.Contains(sources, source => source.chargesKey.Length > 0);

        var covers = Entries<MergeCoverBaseSettings>().ToList();
        // Equality asks for exactly these two flags; a cover with a third one added would not
        // count.
        Assert.Contains(covers, cover => cover.destroyType == (DestroyType.ByNearMerge | DestroyType.ByDiagonalMerge));
        Assert.Contains(covers, cover => cover is { destroyType: DestroyType.ByAdsWatch, unlockQty: > 1 });
        Assert.Contains(covers, cover => cover.hideItem);
        Assert.Contains(covers, cover => cover.hideBottomCovers);
        Assert.Contains(covers, cover => !cover.allowDrag);
        Assert.Contains(covers, cover => cover.allowMerge);
        Assert.Contains(covers, cover => cover.allowFusion);
        // With a single order value throughout, sorting covers by it would make no difference, so
        // at least two are needed.
        Assert.True(covers.Select(cover => cover.order).Distinct().Count() > 1);
        var bubbles = Entries<MergeCoverBubbleSettings>().ToList();
        // Both cases are required: a bubble that names fallback items and one whose list is empty.
        Assert.Contains(bubbles, bubble => bubble.fallbackItems.Count > 0);
        Assert.Contains(bubbles, bubble => bubble.fallbackItems.Count == 0);
    }

    /// <summary>
    /// Flattens the settings of the models and keeps those of type T, derived types included. A
    /// model without such settings simply adds nothing. The result is lazy, so each enumeration
    /// reads the models again.
    /// </summary>
    private static IEnumerable<T> Entries<T>() => ContentLoader.All<EntityModel>().SelectMany(model => model.settings).OfType<T>();

    // A cover needs an item to lie on, and a parcel a cover to lie under.
    private static (string Id, string[] Covers) Arrival(EntityModel model) =>
        model.GetSettings<MergeCoverBaseSettings>() switch
        {
            { destroyType: DestroyType.ByBoughtGood } => ("MerchantPack_01", [model.ID]),
            { destroyType: DestroyType.ByBoughtGoodHard } => ("MimicGift_01", [model.ID]),
            { infoType: CoverInfoType.InnerItems } => ("Chest_01", [model.ID]),
            not null => ("Potion_03", [model.ID]),
            null => (model.ID, model.GetSettings<MergeItemSelfRandomBaseSettings>() is null ? [] : ["Cover_Crate"]),
        };

    /// <summary>
    /// Records the board as a set with one line per occupied cell: position, item and covers. Since
    /// the position is part of the line, two equal items on different cells stay two entries, and
    /// an item that moved shows up as a difference.
    /// </summary>
    private static HashSet<string> Census(GameDriver game) =>
    [
        .. from cell in game.Board.AllCells
           where cell.item != null
           select $"{cell.pos} {Describe(cell.item!.model.ID, cell.item.AsItem().covers.Select(cover => cover.CoverEntity.model.ID))}",
    ];

    /// <summary>
    /// Census and the arrival check both build their text here, which lets them be compared. An
    /// item "A" with cover "B" gives "A under B", and without covers the id stands alone.
    /// </summary>
    private static string Describe(string id, IEnumerable<string> covers) => string.Join(" under ", covers.Prepend(id));
}
