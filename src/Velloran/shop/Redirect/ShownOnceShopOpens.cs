namespace Lumvane.Velloran.Shop;

/// <summary>Keeps a way into the shop out of sight for as long as it would lead nowhere.</summary>
public sealed class ShownOnceShopOpens : Component
{
    [Inject] internal UnlockManager _unlockManager = null!;
    [Inject] internal PremiumShopManager _premiumShopManager = null!;

    protected override void WhenCreated()
    {
        var rule = _premiumShopManager.Settings.unlockSettings;
        if (!_unlockManager.IsUnlocked(rule))
        {
            Object.Active = false;
            _unlockManager.AddHandler(rule, () => Object.Active = true);
        }
    }
}
