namespace Lumvane.General.Tutorials;

/// <summary>A part of the overlay that lies on one target or two, and follows them if they may move.</summary>
public abstract class TutorialTrackingView : Component
{
    public Camera TutorialCamera = null!;

    /// <summary>How many times a second moving targets are looked at.</summary>
    public float CheckTargetsRate = 30;

    protected TutorialViewActivity? _activity;
    protected TutorialTarget? _fTarget;
    protected TutorialTarget? _sTarget;

    public SceneObject CTransform => Object;

    public virtual void ResetToDefault()
    {
        Object.Active = false;
        StopAllRoutines();
        _fTarget = _sTarget = null;
        CTransform.LocalRotation = Vector3.Zero;
    }

    /// <summary>Without a second target, an earlier one stays until the next reset.</summary>
    protected void Aim(TutorialViewActivity activity, SceneObject? fTarget, SceneObject? sTarget)
    {
        _activity = activity;
        _fTarget = new TutorialTarget(fTarget, TutorialCamera);
        if (sTarget != null)
            _sTarget = new TutorialTarget(sTarget, TutorialCamera);

        Object.Active = true;
        StopAllRoutines();
        if (!activity.TargetIsStatic && IsActive)
            StartRoutine(Track());
    }

    /// <summary>A point of the overlay, moved by an offset along this view's own axes.</summary>
    protected Vector3 Shifted(Vector2 point, Vector3 offset) =>
        new(point + Vector2.TransformNormal(offset.XY(), CTransform.WorldMatrix), 0);

    protected abstract void FollowTargets();

    IEnumerator<Wait> Track()
    {
        while (true)
        {
            yield return Wait.Seconds(1 / CheckTargetsRate);
            if (_fTarget!.CheckPosition() || _sTarget?.CheckPosition() == true)
                FollowTargets();
        }
    }
}
