namespace Lumvane.Subsystem.UI;

/// <summary>For widgets whose animations a layout may leave out.</summary>
public static class OptionalAnimators
{
    /// <summary>Plays the animator and takes the next step once when it completes, or at once when there is no animator.</summary>
    public static void PlayThen(this TweenAnimator? animator, Action next)
    {
        if (animator == null)
        {
            next();
            return;
        }

        var sequence = animator.Built();
        sequence.OnComplete(() =>
        {
            sequence.OnComplete(null);
            next();
        });
        animator.Play();
    }
}
