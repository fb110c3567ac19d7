namespace Lumvane.Velloran.Progression;

/// <summary>On the button that opens the mana refill.</summary>
public sealed class ManaShopIndicationAlert() : HUDButtonAlert(IndicationType.ManaShop);
