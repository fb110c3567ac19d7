/*
 * Shows what needs little or no play: the untouched main screen, also as a debug build, a toast,
 * an advert, the service sheets and the exit window. The sheets come from the ServicePrompt
 * values, so a new prompt gets its exhibit without a change here.
 */
namespace Lumvane.Velloran.Tools;

sealed class StartupExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("MainScreen", null, _ => { }),
        new("MainScreenDebug", null, _ => { }) { Options = () => new GameOptions { Host = new HeadlessHost { IsDebugBuild = true } } },
        new("Toast", null, game => game.Get<NotificationsManager>().CreateMessage(NotificationWidgetType.Simple, new() { ["description"] = "exit/question" })),
        new("Advert", null, _ => new ServiceSheets().ShowAdvert(5, () => { })),
        .. Enum.GetValues<ServicePrompt>().Select(prompt => new Exhibit($"Sheet{prompt}", null, _ => new ServiceSheets().Ask(prompt))),
        new(SettingsWindowType.ExitWindow, game => game.PressKey(Key.Escape)),
    ];
}
