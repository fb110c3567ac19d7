namespace Lumvane.Velloran.Shop;

/// <summary>Which of a group's lists holds its goods.</summary>
public enum GroupCategory
{
    Item = 0,
    LootBox = 1,
    Offers = 2,
    Boosters = 3,
    Skins = 4,
    Containers = 5,
    Gold = 6,
}
