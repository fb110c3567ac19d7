namespace Lumvane.Core.MergeViews;

/// <summary>Slides in with the first reward that waits for room on the board, and puts it there on a tap.</summary>
public sealed class MainStorageView : Component
{
    public const float HiddenY = -320;
    private const float OpenDelay = 0.35f;
    private const float SlideSeconds = 0.6f;

    public Image icon = null!;
    public Button btn = null!;

    /// <summary>The panel that slides.</summary>
    public SceneObject storage = null!;

    public Image? shineBG;

    /// <summary>Plays once the panel is in, and must bring the icon back to its size.</summary>
    public TweenAnimator animator = null!;

    /// <summary>Said when the board is full.</summary>
    public string tooltipTerm = "";

    public bool isOpen;
    public EntityModel? entity;

    [Inject] private readonly SoundCoreManager _soundCoreManager = null!;
    [Inject] private readonly NotificationsManager _notificationsManager = null!;
    private RewardsQueueManager _rewardsQueueManager = null!;
    private UIManager _uiManager = null!;
    private Tween? _slide;

    [Inject]
    public void Construct(RewardsQueueManager rewardsQueueManager, UIManager uiManager)
    {
        (_rewardsQueueManager, _uiManager) = (rewardsQueueManager, uiManager);
        rewardsQueueManager.onStorageEmpty += Hide;
        rewardsQueueManager.onShowStorageItem += ShowItem;
    }

    public void TakeReward()
    {
        if (entity is not null && !_rewardsQueueManager.SpawnItem())
        {
            _notificationsManager.CreateMessage(NotificationWidgetType.Simple, new() { ["description"] = tooltipTerm.GetLocalized() });
        }
    }

    protected override void WhenEnabled() => _rewardsQueueManager.TryShowOnLoad();

    protected override void WhenDestroyed()
    {
        _rewardsQueueManager.onStorageEmpty -= Hide;
        _rewardsQueueManager.onShowStorageItem -= ShowItem;
        _uiManager.OnAllWindowsClosed -= OpenAfterWindowClosed;
        _slide?.Kill();
    }

    private void ShowItem(EntityModel model)
    {
        entity = model;
        _uiManager.OnAllWindowsClosed -= OpenAfterWindowClosed;
        _uiManager.OnAllWindowsClosed += OpenAfterWindowClosed;
        OpenAfterWindowClosed();
    }

    private void OpenAfterWindowClosed()
    {
        if (_uiManager.activeWindow is null)
        {
            _uiManager.OnAllWindowsClosed -= OpenAfterWindowClosed;
            OpenStorage();
        }
    }

    private void OpenStorage()
    {
        if (entity is null)
        {
            return;
        }

        if (isOpen)
        {
            icon.Sprite = entity.UIIcon;
            return;
        }

        isOpen = true;
        icon.Object.LocalScale = Vector3.Zero;
        _soundCoreManager.TryPlayOne(SoundSlot.CoreStorageIn, true, 0);
        Slide(new Sequence().AppendInterval(OpenDelay).Append(storage.TweenLocalY(0, SlideSeconds).Eased(Ease.OutBack))
            .AppendCallback(HandleCompleteShow));
    }

    private void HandleCompleteShow()
    {
        animator.Play();
        icon.Sprite = entity?.UIIcon;
        icon.Enabled = true;
        btn.Interactable = true;
    }

    // The taken reward's picture leaves with the panel: without it the panel would slide away as a blank disc.
    private void Hide()
    {
        (entity, isOpen) = (null, false);
        btn.Interactable = false;
        Slide(new Sequence().Append(storage.TweenLocalY(HiddenY, SlideSeconds).Eased(Ease.InBack))
            .AppendCallback(() => icon.Enabled = false)
            .Append(icon.Object.TweenScale(0, SlideSeconds)));
    }

    // An exit left running would shrink the icon of a reward that arrives right after the last one was taken.
    private void Slide(Tween next)
    {
        _slide?.Kill();
        _slide = next;
    }
}
