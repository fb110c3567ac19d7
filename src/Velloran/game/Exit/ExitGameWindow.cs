namespace Lumvane.Velloran;

/// <summary>Asks before the game is left. No lesson locks its buttons.</summary>
public sealed class ExitGameWindow : QuestionWindow
{
    public Label question = null!;
    public string questionTerm = "";

    /// <summary>Said while nothing is being saved, as during a lesson, which begins again at the next start.</summary>
    public string unsavedTerm = "";

    /// <summary>Said while the disk refuses the progress.</summary>
    public string unwrittenTerm = "";

    [Inject] readonly SaveManager _saveManager = null!;
    [Inject] readonly AutoSaveManager _autoSaveManager = null!;

    /// <summary>The player may leave in the middle of a lesson, so the question stands over the lesson's overlay.</summary>
    public ExitGameWindow() => topLayer = SortingLayers.Overlay;

    public override void Show()
    {
        question.Localized().SetTerm(_autoSaveManager.IsFailing ? unwrittenTerm : _saveManager.LockedBy.Count > 0 ? unsavedTerm : questionTerm);
        base.Show();
    }

    protected override void OnConfirmButtonClick()
    {
        base.OnConfirmButtonClick();
        App.Quit();
    }
}
