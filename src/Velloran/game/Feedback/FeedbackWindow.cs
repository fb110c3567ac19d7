/*
 * Gates a feedback form on two conditions, text that isn't blank and a manager that isn't blocking
 * sends, and swaps a live confirm button for a greyed one to match. RefreshConfirmState works the
 * state out again after typing, after a send and when the delay timer ends. Sending goes through
 * FeedbackManager, which reports back through the two callbacks.
 */
namespace Lumvane.Velloran;

/// <summary>The form for a player who gave few stars. The greyed button says why it cannot send.</summary>
public sealed class FeedbackWindow : UIWindow
{
    public TextInput feedbackText = null!;
    public TextInput emailText = null!;
    public SceneObject activeConfirm = null!;
    public SceneObject inactiveConfirm = null!;
    [Term] public string sendBlockedByDelayTemplate = "";
    [Term] public string sendBlockedByEmptyTemplate = "";
    [Term] public string sendBlockedByNetworkTemplate = "";

    [Inject] readonly FeedbackManager _feedbackManager = null!;
    [Inject] readonly NotificationsManager _notificationsManager = null!;

    bool IsEmpty => string.IsNullOrWhiteSpace(feedbackText.Text);

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public void Refresh()
    {
        closeStatus = WindowCloseStatus.CANCEL;
        EmptyFields();
        RefreshConfirmState();
        // Removing the handler first leaves one subscription however often Refresh runs, and
        // HandleClose takes that one off.
        _feedbackManager.OnDelayTimerCompleted -= RefreshConfirmState;
        _feedbackManager.OnDelayTimerCompleted += RefreshConfirmState;
    }

    public override void HandleClose()
    {
        base.HandleClose();
        _feedbackManager.OnDelayTimerCompleted -= RefreshConfirmState;
    }

    public void RefreshConfirmState() => ActivateConfirm(!IsEmpty && !_feedbackManager.IsSendingBlocked);

    public void ActivateConfirm(bool isActive) => (activeConfirm.Active, inactiveConfirm.Active) = (isActive, !isActive);

    public void OnFeedbackTextValueChanged(string value) => RefreshConfirmState();

    public void OnDisabledConfirmClick()
    {
        // Emptiness is tested first, so a blank message during the delay shows the empty text, not
        // the delay text.
        if (IsEmpty)
            Toast(sendBlockedByEmptyTemplate);
        else if (_feedbackManager.IsSendingBlocked)
            Toast(sendBlockedByDelayTemplate);
    }

    public void OnEnabledConfirmClick()
    {
        closeStatus = WindowCloseStatus.CONFIRM;
        _feedbackManager.SendFeedback(emailText.Text, feedbackText.Text, OnSendFeedbackSuccess, OnSendFeedbackFailure);
        // Reads IsSendingBlocked again straight after the call, so a block raised by the send
        // greys the button without waiting for a callback.
        RefreshConfirmState();
    }

    void OnSendFeedbackSuccess()
    {
        EmptyFields();
        HandleClose();
    }

    void OnSendFeedbackFailure()
    {
        Toast(sendBlockedByNetworkTemplate);
        RefreshConfirmState();
    }

    void EmptyFields() => (feedbackText.Text, emailText.Text) = ("", "");

    void Toast(string term) => _notificationsManager.CreateMessage(NotificationWidgetType.Simple, new() { ["description"] = term });
}
