namespace Lumvane.Game.Code.InformationWindows;

/// <summary>The first of the two questions before a restart.</summary>
public sealed class RestartGameWindow : QuestionWindow
{
    protected override void OnConfirmButtonClick()
    {
        base.OnConfirmButtonClick();
        uiManager.Show(SettingsWindowType.RestartConfirmationWindow);
    }
}
