namespace Lumvane.Subsystem.UI;

/// <summary>A full-screen overlay. Showing one that is up, or hiding one that is not, does nothing and does not call back.</summary>
public class ScreenWidget : Component
{
    /// <summary>Played when the overlay comes in.</summary>
    public TweenAnimator? shopTween;
    public TweenAnimator? hideTween;

    public void Show(Action? callback = null)
    {
        if (!Object.Active)
        {
            Object.Active = true;
            Play(shopTween, callback);
        }
    }

    public void Hide(Action? callback = null)
    {
        if (Object.Active)
        {
            Play(hideTween, () =>
            {
                Object.Active = false;
                callback?.Invoke();
            });
        }
    }

    private static void Play(TweenAnimator? tween, Action? finished)
    {
        if (tween is null)
        {
            finished?.Invoke();
            return;
        }

        tween.OnComplete += Finish;
        tween.Play();

        void Finish()
        {
            tween.OnComplete -= Finish;
            finished?.Invoke();
        }
    }
}
