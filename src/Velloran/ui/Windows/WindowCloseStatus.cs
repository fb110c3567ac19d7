namespace Lumvane.Subsystem.UI;

/// <summary>The answer with which a window was closed.</summary>
public enum WindowCloseStatus
{
    NONE = 0,
    CANCEL = 1,
    CONFIRM = 2,
}
