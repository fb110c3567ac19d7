/*
 * Replaces the placing step of a layout group with one tween per child and axis. Derived groups
 * compute coordinates in Arrange, and Move either starts a slide or, while animation is paused or
 * the group is inactive, places the child at once. Running tweens are kept by child so that a
 * newer target can replace an older one.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>A layout group whose children slide to their places instead of jumping there.</summary>
public abstract class SmoothLayoutGroup : LayoutGroup
{
    public float moveDuration = 1;

    /// <summary>
    /// X and Y are kept apart because the axes are arranged separately; with one table, the second
    /// axis would kill the slide just started on the first.
    /// </summary>
    readonly Dictionary<SceneObject, Tween> RectPositionXTweens = [];
    readonly Dictionary<SceneObject, Tween> RectPositionYTweens = [];
    bool _animationDisabled;

    protected SmoothLayoutGroup() => Alignment = Anchor.TopLeft;

    public event Action<SceneObject>? OnMooveTweenStarted;

    /// <summary>Raised once for every move, whether it arrived or was replaced by a newer one.</summary>
    public event Action<SceneObject>? OnMooveTweenEnded;

    public Padding padding { get => Padding; set => Padding = value; }

    public Vector2 childAlignment { get => Alignment; set => Alignment = value; }

    public IReadOnlyList<SceneObject> rectChildren => Members;

    /// <summary>Lets the children jump to their places for the next two frames.</summary>
    public void DisableAnimationForNextRebuild() => PauseAnimation().Forget();

    public override void SetDirty()
    {
        // A change made during a rebuild is put off to the next frame. An inactive group goes
        // straight to the base call instead of starting a routine.
        if (IsActive && Layout.IsRebuilding)
            StartRoutine(SetDirtyNextFrame());
        else
            base.SetDirty();
    }

    protected override void Move(SceneObject child, LayoutAxis axis, float coordinate)
    {
        var moves = axis == LayoutAxis.Horizontal ? RectPositionXTweens : RectPositionYTweens;
        // Comes before the jump check as well, since a slide left running would drag the child
        // away from the place it is about to be given.
        moves.GetValueOrDefault(child)?.Kill();
        if (_animationDisabled || !IsActive)
        {
            base.Move(child, axis, coordinate);
            return;
        }

        var move = axis == LayoutAxis.Horizontal
            ? child.TweenAnchoredX(coordinate, moveDuration)
            : child.TweenAnchoredY(coordinate, moveDuration);
        moves[child] = move.OnEnd(() =>
        {
            // Only the tween still on record removes its entry, so one that ends after being
            // replaced leaves its successor's entry alone.
            if (moves.GetValueOrDefault(child) == move)
                moves.Remove(child);

            OnMooveTweenEnded?.Invoke(child);
        });
        OnMooveTweenStarted?.Invoke(child);
    }

    async Task PauseAnimation()
    {
        _animationDisabled = true;
        await Clock.NextFrame();
        await Clock.NextFrame();
        _animationDisabled = false;
    }

    IEnumerator<Wait> SetDirtyNextFrame()
    {
        yield return Wait.Frame;
        base.SetDirty();
    }
}
