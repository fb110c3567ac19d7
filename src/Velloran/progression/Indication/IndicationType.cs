namespace Lumvane.Velloran.Progression;

/// <summary>The kinds of alert. Each has one handler.</summary>
public enum IndicationType
{
    Craving = 0,
    Quests = 1,
    Collections = 2,
    ManaShop = 3,
    Levels = 4,
    MergeBonus = 5,
    SpellBook = 6,
    SourceShop = 7,
    PremiumShop = 8,
    CauldronSkins = 9,
}
