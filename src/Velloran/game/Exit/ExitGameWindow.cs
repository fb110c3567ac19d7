namespace Lumvane.Velloran;

/// <summary>Asks before the game is left.</summary>
public sealed class ExitGameWindow : UIWindow
{
    public Button confirmButton = null!;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    void Refresh()
    {
        closeStatus = WindowCloseStatus.CANCEL;
        confirmButton.OnClick -= OnConfirmButtonClick;
        confirmButton.OnClick += OnConfirmButtonClick;
    }

    void OnConfirmButtonClick()
    {
        closeStatus = WindowCloseStatus.CONFIRM;
        HandleClose();
        App.Quit();
    }
}
