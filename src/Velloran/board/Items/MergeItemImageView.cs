namespace Lumvane.Core.MergeViews;

/// <summary>The item view of the game's boards: an icon or a skeleton, with its badges, countdown and damage number.</summary>
public sealed class MergeItemImageView : MergeItemView
{
    const int FlyOrder = 100;
    const float CarriedScale = 1.12f;

    public Image _image = null!;
    public SkeletonView _skeletonGraphic = null!;

    /// <summary>Swells while the item is held or in the air.</summary>
    public SceneObject carried = null!;

    /// <summary>The badges and labels, which are laid out for the default cell and scaled to the real one.</summary>
    public List<SceneObject> overlays = [];

    /// <summary>The picture, which a cover that hides the item takes away with the badges.</summary>
    public SceneObject figure = null!;

    /// <summary>Drawn above the covers, so that a web leaves the level and the rank readable.</summary>
    public SceneObject badges = null!;

    /// <summary>The level caption of spawners and droppers.</summary>
    public SceneObject infoPanel = null!;

    public Label lvlInfo = null!;

    /// <summary>The level of an item without a caption: its number, or the star at the end of the chain.</summary>
    public Label rank = null!;

    public SceneObject rankBadge = null!;
    public SceneObject topRankBadge = null!;
    public ChickenInfoItemProgress chickenProgress = null!;
    public Label _destroyTimerText = null!;

    /// <summary>The time left while a chest opens, under the cooldown ring that fills meanwhile.</summary>
    public Label unlockCountdown = null!;

    /// <summary>Shows on a chest that has opened and waits for its first tap.</summary>
    public SceneObject readyMark = null!;

    /// <summary>Plays over and over while a chest waits for its first tap.</summary>
    public TweenAnimator readyTween = null!;
    public string entityTitleTerm = "";
    public string manaSpriteResourceTerm = "";
    public string magicSpriteResourceTerm = "";
    public string bloodSpriteResourceTerm = "";
    public string flyLayer = SortingLayers.Fly;
    public string normalLayer = SortingLayers.Items;
    public Canvas canvas = null!;
    public float idleTimeScale = 1;
    public float panicTimeScale = 1;
    public float touchTimeScale = 1;
    public float spawnTimeScale = 1;

    /// <summary>Shows the damage number.</summary>
    public TweenAnimator animator = null!;

    public Label amount = null!;
    public TweenAnimator tween_up = null!;
    public TweenAnimator tween_down = null!;
    public TweenAnimator tween_ping_pong = null!;

    bool _fly;
    Timer? _destroyTimer;
    MergeItemSpawnerBlockerBehaviour? _blocker;
    Timer? _unlockTimer;
    bool _rankShown;
    bool _unlockUnpainted;

    public bool isIdle { get; private set; }

    bool HasSkeleton => Model?.skeletonData != null;

    public override void SetModel(EntityInstance entity)
    {
        base.SetModel(entity);
        var spawner = entity.GetBehaviour<MergeItemSpawnerBaseBehaviour>();
        var dropper = spawner == null ? entity.GetBehaviour<MergeItemDropperCooldownBehaviour>() : null;
        bool opened = spawner != null && spawner.amount < spawner.settings.itemsInitial;
        ShowFigure((opened ? spawner!.settings.openIcon : null) ?? entity.model.icon, entity.model.skeletonData);
        _destroyTimerText.Object.Active = false;
        chickenProgress.Object.Active = dropper != null;
        chickenProgress.Init(dropper);

        var settings = entity.AsItem().settings;
        infoPanel.Active = spawner != null || dropper != null;
        lvlInfo.Text = spawner?.settings.consumeType switch
        {
            GameResourceType.ManaBlue => Title(settings) + manaSpriteResourceTerm.GetLocalized(),
            GameResourceType.ManaPurple => Title(settings) + magicSpriteResourceTerm.GetLocalized(),
            GameResourceType.ManaRed => Title(settings) + bloodSpriteResourceTerm.GetLocalized(),
            _ => dropper != null ? Title(settings) : "",
        };

        bool ranked = lvlInfo.Text.Length == 0 && settings.chain is { MaxLevel: > 1 };
        _rankShown = ranked && !settings.isMaxLevel;
        rankBadge.Active = _rankShown;
        topRankBadge.Active = ranked && settings.isMaxLevel;
        rank.Text = settings.itemLevel.ToString();
        FollowUnlock(entity.GetBehaviour<MergeItemSpawnerBlockerBehaviour>());
    }

    public override void SetSize(Vector2 size)
    {
        _image.Object.Size = size;
        _skeletonGraphic.Object.LocalScale = BoardFigure.ScaleFor(size);
        foreach (var overlay in overlays)
            overlay.LocalScale = BoardFigure.ScaleFor(size);
    }

    public override void SetViewActive(bool active) => figure.Active = badges.Active = active;

    public override void SetFlyOver(bool fly)
    {
        canvas.SortingLayer = fly ? flyLayer : normalLayer;
        if (fly)
            canvas.SortingOrder = FlyOrder;
        else if (CurrentCell is { pos: var (x, y) })
            canvas.SortingOrder = 10 * y + x + 1;

        if (fly == _fly)
            return;

        _fly = fly;
        Tweens.Kill(carried);
        carried.TweenScale(fly ? CarriedScale : 1, fly ? Theme.PressSeconds : Theme.ShowSeconds).Eased(Ease.OutBack);
    }

    public override void EndAnimation()
    {
        if (HasSkeleton && !isIdle)
        {
            tween_up.Stop();
            tween_down.Play();
        }

        Play(SkeletonView.IdleClip, loop: true, idleTimeScale);
    }

    public void SetPanic()
    {
        if (!HasSkeleton || BoardFigure.IsPanicking(_skeletonGraphic))
            return;

        Play(BoardFigure.Panic, loop: true, panicTimeScale);
        tween_down.Stop();
        tween_up.Play();
    }

    public void SetTouch() => Play(BoardFigure.Touch, loop: false, touchTimeScale);

    public void SetSpawn() => Play(BoardFigure.Spawn, loop: false, spawnTimeScale);

    public void Show(int damage)
    {
        amount.Text = damage.ToString();
        animator.Play();
    }

    /// <summary>Swaps the skeleton, as a change of skin does.</summary>
    public void ResetAnimation(SkeletonData? data)
    {
        _skeletonGraphic.ShowIdle(data).Initialize();
        _skeletonGraphic.Speed = idleTimeScale;
        isIdle = true;
    }

    public override void SwitchStaticAnimationView(bool isStatic)
    {
        ShowFigure(Model?.icon, isStatic ? null : Model?.skeletonData);
        tween_ping_pong.Play();
    }

    /// <summary>Shows the countdown of an item that is going to destroy itself.</summary>
    public void SetTimer(Timer timer)
    {
        ClearDestroyTimer();
        _destroyTimer = timer;
        timer.OnTick += UpdateTimer;
        _destroyTimerText.Object.Active = true;
        UpdateTimer();
    }

    public void ClearDestroyTimer()
    {
        _destroyTimer?.OnTick -= UpdateTimer;
        _destroyTimer = null;
        _destroyTimerText.Object.Active = false;
    }

    public void UpdateTimer() => _destroyTimerText.Text = BoardFigure.Countdown(_destroyTimer?.RemainsTicks ?? 0);

    public override void OnFree()
    {
        base.OnFree();
        _fly = false;
        Tweens.Kill(carried);
        carried.LocalScale = Vector3.One;
        tween_up.Stop();
        animator.Stop();
    }

    protected override void Unbind()
    {
        base.Unbind();
        ClearDestroyTimer();
        FollowUnlock(null);
    }

    // A chest that opens shows the ring and the time left; one that has opened and not yet been tapped looks ready.
    void FollowUnlock(MergeItemSpawnerBlockerBehaviour? blocker)
    {
        _blocker?.OnStatusChanged -= RefreshUnlock;
        _blocker = blocker;
        _blocker?.OnStatusChanged += RefreshUnlock;
        RefreshUnlock();
    }

    void RefreshUnlock()
    {
        bool wasOpening = _unlockTimer != null, wasReady = readyMark.Active;
        _unlockTimer?.OnTick -= ShowUnlockProgress;
        _unlockTimer = _blocker is { IsOpening: true } ? _blocker.UnlockTimer : null;
        _unlockTimer?.OnTick += ShowUnlockProgress;
        // The countdown takes the bottom of the cell, where the rank would sit beside it and read as part of the time.
        unlockCountdown.Object.Active = _unlockTimer != null;
        rankBadge.Active = _rankShown && _unlockTimer == null;
        if (_unlockTimer != null || wasOpening)
            ShowUnlockProgress();

        // A new view clears its ring after it has been bound, so the ring of a chest that opens is painted again at the frame's end.
        _unlockUnpainted = _unlockTimer != null;

        bool ready = _blocker is { status: MergeItemSpawnerBlockerStatus.Opened } blocker
            && blocker.entity.GetBehaviour<MergeItemSpawnerBaseBehaviour>() is { } spawner
            && spawner.amount >= spawner.settings.itemsInitial;
        if (ready == wasReady)
            return;

        if (!ready)
        {
            StopReadyLook();
            return;
        }

        readyMark.Active = true;
        readyTween.Play();
    }

    protected override void AfterFrame()
    {
        if (_unlockUnpainted)
        {
            _unlockUnpainted = false;
            ShowUnlockProgress();
        }
    }

    void ShowUnlockProgress()
    {
        SetCooldown(_unlockTimer is { } timer ? Math.Clamp(timer.Progress, 0.001f, 1) : 0);
        unlockCountdown.Text = BoardFigure.Countdown(_unlockTimer?.RemainsTicks ?? 0);
    }

    // Costs nothing on a view that never looked ready, which is nearly every view that goes back to the pool.
    void StopReadyLook()
    {
        if (!readyMark.Active)
            return;

        readyMark.Active = false;
        readyTween.Stop();
        figure.LocalScale = Vector3.One;
    }

    string Title(MergeItemBaseSettings settings) => string.Format(entityTitleTerm.GetLocalized(), settings.itemLevel);

    void ShowFigure(Sprite? icon, SkeletonData? data)
    {
        BoardFigure.Show(_image, _skeletonGraphic, icon, data);
        _skeletonGraphic.Speed = idleTimeScale;
        isIdle = true;
    }

    void Play(string clip, bool loop, float speed)
    {
        if (!HasSkeleton)
            return;

        _skeletonGraphic.Play(SkeletonView.MainTrack, clip, loop);
        _skeletonGraphic.Speed = speed;
        isIdle = clip == SkeletonView.IdleClip;
    }
}
