/*
 * Plays two games in one process and compares how each looks at its start. The first is left with
 * items merged, the shop scrolled and a confirmation half typed, so state that outlives a game
 * would show up in the second.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>The whole game, by pointer and keys through real hit-testing, twice in one process.</summary>
public class PointerPlayTests
{
    [Fact]
    public void APlayerClicksDragsScrollsAndTypesAndTheNextGameFindsNothingOfIt()
    {
        var fresh = Play(game =>
        {
            game.ClearBoard();
            var (bone, twin) = (game.Put("Skeleton_01", 0, 0), game.Put("Skeleton_01", 1, 0));
            game.Drag(bone, twin);
            // The merged item stands on the target's cell, not on the one the drag began from.
            Assert.Equal("Skeleton_02", game.IdAt(1, 0));

            var shop = game.OpenShop(PageCategory.Offers);
            var list = shop.Object.FindAllBelow<ScrollView>().Find(view => view.Object.ActiveInHierarchy)!;
            // The position is read before the wheel turns, as scrolling down must lower it.
            var before = list.VerticalPosition;
            game.Scroll(list.Object, -3);
            game.Settle();
            Assert.True(list.VerticalPosition < before, $"the wheel left the shop at {list.VerticalPosition}");
            game.CloseWindow();

            game.Click("SettingsButton");
            game.UntilWindow<SettingsWindow>();
            game.Click("RestartButton");
            game.Click(game.UntilWindow<RestartGameWindow>().confirmButton);
            var confirmation = game.UntilWindow<RestartConfirmationWindow>();
            game.Type(confirmation.confirmationText, "not yet");
            Assert.Equal("not yet", confirmation.confirmationText.Text);
        });

        // Nothing is played this time, as only the opening look is needed.
        var again = Play(_ => { });
        Assert.Equal(fresh, again);
    }

    /// <summary>Starts a game, notes how it looks when it has just become playable, plays it and ends it.</summary>
    static (int Objects, int Windows, string Wallet) Play(Action<GameDriver> play)
    {
        using var game = GameDriver.Start();
        // Taken before play runs, so it describes a fresh game. Inactive objects are counted too,
        // since leftovers may be hidden.
        var look = (
            Scenes.Roots.Sum(root => root.FindAllBelow<SceneObject>(includeInactive: true).Count),
            game.TopWindow == null ? 0 : 1,
            string.Join(",", Enum.GetValues<GameResourceType>().Skip(1).Select(type => game.Wallet.GetAmount(type))));
        play(game);
        return look;
    }
}
