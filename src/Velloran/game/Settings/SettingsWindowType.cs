/*
 * Names the windows as MultiEnum values that buttons pass to Opens; SettingsWindow and
 * ConsentSettingsWindow repeat the Template names in SettingsLayouts, so keep the two in step.
 */
namespace Lumvane.Velloran;

/// <summary>The windows around the game: settings, restart and exit.</summary>
public sealed class SettingsWindowType : UIWindowType
{
    public static readonly MultiEnum SettingsWindow = new(ENUM_NAME, "SettingsWindow");
    public static readonly MultiEnum RestartGameWindow = new(ENUM_NAME, "RestartGameWindow");
    public static readonly MultiEnum RestartConfirmationWindow = new(ENUM_NAME, "RestartConfirmationWindow");
    public static readonly MultiEnum ConsentSettingsWindow = new(ENUM_NAME, "ConsentSettingsWindow");
    public static readonly MultiEnum ExitWindow = new(ENUM_NAME, "ExitWindow");
}
