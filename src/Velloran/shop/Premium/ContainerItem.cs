namespace Lumvane.Velloran.Shop;

/// <summary>A store for the board: bought once, and handed out again whenever it has gone.</summary>
public class ContainerItem : BaseModel
{
    public string containerId = "";
    public Template? template;
    public PremiumShopItem item = null!;

    public void SetItem() => item = new PremiumShopItem { itemId = containerId };
}
