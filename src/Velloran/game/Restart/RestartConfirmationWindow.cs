namespace Lumvane.Velloran;

/// <summary>Wipes the player's progress and starts over, once they have typed the word. Nothing is saved while it is open.</summary>
public sealed class RestartConfirmationWindow : QuestionWindow
{
    public const string RESTART_TEXT = "restart";

    public TextInput confirmationText = null!;

    internal string _confirmationWarningTerm = "";
    internal string _deletionWarningTerm = "";

    const float WipeSeconds = 3;

    [Inject] readonly SaveManager _saveManager = null!;
    [Inject] readonly NotificationsManager _notificationsManager = null!;

    public override void Show()
    {
        confirmationText.Text = "";
        base.Show();

        // The player may yet leave the game from here, and the lock would drop what has not been written.
        _saveManager.Save();
        _saveManager.LockBy(this);
    }

    public override void HandleClose()
    {
        closeStatus = WindowCloseStatus.CANCEL;
        base.HandleClose();
    }

    public override void Hide(bool instant)
    {
        _saveManager.FreeBy(this);
        base.Hide(instant);
    }

    /// <summary>Deletes the cloud's copy and then the device's. While the cloud keeps its copy, which would come back, both stay.</summary>
    public async Task DeleteSave()
    {
        // After a wipe this lock is never freed, so the save that ends the scene writes nothing.
        var wipe = new object();
        _saveManager.LockBy(wipe);
        uiManager.Show(InformationWindowType.LoadingWindow);
        uiManager.AddBlocker(wipe);

        bool cloudDeleted = await CloudSaveManager.DeleteAll();
        await Clock.Delay(WipeSeconds);
        if (cloudDeleted && TryDeleteLocalSave())
        {
            Scenes.Load("ReloadScene").Forget();
            return;
        }

        _saveManager.FreeBy(wipe);
        uiManager.Hide(InformationWindowType.LoadingWindow);
        uiManager.RemoveBlocker(wipe);
        Warn(_deletionWarningTerm);
    }

    protected override void OnConfirmButtonClick()
    {
        if (confirmationText.Text.Equals(RESTART_TEXT, StringComparison.OrdinalIgnoreCase))
            DeleteSave().Forget();
        else
            Warn(_confirmationWarningTerm);
    }

    bool TryDeleteLocalSave()
    {
        try
        {
            _saveManager.DeleteAll();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("The save folder cannot be deleted: {0}", exception.Message);
            return false;
        }
    }

    void Warn(string term) =>
        _notificationsManager.CreateMessage(NotificationWidgetType.Simple, new() { ["description"] = term.GetLocalized() });
}
