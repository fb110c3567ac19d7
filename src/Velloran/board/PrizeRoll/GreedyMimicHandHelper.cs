namespace Lumvane.Core.MergeViews;

/// <summary>Plays the help hand's swipe once, and then lets the strip put the hand away.</summary>
public sealed class GreedyMimicHandHelper : Component
{
    public TweenAnimator animator = null!;

    internal InfiniteScroll _scrollController = null!;

    protected override void WhenEnabled()
    {
        animator.Play();
        animator.OnComplete += AnimatorOnOnComplete;
    }

    protected override void WhenDisabled()
    {
        animator.OnComplete -= AnimatorOnOnComplete;
        animator.Stop();
    }

    void AnimatorOnOnComplete() => _scrollController.ResetHelpTimer();
}
