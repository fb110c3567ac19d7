namespace Lumvane.Velloran.Shop;

/// <summary>Sends a player who cannot pay a price to where the shop sells what is missing. A locked shop is never opened.</summary>
public sealed class RedirectManager
{
    /// <summary>The tab that sells gems and gold.</summary>
    public const int CurrencyTab = 1;

    private readonly UnlockManager _unlockManager;
    private readonly UIManager _uiManager;
    private readonly NotificationsManager _notificationsManager;
    private readonly PremiumShopSettings _settings;
    private PremiumShopWindow? _shopWindow;

    public RedirectManager(
        AssetsManager assetsManager, UIManager uiManager, NotificationsManager notificationsManager, UnlockManager unlockManager)
    {
        (_uiManager, _notificationsManager, _unlockManager) = (uiManager, notificationsManager, unlockManager);
        _settings = assetsManager.GetModuleSettings<PremiumShopSettings>();
        _settings.Init();
    }

    private bool IsShopUnlocked => _unlockManager.IsUnlocked(_settings.unlockSettings);

    private PremiumShopWindow? ShopWindow => _shopWindow ??= (PremiumShopWindow?)_uiManager.GetWindow(BankWindowType.BankWindow);

    /// <param name="element">The first requirement that the player cannot pay.</param>
    /// <param name="msg">The term of the toast that is shown instead while redirects are switched off or the shop is locked.</param>
    /// <param name="keepBankOpen">The caller is the top window, over the open shop.</param>
    /// <param name="fromManaShop">The caller stays open under the shop.</param>
    public void Redirect(QuestElement element, string msg, bool keepBankOpen = false, bool fromManaShop = false)
    {
        // A shop that is still locked cannot be opened, and the player must still hear why nothing was bought.
        if (!RemoteConfigManager.GetBoolValue(RedirectRemoteConfigProvider.SHOP_REDIRECT) || !IsShopUnlocked)
        {
            _notificationsManager.CreateMessage(
                NotificationWidgetType.Simple, new() { [NotificationData.DescriptionKey] = msg.GetLocalized() });
        }
        else if (element is ResourceQuestElement lacking)
        {
            if (fromManaShop)
            {
                OpenShopFromManaShop(lacking.type);
            }
            else
            {
                OpenShop(lacking.type, keepBankOpen);
            }

            // The goods sell what is missing among much else, so the player is told what is short and what to look for there.
            if (TabOf(lacking.type) != CurrencyTab)
            {
                _notificationsManager.CreateMessage(
                    NotificationWidgetType.Simple, new() { [NotificationData.DescriptionKey] = msg.GetLocalized() });
            }
        }
    }

    /// <param name="type">What the player came for.</param>
    /// <param name="keepBankOpen">Hides the top window and turns the shop below it, instead of closing everything.</param>
    /// <param name="dontClose">Only scrolls.</param>
    public void OpenShop(GameResourceType type, bool keepBankOpen = false, bool dontClose = false)
    {
        if (!IsShopUnlocked)
        {
            return;
        }

        if (!dontClose && keepBankOpen && ShopWindow is { isShowing: true, isHiding: false } shop)
        {
            _uiManager.Hide(_uiManager.activeWindow!.type);
            shop.SwitchTab(TabOf(type));
        }
        else if (!dontClose)
        {
            _uiManager.CloseAllWindows(clearHUD: true);
            _uiManager.Show(BankWindowType.BankWindow, null, TabOf(type));
        }

        ScrollTo(type);
    }

    public void OpenShopFromManaShop(GameResourceType type)
    {
        if (IsShopUnlocked)
        {
            _uiManager.Show(BankWindowType.BankWindow, null, TabOf(type));
            ScrollTo(type);
        }
    }

    private static int TabOf(GameResourceType type) => type is GameResourceType.Gems or GameResourceType.Gold ? CurrencyTab : 0;

    private void ScrollTo(GameResourceType type) => ShopWindow?.SetScroll(type switch
    {
        GameResourceType.Gems => 1,
        GameResourceType.Gold => 0,
        _ => -1,
    });
}
