/*
 * Boots the game on JSON content made for the store tests and gives subclasses the gestures of a
 * player. The content goes in when the object is constructed and the game starts at the first use
 * of Game, so the game starts with it in place. Put spawns an item on the current board, while
 * Tap, Drag and Press send input and let the game settle, so that a test can assert right after
 * them. Dispose ends the game before it withdraws the content.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>The whole game with an empty board of 4 by 4, two small stores and an item of every kind that matters here.</summary>
public abstract class StoresGame : IDisposable
{
    /// <summary>
    /// The storage opens with 3 cells and may grow to 6, but lists only two prices, so a third
    /// purchase shows what follows the last one. Sack starts with its one item and Hen with none;
    /// both recharge in 600 seconds, which the tests compare with an hour away and with 100 seconds
    /// on the board.
    /// </summary>
    const string Json = """
        {
          "+BoardPreset main": { "rows!": [". . . .", ". . . .", ". . . .", ". . . ."] },
          "+InventorySettings": { "entityModel!": "Box", "cellsDefCount!": 3, "cellsMaxCount!": 6,
            "prices!": [{ "Gems": 10 }, { "Gems": 20 }] },
          "+MergeSettings": { "chickenSkipPriceUnlockSettings!": { "TutorStepPassed": "Never" } },
          "EntityModel Plain": {
            "$abstract": true, "entityType": "Resource", "icon": "items/rune-02", "nameTerm": "stores/storage/slot",
            "descTerm": "stores/cage/about",
            "settings": { "MergeItemBase": { "sellPrice": { "Gold": 120 }, "buyPrices": { "Common": { "Gems": 3 } } } },
          },
          "EntityModel Pebble": { "$base": "Plain" },
          "EntityModel Beast": { "$base": "Plain", "entityType": "Unit", "icon": "items/imp-01" },
          "EntityModel Box": { "$base": "Plain", "entityType": "Inventory", "icon": "items/storage-box",
            "skeletonData": "items/storage-box", "settings": { "StorageBase": {} } },
          "EntityModel Sword": { "$base": "Plain", "settings": { "MergeItemDamage": { "damage": 4 } } },
          "EntityModel Sack": { "$base": "Plain", "settings": {
            "MergeItemSpawnerBase": { "itemsInitial": 1, "itemsCapacity": 1, "destroyWhenEmpty": false, "mainSpawnRandom": ["Pebble"] },
            "MergeItemSpawnerCooldown": { "renewable": true, "spawnSteps": [{ "cooldown": 600, "addAmount": 1, "maxSkipPrice": 5 }] },
          } },
          "EntityModel Coffer": { "$base": "Plain", "entityType": "Chest", "icon": "items/chest-01", "settings": {
            "MergeItemSpawnerBase": { "itemsInitial": 1, "mainSpawnRandom": ["Pebble"] },
            "MergeItemSpawnerBlocker": {
              "blockByTimer": "ChestOpening", "unlockDuration": 300, "skipPrice": { "Gems": 4 },
              "skipTitle": "item-info/unlock", "openTitle": "item-info/opening", "anotherOpeningTitle": "item-info/another-opening",
            },
          } },
          "EntityModel Hen": { "$base": "Plain", "icon": "items/chicken-01", "settings": {
            "MergeItemDropperBase": { "itemsInitial": 0, "itemsCapacity": 1, "destroyWhenEmpty": false, "mainDropRandom": ["Pebble"] },
            "MergeItemDropperCooldown": { "renewable": true, "dropSteps": [{ "cooldown": 600, "addAmount": 1, "startWhenZero": true }] },
          } },
          "EntityModel Spring": { "$base": "Plain", "settings": { "MergeItemResourceRegeneration": {
            "itemRegeneratedResources": [{ "resource": "ManaBlue", "cooldown": 60, "amount": 100 }],
          } } },
          "EntityModel Lid": { "$abstract": true, "nameTerm": "stores/cage/slot", "descTerm": "stores/cage/slot-desc",
            "icon": "items/cover-ice" },
          "EntityModel Frost": { "$base": "Lid", "settings": { "MergeCoverBase": { "destroyType": "ByDealingDamage", "unlockQty": 6 } } },
          "EntityModel Advert": { "$base": "Lid", "settings": { "MergeCoverBase": { "destroyType": "ByAdsWatch" } } },
          "EntityModel Foam": { "$base": "Lid", "settings": { "MergeCoverBase": {},
            "MergeCoverBubble": { "skipTitle": "item-info/pop" } } },
        }
        """;

    /// <summary>
    /// A field initializer runs before any test body, hence before Game can start. Kept so that
    /// Dispose can end it.
    /// </summary>
    readonly IDisposable content = ContentLoader.AddFixture(Json);

    protected GameDriver Game => field ??= GameDriver.Start();

    /// <summary>
    /// Read through the manager at each use, because a relaunch may leave an earlier board stale.
    /// </summary>
    protected Board Board => Game.Get<BoardsManager>().currentBoard;

    protected int Gems
    {
        get => Game.Wallet.GetAmount(GameResourceType.Gems);
        // The wallet is only ever added to here, so the setter passes the difference: with 5 gems
        // held, setting 40 adds 35, and a lower value adds a negative amount.
        set => Game.Wallet.AddResource(GameResourceType.Gems, value - Gems, "Test");
    }

    /// <summary>
    /// The term of the message, not its translated text; null when the scene has no widget.
    /// </summary>
    protected static string? Toast => Scenes.FindFirst<NotificationsWidget>()?.message.Term;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // The using block disposes the content after the game, and does so even if the game's own
        // disposal throws.
        using (content)
        {
            Game.Dispose();
        }
    }

    /// <summary>
    /// The cell must exist on the board, and the model and covers must be names known to
    /// EntityModel.ByName.
    /// </summary>
    protected EntityInstance Put(string model, int x, int y, params string[] covers)
    {
        var item = Game.Get<ItemsManager>().SpawnItemToCell(
            EntityModel.ByName[model], "Test", Vector3.Zero, Board[x, y]!, false, covers.Select(cover => EntityModel.ByName[cover]));
        // Each Put moves the game on by 0.6 seconds, so filling 16 free cells takes 9.6.
        Game.Seconds(0.6f);
        return item;
    }

    /// <summary>
    /// FindAll lists the free cells before the first Put, so the filling does not disturb the walk.
    /// </summary>
    protected void FillBoard() => Board.AllCells.FindAll(cell => cell.item == null).ForEach(cell => Put("Pebble", cell.pos.X, cell.pos.Y));

    protected void Tap(EntityInstance item)
    {
        Game.Click(PointOf(item));
        Game.Settle();
    }

    protected void Drag(EntityInstance item, Vector2 to)
    {
        Game.Drag(PointOf(item), to);
        Game.Settle();
    }

    protected void Press(string button)
    {
        Game.Click(button);
        Game.Settle();
    }

    /// <summary>
    /// The item needs a view, which one loaded into a store does not have.
    /// </summary>
    protected Vector2 PointOf(EntityInstance item) => Game.PointOf(item.viewObject!);
}
