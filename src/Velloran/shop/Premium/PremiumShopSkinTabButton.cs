namespace Lumvane.Velloran.Shop;

/// <summary>The lock on the shop's tab of skins.</summary>
public sealed class PremiumShopSkinTabButton : UnlockButton;
