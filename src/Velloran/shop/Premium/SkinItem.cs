/*
 * Builds a shop good out of a skin's catalogue entry; SetItem must run before item is read, as the
 * field starts out null.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>A skin on sale. Its price, bonus and looks come from the skin catalogue.</summary>
public class SkinItem : BaseModel
{
    public SkinItemType type;
    public string skinId = "";
    public Template? template;

    [NonSerialized] public PremiumShopItem item = null!;

    public void SetItem()
    {
        var skin = SkinsSettings.Instance.SkinsByName[skinId];
        // Each call makes a new good, so one fetched before the call is no longer the one held
        // here.
        item = new PremiumShopItem
        {
            itemId = skinId,
            nameTerm = skin.nameTerm,
            descriptionTerm = skin.descTerm,
            itemSprite = skin.skinSprite,
            itemAnimation = skin.skeletonData,
            unlockSettings = SkinsSettings.Instance.unlockSettings[type],
            exchange = skin.exchange ?? new Quest(),
            priceCategory = PriceCategory.InGameCurrency,
            itemType = ItemType.Skin,
            skinItemType = type,
        };
    }
}
