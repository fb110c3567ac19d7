/*
 * Starts a game, opens rooms through RoomsManager and checks that the active doors match, then
 * relaunches and uses a door and the home button to switch the board there and back.
 */
namespace Lumvane.Velloran.Tests;

public class RoomTests
{
    [Fact]
    public void AnOpenedRoomShowsItsDoorForGoodAndLeadsThereAndBack()
    {
        using var game = GameDriver.Start();
        var (rooms, opened) = (game.Get<RoomsManager>(), new List<string>());
        rooms.OnRoomOpened += room => opened.Add(room.ID);
        Assert.Equal(["main"], Doors());
        // Only one event is expected from four calls: "main" already has its door, the second
        // "crossroads" is a repeat, and "attic" must not open.
        Array.ForEach(["main", "crossroads", "crossroads", "attic"], rooms.OpenRoom);
        Assert.Equal(["crossroads"], opened);
        Assert.Equal(["crossroads", "main"], Doors());

        game.Relaunch();
        foreach (var (button, board) in new[] { ("Door_crossroads", "crossroads"), ("HomeButton", "main") })
        {
            game.Click(button);
            game.Until(() => !game.Get<GameStateController>().Switching);
            game.Settle();
            Assert.Equal(board, game.Board.BoardPreset.Name);
        }

        static IEnumerable<string> Doors() => Scenes.FindAll<ChangeGameplay>(includeInactive: false).Select(door => door._room.Id).Order();
    }
}
