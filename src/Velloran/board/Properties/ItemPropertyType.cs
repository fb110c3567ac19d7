namespace Lumvane.Core.MergeViews;

/// <summary>What a property row is about. Those that stand for a resource bear its name.</summary>
public enum ItemPropertyType
{
    ManaBlue = 0,
    ManaPurple = 1,
    ManaRed = 2,
    Gold = 3,
    Experience = 4,
    Damage = 5,
    Capacity = 6,
    Uses = 7,
    Gems = 8,
    BlueRunes = 9,
    YellowRunes = 10,
    RedRunes = 11,
    PurpleRunes = 12,
    MagentaRunes = 13,
    LvlUp = 14,
    Charges = 15,
    ResourceIncrease = 16,
    GreenRunes = 17,
}
