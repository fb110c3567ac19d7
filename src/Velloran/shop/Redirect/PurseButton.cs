namespace Lumvane.Velloran.Shop;

/// <summary>
/// Lets the whole counter of gold or gems lead to where the shop sells them, as its plus does, and say which chapter opens the shop
/// while it is still shut.
/// </summary>
public sealed class PurseButton : Component
{
    public GameResourceType type;
    public Button button = null!;

    /// <summary>Takes the chapter that opens the shop.</summary>
    [Term] public string lockedTerm = "shop/locked";

    [Inject] internal UnlockManager _unlockManager = null!;
    [Inject] internal PremiumShopManager _premiumShopManager = null!;
    [Inject] internal RedirectManager _redirectManager = null!;
    [Inject] internal NotificationsManager _notificationsManager = null!;

    public void Press()
    {
        var gate = _premiumShopManager.Settings.unlockSettings;
        if (_unlockManager.IsUnlocked(gate))
        {
            _redirectManager.OpenShop(type);
            return;
        }

        _notificationsManager.CreateMessage(
            NotificationWidgetType.Simple,
            new() { [NotificationData.DescriptionKey] = lockedTerm.GetLocalizedFormat(_unlockManager.GetUnlockNotification(gate)) });
    }

    protected override void WhenCreated() => button.OnClick += Press;

    protected override void WhenDestroyed() => button.OnClick -= Press;
}
