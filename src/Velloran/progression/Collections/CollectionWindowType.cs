/*
 * Identifies the bestiary's window, which the navigation button from CollectionLayouts is given to
 * open.
 */
namespace Lumvane.Game.Code.TXQuests;

/// <summary>The bestiary's window.</summary>
public sealed class CollectionWindowType : UIWindowType
{
    public static readonly MultiEnum CollectionWindow = new(ENUM_NAME, nameof(CollectionWindow));
}
