namespace Lumvane.Game.Code.Rooms;

/// <summary>One room: a board of its own, open from the start or once its key is fed to the cauldron.</summary>
public sealed class RoomSettings : SettingsAsset
{
    public BoardPreset BoardPreset = null!;
    public bool OpenedOnStart;

    /// <summary>The preset's name, which is also the value of the room's <see cref="GameplayType"/>.</summary>
    public string Id => BoardPreset.Name;
}
