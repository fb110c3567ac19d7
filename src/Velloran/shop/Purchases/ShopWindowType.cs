namespace Lumvane.Velloran.Shop;

/// <summary>The windows around a purchase. The three confirmations are one class, each with an instance of its own.</summary>
public class ShopWindowType : UIWindowType
{
    public static readonly MultiEnum PremiumShopPurchaseConfirm = new(ENUM_NAME, nameof(PremiumShopPurchaseConfirm));
    public static readonly MultiEnum MerchantPurchaseConfirm = new(ENUM_NAME, nameof(MerchantPurchaseConfirm));
    public static readonly MultiEnum InventorySlotPurchaseConfirm = new(ENUM_NAME, nameof(InventorySlotPurchaseConfirm));
    public static readonly MultiEnum PremiumPurchased = new(ENUM_NAME, nameof(PremiumPurchased));
    public static readonly MultiEnum PremiumThx = new(ENUM_NAME, nameof(PremiumThx));
    public static readonly MultiEnum PremiumSkinEquip = new(ENUM_NAME, nameof(PremiumSkinEquip));
}
