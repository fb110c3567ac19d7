/*
 * Fades the group through one tween at a time; each method kills the running tween first, so a
 * pending hide cannot switch off a group that has just been shown again.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>Holds the bubbles of one group and fades them together.</summary>
public class UIBubbleGroup : Component
{
    public OpacityGroup? canvasGroup;
    public float fadeShowDuration = 0.6f;
    public float fadeHideDuration = 0.6f;

    Tween? _tween;

    public void Show(bool instant)
    {
        Object.Active = true;
        _tween?.Kill();
        _tween = canvasGroup?.TweenAlpha(1, instant ? 0 : fadeShowDuration);
    }

    public void Hide(bool instant)
    {
        _tween?.Kill();
        _tween = canvasGroup?.TweenAlpha(0, instant ? 0 : fadeHideDuration).OnComplete(() => Object.Active = false);
        if (canvasGroup == null)
            Object.Active = false;
    }
}
