namespace Lumvane.Velloran.Shop;

/// <summary>The sources shop's button beside the cauldron.</summary>
public sealed class SourceShopButton : UnlockButton;
