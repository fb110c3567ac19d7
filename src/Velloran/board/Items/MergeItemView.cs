/*
 * Ties a pooled view to one item at a time. SetModel subscribes to the model and SetCooldownTimer
 * to a timer whose ticks repaint the ring; Unbind drops both, whether the view is freed or
 * destroyed. OnFree also ends tweens and effects and resets the inner scale before the view is
 * used again. Subclasses draw the picture and extend these steps through base calls.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>What all item views share: the entity they are bound to and the cooldown ring.</summary>
public abstract class MergeItemView : PoolableBehaviour<IMergeItemView>, IMergeItemView
{
    public SceneObject _marker = null!;
    public SceneObject? _energyIcon;
    public Label _debugLabel = null!;
    public SceneObject _innerView = null!;

    /// <summary>Where the item's covers hang; the view's own object when left out.</summary>
    public SceneObject? coverHolder;
    public UITimerWidget cooldownTimer = null!;

    Timer? _cooldownTimer;

    public EntityModel? Model { get; private set; }

    public EntityInstance? EntityInstance { get; private set; }

    public SceneObject InnerView => _innerView;

    public SceneObject CoverParent => coverHolder ?? sceneObject;

    public BoardCell? CurrentCell { get; set; }

    public Tween? CurrentTween { get; set; }

    public virtual void SetModel(EntityInstance entity)
    {
        // A bound view can be given a model again, as on a spawner's first spawn, so the old
        // handler goes first; otherwise ChangeMarker would be subscribed twice.
        Model?.OnChanged -= ChangeMarker;
        (Model, EntityInstance) = (entity.model, entity);
        Model.OnChanged += ChangeMarker;
        ChangeMarker();
    }

    public abstract void SetSize(Vector2 size);

    public abstract void SetViewActive(bool active);

    public abstract void SetFlyOver(bool fly);

    public void SetMarker(bool active) => _marker.Active = active;

    public void SetEnergyIcon(bool enable) => _energyIcon?.Active = enable;

    public void SetDebug(string? value)
    {
        _debugLabel.Object.Active = !string.IsNullOrWhiteSpace(value);
        _debugLabel.Text = value ?? "";
    }

    public void SetCooldown(float amount)
    {
        cooldownTimer.SetActive(amount > 0);
        cooldownTimer.SetAmount(amount);
    }

    public void SetCooldownTimer(Timer? timer)
    {
        // The previous timer is let go first, so that two timers do not drive one ring; null just
        // clears it.
        ClearCooldownTimer();
        _cooldownTimer = timer;
        if (timer == null)
            return;

        timer.OnTick += OnTimerChange;
        timer.OnComplete += OnTimerComplete;
        OnTimerChange();
    }

    public void ClearCooldownTimer()
    {
        _cooldownTimer?.OnTick -= OnTimerChange;
        _cooldownTimer?.OnComplete -= OnTimerComplete;
        SetCooldown(0);
    }

    public virtual void StartAnimation()
    {
    }

    public virtual void EndAnimation()
    {
    }

    public virtual void DraggingAnimation()
    {
    }

    public virtual void SwitchStaticAnimationView(bool isStatic)
    {
    }

    /// <summary>Nothing that was started for this item may go on under the next one.</summary>
    public override void OnFree()
    {
        Unbind();
        Tweens.Kill(Object);
        Tweens.Kill(_innerView);
        // A shrink cut short, or one that has run out, would leave the next item drawn too small.
        _innerView.LocalScale = Vector3.One;
        CurrentTween = null;
        Object.FindAllBelow<FXHolder>(includeInactive: true).ForEach(effect => effect.DisposeImmediate());
    }

    /// <summary>
    /// A view destroyed along with its cell is not returned to the pool, so its handlers on the
    /// model and the timer are dropped here.
    /// </summary>
    protected override void WhenDestroyed() => Unbind();

    protected virtual void Unbind()
    {
        Model?.OnChanged -= ChangeMarker;
        ClearCooldownTimer();
    }

    /// <summary>
    /// A change of the model takes the marker off, so whoever still wants it must set it again.
    /// </summary>
    void ChangeMarker() => SetMarker(false);

    // Never quite 0 while the spawner is empty, so that the ring shows from the first moment.
    void OnTimerChange() => SetCooldown(
        EntityInstance?.GetBehaviour<MergeItemSpawnerBaseBehaviour>() is { amount: > 0 } ? 0 : MathF.Max(_cooldownTimer!.Progress, 0.001f));

    void OnTimerComplete() => SetCooldown(0);
}
