namespace Lumvane.Velloran;

/// <summary>A window with one button that means yes. Any other way of closing it reports <c>CANCEL</c>.</summary>
public abstract class QuestionWindow : UIWindow
{
    public Button confirmButton = null!;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    protected void Refresh()
    {
        closeStatus = WindowCloseStatus.CANCEL;
        confirmButton.OnClick -= OnConfirmButtonClick;
        confirmButton.OnClick += OnConfirmButtonClick;
    }

    protected virtual void OnConfirmButtonClick()
    {
        closeStatus = WindowCloseStatus.CONFIRM;
        base.HandleClose();
    }
}
