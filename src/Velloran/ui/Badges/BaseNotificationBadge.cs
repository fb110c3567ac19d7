namespace Lumvane.Subsystem.UI;

/// <summary>A counter that shows up when its value is not empty, animates its changes and goes when the value empties.</summary>
public abstract class BaseNotificationBadge : Component
{
    /// <summary>Its object is the badge's body, which is switched on and off: it must lie below the badge.</summary>
    public Image BackImage = null!;
    public Label Text = null!;
    public TweenAnimator? ShowAnimator;
    public TweenAnimator? HideAnimator;
    public TweenAnimator? IdleAnimator;
    public TweenAnimator? ValueAnimator;

    SceneObject _backGO = null!;
    bool _isShowed;
    string? _currentValue;

    public abstract string? Value { get; }

    public virtual void UpdateValue()
    {
        // A badge that has never been shown reads its value when it is.
        string? value = Value;
        if (value == _currentValue || _backGO == null)
            return;

        _currentValue = value;
        if (string.IsNullOrEmpty(value))
        {
            if (_isShowed)
                HandleHide();
        }
        else if (_isShowed)
        {
            HandleValueChange(value);
        }
        else
        {
            HandleShow();
            Text.Text = value;
        }
    }

    /// <summary>Listens to the source of the value, and calls <see cref="UpdateValue"/> when it changes.</summary>
    protected abstract void Subscribe();

    protected abstract void UnSubscribe();

    protected override void WhenCreated()
    {
        _backGO = BackImage.Object;
        _isShowed = false;
        _backGO.Active = false;
        ShowAnimator?.RebuildSequence();
        HideAnimator?.RebuildSequence();
        IdleAnimator?.RebuildSequence();
        ValueAnimator?.RebuildSequence();
        Subscribe();
        UpdateValue();
    }

    protected override void WhenDestroyed() => UnSubscribe();

    protected virtual void StopAnimations()
    {
        IdleAnimator?.sequence?.Complete();
        HideAnimator?.sequence?.Complete();
        ShowAnimator?.sequence?.Complete();
        ValueAnimator?.sequence?.Complete();
    }

    protected virtual void HandleHide()
    {
        StopAnimations();
        _isShowed = false;
        HideAnimator.PlayThen(() => _backGO.Active = false);
    }

    protected virtual void HandleShow()
    {
        StopAnimations();
        _isShowed = true;
        _backGO.Active = true;
        ShowAnimator.PlayThen(() => IdleAnimator?.Play());
    }

    protected virtual void HandleValueChange(string value)
    {
        StopAnimations();
        ValueAnimator.PlayThen(() =>
        {
            Text.Text = value;
            IdleAnimator?.Play();
        });
    }
}
