namespace Lumvane.Velloran.Brewing;

/// <summary>The gulp after a fusion, and what it paid.</summary>
public sealed class CauldronCountersView : Component
{
    public CounterViewer counter = null!;
    public CounterViewer bonusCounter = null!;
    public TweenAnimator animator = null!;
    public TweenAnimator particleAnimation = null!;
    public FXFireAnimation fireAnimation = null!;

    public void Show(Sprite? icon, ulong amount, ulong bonusAmount)
    {
        if (amount != 0 && icon != null)
        {
            counter.Show(amount, icon);
            bonusCounter.Object.Active = bonusAmount != 0;
            if (bonusAmount != 0)
                bonusCounter.Show(bonusAmount, null);

            animator.Play();
        }

        particleAnimation.Play();

        // No longer begging, so that the end of the drag lets the fire finish its meal.
        fireAnimation.ResetIsPot();
        fireAnimation.SetEatAnimation();
    }
}
