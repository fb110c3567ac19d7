namespace Lumvane.Velloran.Shop;

/// <summary>The merchant's stall, which its <see cref="MerchantLootBoxSpawner"/> fills.</summary>
public sealed class MerchantWindow : UIWindow;
