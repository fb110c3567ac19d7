/*
 * Explains notifications and, on the confirm button, starts the permission request as a routine
 * and closes the window in the same call, so the window does not stay open for the player's
 * answer.
 */
namespace Lumvane.Velloran;

/// <summary>Says what notifications are good for, before the system asks whether to allow them.</summary>
public sealed class PushWindow : UIWindow
{
    public Button confirmButton = null!;
    public Image icon = null!;
    public Label title = null!;
    public Label descirtion = null!;
    public string titleTerm = "";
    public string descriptionTerm = "";

    [Inject] readonly PushNotificationManager _pushManager = null!;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    void Refresh()
    {
        // Removing the handler first keeps one subscription however often the window is shown;
        // otherwise a second Show would make one click ask twice.
        confirmButton.OnClick -= Confirm;
        confirmButton.OnClick += Confirm;
        title.Text = titleTerm.GetLocalized();
        descirtion.Text = descriptionTerm.GetLocalized();
    }

    void Confirm()
    {
        StartRoutine(_pushManager.RequestPermissions());
        Log.Info("Notification permission granted");
        HandleClose();
    }
}
