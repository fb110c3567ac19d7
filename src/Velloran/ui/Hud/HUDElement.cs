namespace Lumvane.Subsystem.UI;

/// <summary>One panel of the HUD, authored in its shown pose. Hiding moves or fades it and never deactivates it.</summary>
public class HUDElement : Component
{
    public UICanvasLayer? canvasLayer;
    public Button? interaction;

    /// <summary>Where rewards that fly to this element land, if not on the element itself.</summary>
    public SceneObject? collectTarget;
    public TweenAnimator showAnimation = null!;
    public TweenAnimator hideAnimation = null!;

    private bool _isShowing = true;
    private bool _animate;

    public event Action? OnInteract;

    public event Action? OnHide;

    /// <summary>Starts to show or hide, and gives the seconds that it takes: 0 when there is nothing to do.</summary>
    public float SetShowState(bool show)
    {
        if (_animate)
        {
            showAnimation.Stop();
            hideAnimation.Stop();
        }
        else if (_isShowing == show)
        {
            return 0;
        }

        _animate = true;
        var animation = show ? showAnimation : hideAnimation;
        animation.Play();
        if (!show)
        {
            OnHide?.Invoke();
        }

        return animation.Duration;
    }

    public void SetInteractionState(bool interactable) => interaction?.Interactable = interactable;

    public SceneObject GetTarget() => collectTarget ?? Object;

    public void AnimationComplete() => _animate = false;

    protected override void WhenCreated()
    {
        showAnimation.OnComplete += () => (_isShowing, _animate) = (true, false);
        hideAnimation.OnComplete += () => (_isShowing, _animate) = (false, false);
        interaction?.OnClick += () => OnInteract?.Invoke();
    }
}
