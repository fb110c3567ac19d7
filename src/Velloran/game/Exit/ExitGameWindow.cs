namespace Lumvane.Velloran;

/// <summary>Asks before the game is left.</summary>
public sealed class ExitGameWindow : QuestionWindow
{
    protected override void OnConfirmButtonClick()
    {
        base.OnConfirmButtonClick();
        App.Quit();
    }
}
