namespace Lumvane.Subsystem.UI;

/// <summary>A toast. Its layout connects its button to <see cref="InvokeClick"/>.</summary>
public class NotificationsWidget : Component
{
    public TweenAnimator showAnimator = null!;
    public TweenAnimator? hideAnimator;
    public LocalizedText message = null!;

    public event Action? OnClick;

    public void Show(Dictionary<string, string> data)
    {
        message.SetTerm(data[NotificationData.DescriptionKey]);
        showAnimator.Play();
    }

    /// <summary>A second call while the toast is leaving replaces the callback, so only one ever runs.</summary>
    public void PlayDestroyAnimation(Action callback)
    {
        if (hideAnimator is null)
        {
            callback();
            return;
        }

        if (!hideAnimator.Built().OnComplete(callback).IsPlaying)
        {
            hideAnimator.Play();
        }
    }

    public void InvokeClick() => OnClick?.Invoke();
}
