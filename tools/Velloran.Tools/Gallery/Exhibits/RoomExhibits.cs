/*
 * Makes one exhibit for each gameplay field after the first, named from its value, which enters
 * that room.
 */
namespace Lumvane.Velloran.Tools;

sealed class RoomExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
        GameplayType.fields.Skip(1).Select(room => new Exhibit($"Room-{room.EnumValue}", null, game => game.EnterRoom(room)));
}
