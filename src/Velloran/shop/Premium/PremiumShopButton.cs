namespace Lumvane.Velloran.Shop;

/// <summary>The shop's button in the navigation bar.</summary>
public sealed class PremiumShopButton : UnlockButton;
