/*
 * Fills a chain's row from its data in Init, then keeps the last line current by listening to the
 * DialogsManager until Cleanup unsubscribes.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>A chain's avatar, name, last line and count of unread dialogs.</summary>
public sealed class StandartChainView : BaseChainView
{
    public Image Avatar = null!;
    public new Label Name = null!;
    public Label Text = null!;
    public DialogChainBadge Badge = null!;

    [Inject] internal DialogsManager _dialogsManager = null!;

    public override void Init(DialogChainData data)
    {
        base.Init(data);
        (Name.Text, Text.Text, Avatar.Sprite) = (data.Name, data.LastText, data.Avatar);
        Badge.SetData(data);
        _dialogsManager.OnDialogViewed += HandleDialogViewed;
    }

    protected override void Cleanup()
    {
        base.Cleanup();
        // Without this the manager's event would keep the view referenced and go on calling it
        // after cleanup.
        _dialogsManager.OnDialogViewed -= HandleDialogViewed;
    }

    private void HandleDialogViewed(string chainID, int dialog)
    {
        if (chainID == _data.ID)
        {
            Text.Text = _data.LastText;
        }
    }
}
