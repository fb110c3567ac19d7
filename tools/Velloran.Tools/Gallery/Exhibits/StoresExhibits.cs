/*
 * Shows the inventory, the cage, and the windows and panel for single items. Items start on the
 * board through Spawn, and Fill moves them from there into a store. OpenStorage fills the
 * inventory and opens it; the cage exhibit fills the cage beforehand, then goes through
 * OpenStorage and switches store by a click.
 */
namespace Lumvane.Velloran.Tools;

sealed class StoresExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new(MergeWindowType.MergeInventoryWindow, OpenStorage),
        new(MergeWindowType.MergeCageWindow, game =>
        {
            Fill(game, game.Get<CageManager>(), "Skeleton_02", "Skeleton_Giga");
            OpenStorage(game);
            game.Click("OtherStoreButton");
        }),
        new(MergeWindowType.ContainerInfoWindow, game =>
            game.Windows.Show(MergeWindowType.ContainerInfoWindow, EntityModel.ByName["Grave_02"])),
        new(MergeWindowType.AdsWarningWindow, game =>
        {
            var items = game.Get<ItemsManager>();
            var cover = items.CreateCover(EntityModel.ByName["Cover_Web"], Spawn(game, "Skeleton_01"), "Gallery")!;
            game.Windows.Show(MergeWindowType.AdsWarningWindow, new ItemActionModel(cover, () => { }));
        }),
        new("SelectedItem", null, game =>
        {
            game.Get<MergeScreenModel>().SetSelectedItem(Spawn(game, "Skeleton_04"));
            game.Get<RewardsQueueManager>().AddItem(EntityModel.ByName["Grave_02"]);
            game.Get<RewardsQueueManager>().AddItem(EntityModel.ByName["Grave_01"]);
            game.Seconds(1);
        }),
    ];

    static void OpenStorage(GameDriver game)
    {
        Fill(game, game.Get<InventoryManager>(), "Grave_01", "Grave_02");
        game.Click("MainStorageButton");
        game.UntilWindow<InventoryWindow>();
    }

    static void Fill(GameDriver game, IMergeDropSlot store, params string[] models)
    {
        // Select is lazy, so each item is spawned only after the one before it has left its cell.
        foreach (var item in models.Select(model => Spawn(game, model)))
        {
            store.TakeItem(item);
            // Empties the cell by hand, so that the item is not both in the store and on the
            // board. This relies on CurrentCell still being set after TakeItem.
            item.AsItem().CurrentCell!.SetItem(null, instant: true, translate: true);
        }
    }

    /// <summary>
    /// The cell is random and the result is taken as not null, so the board must have room for the
    /// item.
    /// </summary>
    static EntityInstance Spawn(GameDriver game, string model) =>
        game.Get<ItemsManager>().TrySpawnInstanceToRandomCell(EntityModel.ByName[model], "Gallery")!;
}
