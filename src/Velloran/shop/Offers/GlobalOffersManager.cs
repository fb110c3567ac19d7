namespace Lumvane.Velloran.Shop;

/// <summary>
/// Pops up offers: the start of the game, a new chapter and a watched video pick them into a queue, which is shown at the start or
/// once the player pauses. The intervals, the caps and the record have a file of their own.
/// </summary>
public sealed partial class GlobalOffersManager : IDisposable, ISaveEntity, IRemoteConfigurable
{
    private static readonly Dictionary<OfferGroup, GlobalOfferEvent> GROUPS_ON_START = new()
    {
        [OfferGroup.ChapterPromo] = GlobalOfferEvent.OnChapterPassed,
        [OfferGroup.DailyRandom] = GlobalOfferEvent.OnGameStart,
    };

    private readonly SaveManager _saveManager;
    private readonly UIManager _uiManager;
    private readonly PromotionsManager _promotionsManager;
    private readonly OfflineManaManager _offlineManaManager;
    private readonly TutorialsManager _tutorialsManager;
    private readonly GlobalOffersSettings _settings;
    private readonly AdsManager _adsManager;
    private readonly List<GlobalOfferSettings> _offersToShow = [];
    private UIWindow? _questsWindow;
    private UIWindow? _offerWindow;
    private UIWindow? _manaWindow;
    private bool _needToShowOffer;
    private bool _questWindowFirstClose;
    private bool _onStartOffersShown;
    private float _lastIdleTime;

    public GlobalOffersManager(
        AssetsManager assetsManager,
        SaveManager saveManager,
        UIManager uiManager,
        PromotionsManager promotionsManager,
        OfflineManaManager offlineManaManager,
        TutorialsManager tutorialsManager,
        AdsManager adsManager)
    {
        (_saveManager, _uiManager, _promotionsManager) = (saveManager, uiManager, promotionsManager);
        (_tutorialsManager, _adsManager) = (tutorialsManager, adsManager);
        _offlineManaManager = offlineManaManager;
        _settings = assetsManager.GetModuleSettings<GlobalOffersSettings>();
        _promotionsManager.OnPromoChapterActivated += OnPromoChapterActivated;
        _offlineManaManager.OnWindowShowChecking += OnGameStart;
        _adsManager.OnRewardedAdsFinish += OnAdWatched;
        _uiManager.UILoaded += FindWindows;
        EngineEventProvider.OnFixedUpdate += ShowWhenIdle;
        Pointer.OnPress += OnPress;
    }

    public void Dispose()
    {
        _promotionsManager.OnPromoChapterActivated -= OnPromoChapterActivated;
        _offlineManaManager.OnWindowShowChecking -= OnGameStart;
        _adsManager.OnRewardedAdsFinish -= OnAdWatched;
        _uiManager.UILoaded -= FindWindows;
        EngineEventProvider.OnFixedUpdate -= ShowWhenIdle;
        Pointer.OnPress -= OnPress;
        _dailyCooldown?.Dispose();
        _questsWindow?.OnHide -= OnQuestsWindowHide;
    }

    // The offers of the start wait for the report of the mana that came in while the player was away.
    private void OnGameStart(bool manaWindowShown)
    {
        _offlineManaManager.OnWindowShowChecking -= OnGameStart;
        FindWindows();
        _manaWindow = manaWindowShown ? _uiManager.GetWindow(ManaWindowType.OfflineManaWindow) : null;
        if (_manaWindow is not null)
        {
            _manaWindow.OnHide += ShowStartOffers;
        }
        else
        {
            ShowStartOffers();
        }
    }

    private void FindWindows()
    {
        if (_questsWindow is not null)
        {
            return;
        }

        _questsWindow = _uiManager.GetWindow(QuestWindowType.QuestsWindow);
        _questsWindow?.OnHide += OnQuestsWindowHide;
        _offerWindow = _uiManager.GetWindow(OfferWindowType.OfferWindow);
    }

    // A game that starts too soon after a pop-up shows none until it is started again.
    private void ShowStartOffers()
    {
        _manaWindow?.OnHide -= ShowStartOffers;
        if (!IsGloballyAvailable())
        {
            return;
        }

        foreach (var group in _groups.Values.Where(group => GROUPS_ON_START.ContainsKey(group.Group)).OrderBy(group => group.Priority))
        {
            Pick(group.Group, GROUPS_ON_START[group.Group]);
        }

        ShowQueue();
    }

    // Without a least interval the offers follow one another, and lessons wait for the last.
    private void ShowQueue()
    {
        _offerWindow ??= _uiManager.GetWindow(OfferWindowType.OfferWindow);
        _offerWindow?.OnHide -= ShowQueue;
        _tutorialsManager.LockBy(this);
        ShowNext();
        if (_offersToShow.Count > 0 && _offerWindow is not null && _globalMinInterval <= 0)
        {
            _offerWindow.OnHide += ShowQueue;
            return;
        }

        _tutorialsManager.FreeBy(this);
        _onStartOffersShown = true;
    }

    private void ShowWhenIdle()
    {
        if (!_onStartOffersShown || _offersToShow.Count == 0 || _tutorialsManager.InProgress || _offerWindow is { isShowing: true }
            || Clock.Time - _lastIdleTime <= _globalInactivityInterval)
        {
            return;
        }

        _tutorialsManager.LockBy(this);
        ShowNext();
        _offersToShow.Clear();
        _tutorialsManager.FreeBy(this);
    }

    // An offer may have been bought or switched off while it waited.
    private void ShowNext()
    {
        _offersToShow.RemoveAll(offer => !_promotionsManager.IsPromoActive(offer.id));
        if (_offersToShow is [var next, ..])
        {
            _uiManager.Show(OfferWindowType.OfferWindow, OfferModel.Of(_promotionsManager.GetActivePromoByID(next.id)));
            RecordShow(next.group, next.id);
            _offersToShow.RemoveAt(0);
        }
    }

    private void OnPress() => _lastIdleTime = Clock.Time;

    private void OnPromoChapterActivated() => (_needToShowOffer, _questWindowFirstClose) = (true, false);

    // The player gets to close the quests once in peace after claiming a chapter.
    private void OnQuestsWindowHide()
    {
        if (!_needToShowOffer)
        {
            return;
        }

        if (!_questWindowFirstClose)
        {
            _questWindowFirstClose = true;
            return;
        }

        (_needToShowOffer, _questWindowFirstClose) = (false, false);
        if (IsGloballyAvailable())
        {
            Pick(OfferGroup.ChapterPromo, GlobalOfferEvent.OnChapterPassed);
        }
    }

    private void OnAdWatched(string placement)
    {
        if (IsGloballyAvailable())
        {
            Pick(OfferGroup.AdsPromo, GlobalOfferEvent.OnAdsShown);
        }
    }
}
