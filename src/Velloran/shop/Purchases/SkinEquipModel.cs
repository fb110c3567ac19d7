namespace Lumvane.Velloran.Shop;

/// <summary>A skin that the player has just gained.</summary>
public class SkinEquipModel(SkinSettings skin, SkinItemType type) : BaseModel
{
    public SkinSettings SkinSettings = skin;
    public SkinItemType Type = type;
}
