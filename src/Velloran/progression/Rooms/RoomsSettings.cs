/*
 * Lists the rooms and finds one by id; ids come from board presets, so a single room without a
 * preset makes every lookup return null.
 */
namespace Lumvane.Game.Code.Rooms;

/// <summary>All the rooms.</summary>
public sealed class RoomsSettings : ModuleSettings
{
    public List<RoomSettings> RoomSettingsList = [];

    public RoomSettings? GetSettingsByType(string gameplayType)
    {
        if (RoomSettingsList.Exists(room => room.BoardPreset is null))
        {
            Log.Error($"Cant find settings for gameplayType id: {gameplayType}");
            return null;
        }

        return RoomSettingsList.Find(room => room.Id == gameplayType);
    }
}
