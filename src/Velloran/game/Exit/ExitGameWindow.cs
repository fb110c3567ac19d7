namespace Lumvane.Velloran;

/// <summary>Asks before the game is left.</summary>
public sealed class ExitGameWindow : QuestionWindow
{
    /// <summary>The player may leave in the middle of a lesson, so the question stands over the lesson and answers every press.</summary>
    public override void Show()
    {
        canvasLayer.pinnedLayer = SortingLayers.Overlay;
        base.Show();
        foreach (var button in rootPanel.FindAllBelow<Button>(includeInactive: true))
            button.Interactable = true;
    }

    protected override void OnConfirmButtonClick()
    {
        base.OnConfirmButtonClick();
        App.Quit();
    }
}
