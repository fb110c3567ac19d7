namespace Lumvane.Velloran.Shop;

/// <summary>A good whose price awaits confirmation.</summary>
public class PremiumShopBuyModel : BaseModel
{
    public PremiumShopItem item = null!;

    /// <summary>Runs once the window has applied the exchange.</summary>
    public Action? OnSuccessCallback;

    /// <summary>Runs when the price could be paid but the exchange was refused.</summary>
    public Action? OnFailureCallback;
}
