namespace Lumvane.Velloran;

/// <summary>Asks before a rooster is spent on only a few cells. The rooster reads the answer from the close status.</summary>
public sealed class DropperBonusConfirmationWindow : QuestionWindow
{
    public Label labelText = null!;
    public Label headerText = null!;
    public Label confirmationText = null!;

    internal string _labelWarningTerm = "";
    internal string _headerWarningTerm = "";
    internal string _confirmationWarningTerm = "";

    public override void Show()
    {
        labelText.Text = _labelWarningTerm.GetLocalized();
        headerText.Text = _headerWarningTerm.GetLocalized();
        confirmationText.Text = _confirmationWarningTerm.GetLocalized();
        base.Show();
    }

    public override void HandleClose()
    {
        closeStatus = WindowCloseStatus.CANCEL;
        base.HandleClose();
    }
}
