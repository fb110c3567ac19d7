/*
 * Names the kinds of toast as keys, by which NotificationsManager looks up the template in its
 * settings.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>The kinds of toast.</summary>
public class NotificationWidgetType : IMultiEnumObject
{
    public const string ENUM_NAME = nameof(NotificationWidgetType);

    public static readonly MultiEnum Simple = new(ENUM_NAME, nameof(Simple));
    public static readonly MultiEnum BottomLongSimple = new(ENUM_NAME, nameof(BottomLongSimple));
}
