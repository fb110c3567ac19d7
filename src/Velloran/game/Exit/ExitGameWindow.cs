namespace Lumvane.Velloran;

/// <summary>Asks before the game is left. No lesson locks its buttons.</summary>
public sealed class ExitGameWindow : QuestionWindow
{
    /// <summary>The player may leave in the middle of a lesson, so the question stands over the lesson's overlay.</summary>
    public ExitGameWindow() => topLayer = SortingLayers.Overlay;

    protected override void OnConfirmButtonClick()
    {
        base.OnConfirmButtonClick();
        App.Quit();
    }
}
