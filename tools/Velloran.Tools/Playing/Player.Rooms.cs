namespace Lumvane.Velloran.Tools;

// Now and then the player goes through the door of an opened side room, plays there for a while on what the room holds, and comes
// home by its button. Each room has its own door on the main board's panel; the least visited one is chosen.
public sealed partial class Player
{
    const int FirstOuting = 120;
    const int MovesInARoom = 40;

    readonly Dictionary<string, int> outings = [];
    int nextOuting = FirstOuting, movesInRoom;

    bool InSideRoom => game.Board.BoardPreset.Name != BoardsManager.MainBoardId;

    /// <summary>A move in a side room, or the way back once it has nothing more to do or has been played long enough.</summary>
    bool PlayInRoom()
    {
        if (movesInRoom < MovesInARoom && (Collect() || MoveHen() || UseBooster() || Merge() || OpenChest() || Fight() || Spawn()))
        {
            movesInRoom++;
            return true;
        }

        if (!Reachable("HomeButton"))
            throw new DriverException($"The way home from {game.Board.BoardPreset.Name} is out of reach.");

        Act(() => game.Click("HomeButton"));
        SettleRoom();
        return true;
    }

    bool GoOut()
    {
        if (actions < nextOuting)
            return false;

        nextOuting = actions + random.Next(150, 300);
        var door = Scenes.FindAll<ChangeGameplay>(includeInactive: false)
            .Where(door => door._room.Id != BoardsManager.MainBoardId && game.CanReach(door.Object))
            .OrderBy(door => outings.GetValueOrDefault(door._room.Id)).FirstOrDefault();
        if (door is null)
            return false;

        string room = door._room.Id;
        outings[room] = outings.GetValueOrDefault(room) + 1;
        movesInRoom = 0;
        Act(() => game.Click(door.Object));
        SettleRoom();
        if (pictures != null && outings[room] == 1)
            game.Picture(Path.Combine(pictures, $"room-{room}.png"));

        return true;
    }

    void SettleRoom()
    {
        game.Until(() => !game.Get<GameStateController>().Switching);
        game.Settle();
    }
}
