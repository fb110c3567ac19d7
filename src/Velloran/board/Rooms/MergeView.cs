namespace Lumvane.Core.MergeViews;

/// <summary>The page of a room. Showing or hiding it tells every room to build or clear its board.</summary>
public sealed class MergeView : ScreenView
{
    /// <summary>Plays in place of the end animation when the pager already rests on this page, as at the game's start.</summary>
    public TweenAnimator _arriveInPlaceAnimation = null!;

    [Inject] readonly MergeViewActivationManager _activationManager = null!;

    // The end animation waits out the slide; a switch to the page the pager rests on has none to wait for.
    public override TweenAnimator EndSwitchAnimation =>
        Object.FindAbove<ScreenScroll>()?.CurrentItem == this ? _arriveInPlaceAnimation : base.EndSwitchAnimation;

    public override void SetActive(bool active)
    {
        base.SetActive(active);

        // A room switch ends by hiding the old page, while the new one stays on screen.
        _activationManager.Active = Scenes.FindFirst<MergeView>() != null;
    }
}
