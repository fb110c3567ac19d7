/*
 * Checks the mana hint and the warning shown before a rooster is used on a hen with little room.
 * The hen stands in a corner with three neighbouring cells, and the tests free one of them or none
 * to choose the warning.
 */
namespace Lumvane.Velloran.Tests;

public class InformationWindowTests
{
    [Fact]
    public void TheManaWindowHasOneBarAtATime()
    {
        using var game = GameDriver.Start();
        var red = Show(GameResourceType.ManaRed);
        game.CloseWindow();
        var blue = Show(GameResourceType.ManaBlue);
        string redCount = red.count.Text;

        game.Wallet.AddResource(GameResourceType.ManaRed, -7, "Debug");
        game.Wallet.AddResource(GameResourceType.ManaBlue, -7, "Debug");
        // The red bar was replaced by the blue one, so it must no longer follow the wallet. Its
        // text stays while the blue count changes.
        Assert.Equal(redCount, red.count.Text);
        Assert.Equal($"{game.Wallet.GetAmount(GameResourceType.ManaBlue)}", blue.count.Text);

        ResourceProgressWidget Show(GameResourceType kind)
        {
            game.Windows.Show(InformationWindowType.HintWithProgressBar, new InformationWindowModel(kind));
            // Single fails if the earlier bar is still below the root beside the new one.
            return game.UntilWindow<ProgressInformationWindow>().rootBar.FindAllBelow<ResourceProgressWidget>().Single();
        }
    }

    [Fact]
    public void ARoosterIsSpentOnACrampedHenOnlyAfterAYes()
    {
        using var game = GameDriver.Start();
        game.ClearBoard();
        var hen = game.Put("Chicken_01", 0, 0);
        var rooster = game.Put("Rooster_01", 3, 3);
        // Five items are the hen, the rooster and three more that fill the cells around the
        // corner.
        game.Until(() => game.Board.GetItems().Count == 5);
        game.Get<ItemsManager>().DestroyItem(game.ItemAt(1, 1)!, "Debug");
        game.Settle();

        game.Drag(rooster, hen);
        game.UntilWindow<DropperBonusConfirmationWindow>();
        game.CloseWindow();
        // Refusing must leave exactly one rooster. It is looked up again because the item on the
        // board may be another instance than the one dragged.
        rooster = Assert.Single(game.Board.FindItemsByModel(rooster.model));

        game.Drag(rooster, hen);
        game.Click(game.UntilWindow<DropperBonusConfirmationWindow>().confirmButton);
        Assert.Empty(game.Board.FindItemsByModel(rooster.model));
        // The only free cell is filled again, which shows that the rooster took effect.
        game.Until(() => game.ItemAt(1, 1) != null);
    }

    [Theory]
    [InlineData(1, "Only a few cells around the hen are free.")]
    [InlineData(0, "No cell around the hen is free.")]
    public void ARoosterWarningSaysWhatTheHenCanLay(int free, string label)
    {
        using var game = GameDriver.Start();
        game.ClearBoard();
        var hen = game.Put("Chicken_01", 0, 0);
        var rooster = game.Put("Rooster_01", 3, 3);
        game.Until(() => game.Board.GetItems().Count == 5);
        if (free > 0)
        {
            game.Get<ItemsManager>().DestroyItem(game.ItemAt(1, 1)!, "Debug");
            game.Settle();
        }

        game.Drag(rooster, hen);
        var warning = game.UntilWindow<DropperBonusConfirmationWindow>();
        Assert.Equal(label, warning.labelText.Text);
        // The text speaks of loss only when no cell is free. With one free cell the word must be
        // absent.
        Assert.Equal(free == 0, warning.confirmationText.Text.Contains("lost", StringComparison.Ordinal));
    }
}
