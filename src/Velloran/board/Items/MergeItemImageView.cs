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
        rankBadge.Active = ranked && !settings.isMaxLevel;
        topRankBadge.Active = ranked && settings.isMaxLevel;
        rank.Text = settings.itemLevel.ToString();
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

    public void SetTouch() => Play("touch", loop: false, touchTimeScale);

    public void SetSpawn() => Play("spawn", loop: false, spawnTimeScale);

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
