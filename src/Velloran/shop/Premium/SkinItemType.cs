namespace Lumvane.Velloran.Shop;

/// <summary>Whom a skin good dresses.</summary>
public enum SkinItemType
{
    Cauldron = 0,
    Bastet = 1,
}
