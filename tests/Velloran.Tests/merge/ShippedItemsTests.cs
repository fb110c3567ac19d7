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
        var arrivals = ContentLoader.All<EntityModel>().Select(Arrival).ToList();

        // The cells that stay free leave the hens room to lay.
        foreach (var batch in arrivals.Chunk(game.Board.AllCells.Count - 5))
        {
            game.ClearBoard();
            foreach (var (id, covers) in batch)
                game.Put(id, covers);
            game.Seconds(3);
            var before = Census(game);
            Assert.All(batch, arrival => Assert.Contains(before, line => line.EndsWith(Describe(arrival.Id, arrival.Covers))));

            game.Relaunch();
            Assert.Subset(Census(game), before);

            game.Time.Advance(TimeSpan.FromHours(1));
            game.Seconds(3);
            game.ClearBoard();
            game.Seconds(2);
            Assert.Empty(Scenes.FindAll<MergeItemImageView>());
        }
    }

    [Fact]
    public void EveryKindOfBehaviourIsOnSomeModel()
    {
        using var driver = Driver.Empty();
        var used = ContentLoader.All<EntityModel>().SelectMany(model => model.settings).Select(entry => entry.GetType());
        var kinds = typeof(EntitySettings).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(EntitySettings)));

        Assert.Empty(kinds.Except(used));
        Assert.Empty(Enum.GetValues<EntityType>().Except(ContentLoader.All<EntityModel>().Select(model => model.entityType)));
        Assert.Empty(Enum.GetValues<DestroyType>().Except(Entries<MergeCoverBaseSettings>().Select(cover => cover.destroyType)));
        Assert.Empty(Enum.GetValues<SpawnerType>().Except(Entries<MergeItemSpawnerBaseSettings>().Select(entry => entry.spawnerType)));
        Assert.Empty(Enum.GetValues<DropperType>().Except(Entries<MergeItemDropperBaseSettings>().Select(entry => entry.dropperType)));
        Assert.Empty(Enum.GetValues<ConverterType>().Except(Entries<MergeItemConverterSettings>().Select(entry => entry.type)));
        Assert.Empty(Enum.GetValues<ModifierType>().Except(Entries<MergeItemDamageSettings>().Select(entry => entry.damageType)));
    }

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

    private static HashSet<string> Census(GameDriver game) =>
    [
        .. from cell in game.Board.AllCells
           where cell.item != null
           select $"{cell.pos} {Describe(cell.item!.model.ID, cell.item.AsItem().covers.Select(cover => cover.CoverEntity.model.ID))}",
    ];

    private static string Describe(string id, IEnumerable<string> covers) => string.Join(" under ", covers.Prepend(id));
}
