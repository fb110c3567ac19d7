namespace Lumvane.General.Tutorials;

/// <summary>The hole in the fade. With two targets it stretches and turns to cover both.</summary>
public sealed class TutorialHoleView : TutorialTrackingView
{
    public Image HoleImage = null!;
    public Sprite? HoleDefaultSprite;

    /// <summary>How much wider than what it lights the spotlight is, for the soft edge of its sprite.</summary>
    public float HoleRim;

    public void ShowHoleIfNeed(TutorialViewActivity activity, SceneObject? fTarget, SceneObject? sTarget = null)
    {
        if (!activity.NeedFade || !activity.NeedHole)
            return;

        Aim(activity, fTarget, sTarget);
        HoleImage.Sprite = activity.HoleSprite ?? HoleDefaultSprite;
        FollowTargets();
    }

    protected override void FollowTargets()
    {
        var from = _fTarget!.PositionOnTutorialCanvas;
        var span = (_sTarget?.PositionOnTutorialCanvas ?? from) - from;
        CTransform.Position = Shifted(from + span / 2, _activity!.HoleOffset);

        float stretch = Vector2.Distance(CTransform.ToLocal(from), CTransform.ToLocal(from + span));
        var size = new Vector2(_activity.HoleSize.X + stretch, _activity.HoleSize.Y);

        // The cells of a bigger board are smaller: a spotlight made for one item would half light its neighbours.
        if (_activity.HoleFramesOneItem && _sTarget == null)
        {
            var (min, max) = _fTarget.CornersOnTutorialCanvas();
            size = Vector2.Min(size, Vector2.Abs(CTransform.ToLocal(max) - CTransform.ToLocal(min)) + new Vector2(HoleRim));
        }

        CTransform.Size = size;
        CTransform.LocalRotation = _activity.HoleRotation + new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(span.Y, span.X)));
    }
}
