/*
 * SendFeedback posts the form in the background and blocks further messages until the answer is
 * in. A failure lifts the block at once, while a success starts a delay timer that keeps it up.
 * Save and Load carry that timer over a restart, and its end is announced through
 * OnDelayTimerCompleted.
 */
namespace Lumvane.Velloran;

/// <summary>Posts the player's feedback, and holds the next message back for a while, also across a restart.</summary>
public sealed class FeedbackManager(AssetsManager assetManager, SaveManager saveManager) : ISaveEntity, IDisposable
{
    readonly FeedbackSettings _settings = assetManager.GetModuleSettings<FeedbackSettings>();
    FeedbackSaveData _saveData = new();
    Timer? _sendDelayTimer;
    bool _isSending;
    bool _isDisposed;

    public event Action? OnDelayTimerCompleted;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    /// <summary>
    /// SendFeedback does not test this itself, so callers must ask first.
    /// </summary>
    public bool IsSendingBlocked => _isSending || _sendDelayTimer is { IsComplete: false };

    public void SendFeedback(string email, string feedback, Action onSuccess, Action onFailure)
    {
        // Set before the post begins, so the block already holds when this method returns.
        _isSending = true;
        Post().Forget();

        async Task Post()
        {
            KeyValuePair<string, string>[] form = [new(_settings.emailField, email), new(_settings.feedbackField, feedback)];
            bool isSent = await OutsideServices.Current.Web.PostForm(_settings.formURL, form);

            // An answer that comes after a soft restart has no window left to tell.
            if (!_isDisposed)
                OnSendFeedbackCompleted(isSent, onSuccess, onFailure);
        }
    }

    public void Load()
    {
        _saveData = saveManager.Get<FeedbackSaveData>();
        if (_saveData.delayTimerSave is { } save)
            NewDelayTimer().Load(save);
    }

    public void Save()
    {
        // Null while no timer exists, which also clears a delay saved earlier.
        _saveData.delayTimerSave = _sendDelayTimer?.Save();
        saveManager.Set(_saveData);
    }

    public void Dispose()
    {
        _isDisposed = true;
        _sendDelayTimer?.OnElapsed -= OnDelayTimerElapsed;
        _sendDelayTimer?.Dispose();
    }

    void OnSendFeedbackCompleted(bool isSent, Action onSuccess, Action onFailure)
    {
        // Cleared before either callback, so that after a failure onFailure already finds sending
        // open.
        _isSending = false;
        if (!isSent)
        {
            onFailure();
            return;
        }

        // The timer starts before onSuccess, so the callback finds sending blocked again, and
        // marking the data dirty gets the delay saved.
        NewDelayTimer().Init(_settings.sendDelayInSeconds, multiElapse: false);
        Dirty = true;
        onSuccess();
    }

    Timer NewDelayTimer()
    {
        // The old timer goes first, so only one is held at a time. The caller must follow with
        // Init or Load, since nothing is set on the new timer here but its handler.
        _sendDelayTimer?.Dispose();
        _sendDelayTimer = new Timer();
        _sendDelayTimer.OnElapsed += OnDelayTimerElapsed;
        return _sendDelayTimer;
    }

    void OnDelayTimerElapsed()
    {
        // Dropped before the event, so a listener that reads IsSendingBlocked is not held back by
        // the timer that has just ended.
        _sendDelayTimer = null;
        OnDelayTimerCompleted?.Invoke();
        Dirty = true;
    }
}
