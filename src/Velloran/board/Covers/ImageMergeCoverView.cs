/*
 * Switches a pooled cover picture between an idle and a panicking state. Init prepares the view
 * for a new model, SetPanic starts the panic loop and a rising tween, and EndAnimation, reached
 * through SetFlyOver(false), lowers it again. The isIdle flag records which state holds, and a
 * model without skeleton data never leaves idle.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>The cover view of the game's boards: an icon or a skeleton, and the countdown of a cover that is for sale.</summary>
public sealed class ImageMergeCoverView : MergeCoverView
{
    public Image _icon = null!;
    public Label? _countdown_text;
    public SkeletonView _skeletonGraphic = null!;

    /// <summary>Darkens the cell under a cover that pins its item down.</summary>
    public SceneObject? shade;

    public float idleTimeScale = 1;
    public float panicTimeScale = 1;
    public TweenAnimator tween_up = null!;
    public TweenAnimator tween_down = null!;
    public TweenAnimator tween_up_alt = null!;

    public bool isIdle { get; private set; }

    public override void Init(EntityModel coverModel)
    {
        // Must come first, because it sets the Settings read below.
        base.Init(coverModel);
        BoardFigure.Show(_icon, _skeletonGraphic, coverModel.icon, coverModel.skeletonData);
        // A view taken from the pool may still carry false from its last use.
        isIdle = true;
        shade?.Active = !Settings.allowDrag;
        _countdown_text?.Text = "";
        _countdown_text?.Object.Active = Settings.destroyType == DestroyType.ByBoughtGoodHard;
    }

    public override void SetSize(Vector2 size)
    {
        _icon.Object.Size = size;
        _skeletonGraphic.Object.LocalScale = BoardFigure.ScaleFor(size);
        _countdown_text?.Object.LocalScale = BoardFigure.ScaleFor(size);
    }

    public override void SetVisible(bool visible) => _icon.Object.Active = visible;

    public override void SetFlyOver(bool fly)
    {
        if (!fly)
            EndAnimation();
    }

    public void EndAnimation()
    {
        // Set before the early return, so that a view already idle also gets its normal speed
        // back.
        _skeletonGraphic.Speed = idleTimeScale;
        if (Model.skeletonData == null || isIdle)
            return;

        StopRising();
        tween_down.Play();
        _skeletonGraphic.ShowIdle(Model.skeletonData);
        isIdle = true;
    }

    public void SetPanic()
    {
        // Repeated calls during one drag must not restart the animation and the tween.
        if (Model.skeletonData == null || BoardFigure.IsPanicking(_skeletonGraphic))
            return;

        _skeletonGraphic.Play(SkeletonView.MainTrack, BoardFigure.Panic, loop: true);
        _skeletonGraphic.Speed = panicTimeScale;
        // A descent begun by EndAnimation may still be running and would work against the rise.
        tween_down.Stop();
        (Model.altUpAnimation ? tween_up_alt : tween_up).Play();
        isIdle = false;
    }

    /// <param name="countDown">The time that is left, in ticks.</param>
    public void UpdateTimer(long countDown) => _countdown_text?.Text = BoardFigure.Countdown(countDown);

    public override void OnFree()
    {
        base.OnFree();
        StopRising();
    }

    void StopRising()
    {
        // Which of the two is running depends on the model's altUpAnimation, so both are stopped.
        tween_up.Stop();
        tween_up_alt.Stop();
    }
}
