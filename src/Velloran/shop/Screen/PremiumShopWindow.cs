namespace Lumvane.Velloran.Shop;

/// <summary>The shop. Each tab's page fills itself whenever it is shown.</summary>
public sealed class PremiumShopWindow : UITabbedWindow;
