namespace Lumvane.General.Tutorials;

/// <summary>The pointing hand. Its object is the fingertip.</summary>
public sealed class TutorialArrowView : TutorialTrackingView
{
    /// <summary>Points and drags.</summary>
    public Image ArrowImage = null!;

    /// <summary>Taps; the tap animation shows it.</summary>
    public Image ArrowImageScroll = null!;

    /// <summary>Swells and shrinks.</summary>
    public Image ArrowImageScale = null!;

    public FlipModifier ArrowFlip = null!;

    /// <summary>Where the arrow stands when a step has no target.</summary>
    public SceneObject defaultTransform = null!;

    public TweenAnimator TapAnimation = null!;
    public TweenAnimator PointAnimation = null!;
    public TweenAnimator BeginDragAnimation = null!;
    public TweenAnimator EndDragAnimation = null!;

    /// <summary>Seconds from the first target to the second.</summary>
    public float DragAnimationTime;

    Tween? _dragTween;

    /// <summary>The screen point that the arrow shows, or at which its drag begins.</summary>
    public Vector2 From => TutorialCamera.WorldToScreen(PositionOn(_fTarget!));

    /// <summary>The screen point at which the arrow's drag ends, if it shows a drag.</summary>
    public Vector2? To => _dragTween is { IsAlive: true } ? TutorialCamera.WorldToScreen(PositionOn(_sTarget!)) : null;

    public void ShowArrowIfNeed(TutorialViewActivity activity) => ShowArrowIfNeed(activity, defaultTransform);

    public void ShowArrowIfNeed(TutorialViewActivity activity, SceneObject? fTarget, SceneObject? sTarget = null)
    {
        if (activity.NeedArrow)
            ShowArrowForce(activity, fTarget, sTarget);
    }

    public void ShowArrowForce(TutorialViewActivity activity, SceneObject? fTarget, SceneObject? sTarget = null)
    {
        Aim(activity, fTarget, sTarget);
        ArrowImage.Sprite = activity.ArrowSprite ?? ArrowImage.Sprite;
        ArrowFlip.Flip(activity.FlipArrowH, activity.FlipArrowV);
        CTransform.Position = PositionOn(_fTarget!);
        CTransform.LocalRotation = activity.ArrowRotation;
        StartAnimation();
    }

    public void StopAnimation()
    {
        _dragTween?.Kill();
        switch (_activity?.ArrowAction)
        {
            case ArrowAction.Tap:
                TapAnimation.Stop();
                ArrowImage.Object.Active = ArrowImageScroll.Object.Active = true;
                break;
            case ArrowAction.Point:
                PointAnimation.Stop();
                ArrowImage.Object.Active = ArrowImageScroll.Object.Active = false;
                break;
        }
    }

    public void Hide()
    {
        StopAnimation();
        Object.Active = false;
        PutHandsAway();
    }

    public override void ResetToDefault()
    {
        Hide();
        base.ResetToDefault();
        ArrowImage.Color = Color.White;
        ArrowFlip.Flip(false, false);
    }

    protected override void WhenDisabled()
    {
        _dragTween?.Kill();
        TapAnimation.Stop();
        PointAnimation.Stop();
        PutHandsAway();
    }

    protected override void FollowTargets()
    {
        if (_sTarget != null)
            StartAnimation();
        else
            CTransform.Position = PositionOn(_fTarget!);
    }

    // A drag leaves the other two hands as they are, so none may be left over from an earlier step.
    void PutHandsAway() => ArrowImage.Object.Active = ArrowImageScroll.Object.Active = ArrowImageScale.Object.Active = false;

    Vector3 PositionOn(TutorialTarget target) => Shifted(target.PositionOnTutorialCanvas, _activity!.ArrowOffset);

    void StartAnimation()
    {
        switch (_activity!.ArrowAction)
        {
            case ArrowAction.Tap:
                ArrowImage.Object.Active = ArrowImageScale.Object.Active = false;
                TapAnimation.Play();
                break;
            case ArrowAction.Point:
                (ArrowImage.Object.Active, ArrowImageScroll.Object.Active, ArrowImageScale.Object.Active) = (true, false, false);
                PointAnimation.Play();
                break;
            case ArrowAction.Drag:
                ArrowImage.Object.Active = true;
                StartDragAnimation();
                break;
            case ArrowAction.ScaledTap:
                (ArrowImage.Object.Active, ArrowImageScale.Object.Active) = (false, true);
                PointAnimation.Play();
                break;
        }
    }

    void StartDragAnimation()
    {
        if (_sTarget == null)
        {
            Log.Error("TutorialArrowView second target for drag not set");
            Object.Active = false;
            return;
        }

        // The end animation is part of the old sequence, and dies with it.
        _dragTween?.Kill();
        BeginDragAnimation.RebuildSequence();
        EndDragAnimation.RebuildSequence();
        ArrowImage.Color = Color.White;

        _fTarget!.CheckPosition();
        _sTarget.CheckPosition();
        CTransform.Position = PositionOn(_fTarget);
        _dragTween = new Sequence(this)
            .Append(CTransform.TweenPosition(PositionOn(_sTarget), DragAnimationTime))
            .Append(EndDragAnimation.Built())
            .OnComplete(StartDragAnimation);
    }
}
