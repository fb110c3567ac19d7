/*
 * Ties a board item to a promotion group, by id, and takes the item away when the group has
 * nothing on sale. PromotionsManager spawns the item and hands it the group's countdown through
 * SetTimer; after a restart Load rebuilds a countdown from the item's own record. The end of that
 * countdown and the manager's updates both lead to Expire, while a purchase leads straight to
 * Remove.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>A promotion on the board. It opens its offer when tapped, and leaves when that runs out, is switched off or is bought.</summary>
public sealed class MergeItemPromotionBehaviour(MergeItemPromotionSettings settings)
    : MergeItemBehaviour<MergeItemPromotionSettings>(settings), IMergeItemClickHandler
{
    public const string ExpiredReason = "PromoExpired";
    public const string BoughtReason = "PromoBought";

    [Inject] internal UIManager _uiManager = null!;
    [Inject] internal PromotionsManager _promotionsManager = null!;

    // The group's own timer until the game restarts, and a copy of it from then on.
    private Timer? destoyTimer;
    /// <summary>
    /// Set only for a timer made in Load, which Dispose must then dispose of; one from SetTimer
    /// belongs to the group.
    /// </summary>
    private bool _ownsTimer;

    public override Type SaveType => typeof(MergeItemPromotionSave);

    /// <summary>What the item offers; none once its promotion has ended.</summary>
    public OfferModel? Offer => _promotionsManager.IsPromoActive(settings.promoId)
        ? OfferModel.Of(_promotionsManager.GetActivePromoByID(settings.promoId), withDiscount: true)
        : null;

    private MergeItemImageView? View => entity.view as MergeItemImageView;

    public override void Init()
    {
        Item.OnEnable += OnEnable;
        Item.OnDisable += OnDisable;
        _promotionsManager.OnPromotionBuy += OnPromotionBuy;
        _promotionsManager.OnPromotionUpdate += OnPromotionUpdate;
    }

    public override void Dispose()
    {
        if (Item.IsTornDown)
        {
            return;
        }

        Item.OnEnable -= OnEnable;
        Item.OnDisable -= OnDisable;
        _promotionsManager.OnPromotionBuy -= OnPromotionBuy;
        _promotionsManager.OnPromotionUpdate -= OnPromotionUpdate;
        _uiManager.OnWindowClosed -= OnWindowClosed;
        destoyTimer?.OnComplete -= Expire;
        if (_ownsTimer)
        {
            destoyTimer?.Dispose();
        }
    }

    public override SaveObject Save() => new MergeItemPromotionSave { timer = destoyTimer?.Save() };

    public override void Load(SaveObject record)
    {
        if (settings.hasTimer && record is MergeItemPromotionSave { timer: { } saved })
        {
            (destoyTimer, _ownsTimer) = (new Timer(), true);
            // Attached before the record is read in, so that an end reported during Load would
            // still reach Expire.
            destoyTimer.OnComplete += Expire;
            destoyTimer.Load(saved);
        }
    }

    public void SetTimer(Timer timer)
    {
        destoyTimer = timer;
        timer.OnComplete += Expire;
        RefreshTimer();
    }

    public void RefreshTimer()
    {
        if (destoyTimer is not null)
        {
            // Without an image view nothing is shown yet; the timer is handed over again on
            // enabling and when the manager hears that the board's views are set.
            View?.SetTimer(destoyTimer);
        }
    }

    public void ExecuteClick()
    {
        if (Offer is { } offer)
        {
            _uiManager.Show(entity.model.customInfoWindowType, offer);
        }
    }

    private void OnEnable()
    {
        destoyTimer?.Resume();
        RefreshTimer();
    }

    private void OnDisable() => destoyTimer?.Suspend();

    private void OnPromotionUpdate()
    {
        if (!_promotionsManager.IsPromoActive(settings.promoId))
        {
            Expire();
        }
    }

    private void OnPromotionBuy(PremiumShopItem good, Quest exchange)
    {
        // Any offer of the pool counts, not just the current one, as the purchase may already have
        // cleared that from the active table.
        if (_promotionsManager.GetGroupByID(settings.promoId).Settings.promotionLootbox.items.Exists(offer => offer.item.itemId == good.itemId))
        {
            Remove(BoughtReason);
        }
    }

    // Behind a window the item waits for the next one to close, and then leaves its group as it is.
    private void Expire()
    {
        if (Item.IsDestroyed)
        {
            return;
        }

        if (_uiManager.IsSomeWindowShowing)
        {
            // Taken off first, so that repeated calls behind one window leave a single
            // subscription.
            _uiManager.OnWindowClosed -= OnWindowClosed;
            _uiManager.OnWindowClosed += OnWindowClosed;
            return;
        }

        // Deactivating an active group announces an update, which can come back through
        // OnPromotionUpdate and remove the item within this call; the Remove below then finds it
        // destroyed and does nothing.
        _promotionsManager.DeactivateGroup(_promotionsManager.GetGroupByID(settings.promoId));
        Remove(ExpiredReason);
    }

    private void OnWindowClosed(UIWindow window, WindowCloseStatus status) => Remove(ExpiredReason);

    private void Remove(string reason)
    {
        if (!Item.IsDestroyed)
        {
            View?.ClearDestroyTimer();
            Items.DestroyItem(entity, reason);
        }
    }
}
