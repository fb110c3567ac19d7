/*
 * Opens each listed window in a running game, raises a toast over it and compares their world
 * bounds once both have settled. The union check passes only if the toast lies wholly inside the
 * screen.
 */
namespace Lumvane.Velloran.Tests;

public sealed class ToastPlacementTests
{
    /// <summary>
    /// Each name is turned into a window type by MultiEnum, so adding a name here is enough to
    /// cover another window.
    /// </summary>
    public static TheoryData<string> Windows => ["SettingsWindow", "ConsentSettingsWindow", "QuestsWindow", "ManaWindow", "SpellbookWindow"];

    /// <summary>The toast may lie over what a window says, but never over its title or its buttons at the top.</summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void AToastKeepsClearOfTheWindowsTitleAndCloseButton(string type)
    {
        using var game = GameDriver.Start();
        game.Windows.Show(new MultiEnum(UIWindowType.ENUM_NAME, type));
        var window = game.UntilWindow<UIWindow>();
        game.Settle();

        game.Get<NotificationsManager>().CreateMessage(NotificationWidgetType.Simple, new() { ["description"] = "settings/copied" });
        game.Settle();

        var toast = Scenes.FindFirst<NotificationsWidget>()!.message.Object.Parent!.WorldBounds;
        var screen = game.Get<UIManager>().activeWindow!.canvasLayer.Object.WorldBounds;
        Assert.Equal(screen, screen.Union(toast));
        foreach (var part in new[] { "Ribbon", "CloseButton", "Title" })
        {
            // A part that is absent or inactive in a window is skipped.
            if (window.Object.FindChild(part, includeInactive: false) is { } found)
                Assert.False(found.WorldBounds.Overlaps(toast), $"The toast covers the {part} of {type}.");
        }
    }
}
