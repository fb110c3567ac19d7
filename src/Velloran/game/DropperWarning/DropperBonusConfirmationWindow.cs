namespace Lumvane.Velloran;

/// <summary>
/// Asks before a rooster is spent on only a few cells, or on none, where it would be lost for nothing. The rooster reads the answer
/// from the close status.
/// </summary>
public sealed class DropperBonusConfirmationWindow : QuestionWindow, IDropperBonusWarning
{
    public Label labelText = null!;
    public Label headerText = null!;
    public Label confirmationText = null!;

    internal string _labelWarningTerm = "";
    internal string _headerWarningTerm = "";
    internal string _confirmationWarningTerm = "";

    public int FreeCells { get; set; } = 1;

    public override void Show()
    {
        // With no free cell the hen lays nothing, and a yes only spends the rooster.
        string suffix = FreeCells > 0 ? "" : "-none";
        labelText.Text = (_labelWarningTerm + suffix).GetLocalized();
        headerText.Text = (_headerWarningTerm + suffix).GetLocalized();
        confirmationText.Text = (_confirmationWarningTerm + suffix).GetLocalized();
        base.Show();
    }

    public override void HandleClose()
    {
        closeStatus = WindowCloseStatus.CANCEL;
        base.HandleClose();
    }
}
