namespace Lumvane.Game.Code.InformationWindows;

/// <summary>Shows how long the selected dropper needs to lay again, with a button that skips the wait for gems.</summary>
public sealed class DropperTimeProgress : ViewModel
{
    /// <summary>Skips that cost nothing while the chicken's tutorial is unfinished, counted anew at each launch.</summary>
    public const int FREE_SKIP_COUNT = 2;

    public Image fillImage = null!;
    public Label progressText = null!;
    public PriceItemView price = null!;
    public Button skipButton = null!;
    public string noSpaceToSkipTerm = "";

    [Inject] private readonly MergeScreenModel _mergeScreenModel = null!;
    [Inject] private readonly RedirectManager _redirectManager = null!;
    [Inject] private readonly ExchangeManager _exchangeManager = null!;
    [Inject] private readonly TutorialsManager _tutorialsManager = null!;
    [Inject] private readonly NotificationsManager _notificationsManager = null!;
    [Inject] private readonly AssetsManager _assetsManager = null!;
    private readonly ResourceQuestElement skipPrice = new(GameResourceType.Gems, 0);
    private MergeItemDropperCooldownBehaviour? cooldownBehaviour;
    private EntityInstance? previousItem;
    private MergeSettings _mergeSettings = null!;
    private int _skipCount;

    /// <summary>The whole seconds of rest last drawn, or -1 for a hen that is not resting.</summary>
    private long _shownSeconds = -1;

    /// <summary>A skip just made keeps the button still until the next second, so a double press pays once.</summary>
    private bool _justSkipped;

    public override void Init() => _mergeSettings = _assetsManager.GetModuleSettings<MergeSettings>();

    public override void SetModel(IModel? model) => Refresh();

    public override void Refresh()
    {
        var item = _mergeScreenModel.selectedItem;
        if (item is not null && item == previousItem)
        {
            return;
        }

        previousItem = item;
        EngineEventProvider.OnSecondTick -= SecondTick;
        Object.Active = item?.model.GetSettings<MergeItemDropperBaseSettings>() is not null;
        if (Object.Active)
        {
            cooldownBehaviour = item!.GetBehaviour<MergeItemDropperCooldownBehaviour>();
            UpdateProgress();
            EngineEventProvider.OnSecondTick += SecondTick;
            base.Refresh();
        }
    }

    public override void Dispose()
    {
        EngineEventProvider.OnSecondTick -= SecondTick;
        base.Dispose();
    }

    public void OnSkipTimerClick()
    {
        // The button is up to a second behind the timer, and a wait that has ended must not be paid for.
        if (cooldownBehaviour is not { cooldown: not null, Item.CurrentCell: { } cell } dropper)
        {
            return;
        }

        if (cell.board.GetNearestEmptyCellInSquareRadius(cell, dropper.DropperSettings.squareRadius) is null)
        {
            var text = noSpaceToSkipTerm.GetLocalized();
            _notificationsManager.CreateMessage(NotificationWidgetType.Simple, new() { ["description"] = text });
            return;
        }

        skipPrice.amount = GetSkipPrice();
        if (!_exchangeManager.TryTakeResource(skipPrice, "SkipDropperCooldown"))
        {
            _redirectManager.OpenShop(GameResourceType.Gems, false, false);
            return;
        }

        _skipCount++;
        dropper.SkipTimer();
        _justSkipped = true;
        UpdateProgress();
    }

    protected override void WhenDestroyed() => Dispose();

    // The hen lays and the countdown turns over on their own beats, not on the strip's second: follow them as they come.
    protected override void AfterFrame()
    {
        if (cooldownBehaviour is not null && Object.ActiveInHierarchy && SecondsLeft(cooldownBehaviour.cooldown) != _shownSeconds)
        {
            UpdateProgress();
        }
    }

    private void SecondTick()
    {
        _justSkipped = false;
        UpdateProgress();
    }

    private static long SecondsLeft(Timer? timer) => timer is null ? -1 : Math.Max(0, timer.RemainsTicks / TimeSpan.TicksPerSecond);

    private void UpdateProgress()
    {
        var timer = cooldownBehaviour?.cooldown;
        _shownSeconds = SecondsLeft(timer);

        // While she lays there is no rest to skip, and a button that says what it would cost would say something untrue.
        skipButton.Object.Active = timer is not null;
        skipButton.Interactable = timer is not null && !_justSkipped && _tutorialsManager.CurrentActivity is not TutorialFreeCellActivity { lockBtns: true };
        fillImage.FillAmount = timer is null ? 0 : 1 - MathF.Abs(timer.Progress);
        progressText.Text = timer is null ? TimerFormat.Short(0) : TimerFormat.CountDown(timer);
        skipPrice.amount = GetSkipPrice();
        price.Init(skipPrice);
    }

    private int GetSkipPrice() =>
        _skipCount >= FREE_SKIP_COUNT
        || _tutorialsManager.IsChainFullyCompleted(_mergeSettings.chickenSkipPriceUnlockSettings.unlockTutorChainId)
            ? cooldownBehaviour?.GetSkipPrice() ?? 0
            : 0;
}
