/*
 * Gives the board tests a running game with an empty main board and a few simple items whose
 * numbers are easy to follow. The item fixture is registered before the game starts and removed
 * after it has ended, and the constructor and Dispose both keep to that order. Derived tests put
 * and drag items through Game, then call AssertAtRest to compare the views on screen with the
 * items on the board.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>The whole game on a cleared main board, with a few items of the tests' own.</summary>
public abstract class BoardPlayTest : IDisposable
{
    /// <summary>
    /// Tests rely on these numbers. Hammer deals 3 and Lid takes 6, so the first blow leaves 3 and
    /// the second removes it. Pebble3 ends its chain and so has nothing to merge into, which makes
    /// it a good filler. Entries with "$base" build on Pebble1 and state only what differs.
    /// </summary>
    const string Items = """
        {
          "MergeChainModel Pebbles": { "items": ["Pebble1", "Pebble2", "Pebble3"] },
          "EntityModel Pebble1": { "icon": "items/skeleton-01", "settings": { "MergeItemBase": {} } },
          "EntityModel Pebble2": { "$base": "Pebble1", "skeletonData": "items/skeleton-02" },
          "EntityModel Pebble3": { "$base": "Pebble1" },
          "EntityModel Quarry": {
            "$base": "Pebble1",
            "settings": {
              "MergeItemSpawnerBase": {
                "consumeType": "ManaBlue", "consumeAmount": 1, "itemsInitial": 2, "itemsCapacity": 2, "destroyWhenEmpty": false,
                "mainSpawnRandom": ["Pebble1"],
              },
              "MergeItemSpawnerCooldown": {
                "renewable": true, "spawnSteps": [{ "cooldown": 60, "startWhenZero": true, "addAmount": 2, "maxSkipPrice": 2 }],
              },
            },
          },
          "EntityModel Chisel": { "$base": "Pebble1", "settings": { "MergeItemSplit": { "charges": 2 } } },
          "EntityModel Hammer": { "$base": "Pebble1", "settings": { "MergeItemDamage": { "damageType": "Flat", "damage": 3 } } },
          "EntityModel Pin": { "icon": "items/cover-web", "settings": { "MergeCoverBase": { "allowDrag": false } } },
          "EntityModel Lid": {
            "icon": "items/cover-web",
            "settings": {
              "MergeCoverBase": {
                "order": 5, "destroyType": "ByDealingDamage", "unlockQty": 6, "hideItem": true, "hideBottomCovers": true,
              },
            },
          },
          "EntityModel Film": {
            "icon": "items/cover-web",
            "settings": { "MergeCoverBase": {}, "MergeCoverBubble": { "cooldown": 20, "fallbackItems": ["Pebble3"] } },
          },
        }
        """;

    /// <summary>
    /// A field initializer runs before the constructor's body, so the items are known by the time
    /// the game loads its content.
    /// </summary>
    readonly IDisposable content = ContentLoader.AddFixture(Items);

    protected BoardPlayTest()
    {
        // When a constructor throws, the test runner has no object to dispose, so the fixture must
        // be removed here or it would stay for later tests.
        try
        {
            Game = GameDriver.Start();
        }
        catch
        {
            content.Dispose();
            throw;
        }

        Game.ClearBoard();
    }

    protected GameDriver Game { get; }

    public void Dispose()
    {
        // The game goes first and the fixture after it, even if disposing the game throws.
        using (content)
            Game.Dispose();

        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Works only for items that have a view, and one of this very kind; a cover's view would fail
    /// the cast.
    /// </summary>
    protected static MergeItemImageView ViewOf(EntityInstance item) => (MergeItemImageView)item.view!;

    /// <summary>The cells that have an effect of this template under them.</summary>
    protected List<(int X, int Y)> CellsWith(string effect) =>
    [
        .. Game.BoardView.cellsView
            .Where(entry => entry.Value.Object.FindChild(effect, includeInactive: false).IsAlive())
            .Select(entry => (entry.Key.pos.X, entry.Key.pos.Y)),
    ];

    /// <summary>Once all movement has ended, every item is seen in its cell at full size, and no other view is seen anywhere.</summary>
    protected void AssertAtRest()
    {
        // Lets movements and bounces run out first, since the checks below allow almost no
        // deviation.
        Game.Seconds(1.5f);
        var items = Game.Board.GetItems();
        // Equal counts catch a view left behind by an item that has gone, which the loop over
        // items could not notice.
        Assert.Equal(items.Count, Scenes.FindAll<MergeItemImageView>().Count());
        foreach (var item in items)
        {
            var view = ViewOf(item);
            Assert.True(view.IsActive);
            Assert.Same(Game.BoardView.ViewOf(item.AsItem().CurrentCell)!.Object, view.Object.Parent);
            Assert.Equal(0, view.Object.LocalPosition.Length(), 0.01f);
            // Three nested objects each carry a scale, and what is seen is their product, so it is
            // the product that must be 1.
            Assert.Equal(1, view.Object.LocalScale.X * view.InnerView.LocalScale.X * view.carried.LocalScale.X, 0.001f);
            Assert.Equal(Game.BoardView.CellSize, view.Object.Size);
            // A view still on another layer would be drawn in the wrong order although its place
            // and size are right.
            Assert.Equal(SortingLayers.Items, view.canvas.SortingLayer);
        }
    }
}
