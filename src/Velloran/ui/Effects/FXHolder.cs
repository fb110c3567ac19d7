namespace Lumvane.Subsystem.UI;

/// <summary>A pooled particle effect, with an optional trail, icon and amount badge. Author it for a rectangle 250 wide.</summary>
public class FXHolder : PoolableBehaviour<FXHolder>
{
    const float AuthoredWidth = 250;

    public Particles? particles;
    public Trail? trail;
    public Image? sprite;
    public Image? image;
    public SceneObject? counter;
    public Label? _amount;

    /// <summary>Plays when the amount badge shows.</summary>
    public TweenAnimator? soulAnimator;

    public bool clearOnPlay = true;

    /// <summary>Ends by itself after <see cref="Duration"/>. Without it a one-shot effect is never released.</summary>
    public bool isNeedToDestroy;

    /// <summary>Ends on time even while particles are alive.</summary>
    public bool ignoreRemainsParticles = true;

    /// <summary>Keeps the authored scale, whatever the width of the rectangle that the effect is shown in.</summary>
    public bool defaultScale;

    /// <summary>Lets <see cref="ChangeParent"/> leave the particles behind.</summary>
    public bool changeParent;

    float _endTime = float.PositiveInfinity;
    float baseScale = 1;
    int? amountBeforeCreation = 0;

    /// <summary>Raised just before the holder is released.</summary>
    public event Action? OnDispose;

    public float Duration { get; set; }

    public override void OnLock() => Play(0);

    public override void OnFree() => Stop();

    public void Play(int amount)
    {
        if (amountBeforeCreation != null)
            amountBeforeCreation = amount;

        counter?.Active = amount > 0;
        if (clearOnPlay)
            particles?.Clear();

        particles?.Play();
        _endTime = isNeedToDestroy ? Clock.Time + Duration : float.PositiveInfinity;
        if (counter != null && amount > 0)
        {
            _amount?.Text = amount.ToString();
            soulAnimator?.Play();
        }
    }

    public void Stop() => particles?.Stop();

    /// <summary>Releases the holder at once, or else when its <see cref="Duration"/> has passed.</summary>
    public void Dispose(bool instant)
    {
        if (instant)
            DisposeImmediate();

        _endTime = Clock.Time + Duration;
    }

    public void DisposeImmediate()
    {
        OnDispose?.Invoke();
        if (pool != null)
            pool.Free(this);
        else
            Object.Destroy();
    }

    /// <summary>Leaves the particles where they are while the holder moves on.</summary>
    public void ChangeParent()
    {
        if (changeParent)
            particles?.Object.SetParent(Object.Parent, keepWorld: true);
    }

    public void SetImage(Sprite? icon)
    {
        sprite?.Sprite = icon;
        image?.Sprite = icon;
    }

    /// <summary>Fits the particles to the nearest object, from the holder upwards, that has a width.</summary>
    public void Resize()
    {
        var frame = Object;
        while (frame is { Width: <= 0 })
            frame = frame.Parent;

        particles?.Object.LocalScale = new Vector3(baseScale * (frame?.Width ?? AuthoredWidth) / AuthoredWidth);
    }

    protected override void WhenCreated()
    {
        baseScale = particles?.Object.LocalScale.X ?? 1;
        Duration = MathF.Max(particles?.Duration ?? 0, trail?.Time ?? 0);

        // A pool builds its holders out of sight, so one may have been played before it is first shown.
        int amount = amountBeforeCreation ?? 0;
        amountBeforeCreation = null;
        Play(amount);
    }

    protected override void WhenEnabled()
    {
        if (!defaultScale)
            Resize();
    }

    protected override void WhenDisabled()
    {
        if (!changeParent || !particles.IsAlive() || particles.Object == Object || particles.Object.Parent == Object)
            return;

        if (Object.IsDestroyed)
        {
            particles.Object.Destroy();
            return;
        }

        particles.Object.SetParent(Object);
        particles.Object.LocalPosition = Vector3.Zero;
    }

    protected override void EachFrame()
    {
        if (Clock.Time > _endTime && (ignoreRemainsParticles || particles is not { AnyAlive: true }))
            DisposeImmediate();
    }
}
