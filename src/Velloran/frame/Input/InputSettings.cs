namespace Lumvane.Architecture;

/// <summary>The tuning of <see cref="InputManager"/>, for the mouse and for fingers.</summary>
public sealed class InputSettings : SingletonSettingsAsset<InputSettings>
{
    public InputSettingsGroup PCSettings = new();
    public InputSettingsGroup MobileSettings = new();

    public InputSettingsGroup settings => App.Host.HasTouchScreen ? MobileSettings : PCSettings;
}
