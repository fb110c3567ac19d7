/*
 * Turns a tap on the button into a message whose text is looked up at that moment, so a term or
 * arguments set after Construct still count.
 */
namespace Lumvane.Velloran;

/// <summary>Shows a toast when its button is tapped.</summary>
public class ShowNotification : Component
{
    public Button? button;
    public MultiEnumBinding notificationType = new();
    public string notificationTerm = "";

    private NotificationsManager _notificationsManager = null!;
    private object[]? _args;

    [Inject]
    public void Construct(NotificationsManager notificationsManager)
    {
        _notificationsManager = notificationsManager;
        // Removing first keeps a single subscription if Construct runs again, so one tap makes one
        // toast.
        button?.OnClick -= HandleClick;
        button?.OnClick += HandleClick;
    }

    /// <summary>
    /// With null or an empty array the term is shown unformatted.
    /// </summary>
    public void SetFormatArgs(object[]? args) => _args = args;

    public virtual void HandleClick()
    {
        var description = _args is { Length: > 0 } ? notificationTerm.GetLocalizedFormat(_args) : notificationTerm.GetLocalized();
        _notificationsManager.CreateMessage(notificationType, new() { ["description"] = description });
    }

    protected override void WhenDestroyed() => button?.OnClick -= HandleClick;
}
