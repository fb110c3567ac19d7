namespace Lumvane.Game.Code.Rooms;

/// <summary>The doors to the rooms, and the way back.</summary>
static class RoomDoorLayouts
{
    /// <summary>A door with the room's key hanging on it.</summary>
    public static HUDElement Door(MultiEnum room, Tone tone, string key)
    {
        var door = Kit.SideButton(tone, Kit.Icon("icons/door", 100), Kit.Icon(key, 72).At(Anchor.BottomRight, -14, 16));
        return Kit.Hud(HUDType.MainTopPanel, door.Named($"Door_{room.EnumValue}").LeadingTo(room), slideX: -320);
    }

    public static HUDElement WayHome() => Kit.Hud(
        HUDType.CrossroadsPanel,
        Kit.Button("rooms/home", Theme.Frame, 420, 108, "icons/home").Named("HomeButton").LeadingTo(GameplayType.MAIN_MERGE),
        slideY: -160);

    static Button LeadingTo(this Button button, MultiEnum room) =>
        button.Does(button.Object.Add(new ChangeGameplay { _room = ContentLoader.Get<RoomSettings>(room.EnumValue) }).SwitchToRoom);
}
