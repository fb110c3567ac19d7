using System.ComponentModel;
using System.Diagnostics;

namespace Lumvane.Velloran.Desktop;

/// <summary>The desktop's own notifications, where it has a command for them.</summary>
static class DesktopNotifier
{
    public static bool TryShow(string title, string text)
    {
        // The texts travel as arguments, never as part of a script.
        string[]? command = OperatingSystem.IsLinux() ? ["notify-send", "--app-name=Velloran", "--", title, text]
            : OperatingSystem.IsMacOS() ? ["osascript", "-e", "on run words", "-e",
                "display notification (item 2 of words) with title (item 1 of words)", "-e", "end run", "--", title, text]
            : null;
        if (command == null)
            return false;

        try
        {
            using var process = Process.Start(command[0], command[1..]);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
