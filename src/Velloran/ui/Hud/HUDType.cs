namespace Lumvane.Subsystem.UI;

/// <summary>The elements of the HUD, one bit each. A HUD state is a mask, and shows the elements whose bits lie inside it.</summary>
[Flags]
public enum HUDType
{
    None = 0,
    HardCurrency = 1 << 0,
    SoftCurrency = 1 << 1,
    Experience = 1 << 2,
    ManaBlue = 1 << 3,
    ManaPurple = 1 << 4,
    ManaRed = 1 << 5,
    TokensBlue = 1 << 6,
    TokensPurple = 1 << 7,
    TokensRed = 1 << 8,
    TokensYellow = 1 << 9,
    TokensGreen = 1 << 10,
    CrossroadsPanel = 1 << 11,
    MainTopPanel = 1 << 12,
    MainBottomPanel = 1 << 13,
    TokensPanel = 1 << 14,
    InfoPanel = 1 << 15,
    CrossroadsHardCurrency = 1 << 16,
    CrossroadsSoftCurrency = 1 << 17,
    TokensMagenta = 1 << 18,
    Craving = 1 << 19,
    NPC = 1 << 20,
    PremiumShopHardCurrency = 1 << 21,
    PremiumShopSoftCurrency = 1 << 22,
    PremiumShopPanel = 1 << 23,
    RightWidgetsHolder = 1 << 24,
    LeftWidgetsHolder = 1 << 25,
    ManaWindowHeader = 1 << 26,
    ManaWindowGems = 1 << 27,

    /// <summary>Shown only while tokens fly to it.</summary>
    TokenPocket = 1 << 28,

    MainMerge = HardCurrency | SoftCurrency | Experience | ManaBlue | ManaPurple | ManaRed
        | MainTopPanel | MainBottomPanel | InfoPanel | Craving | NPC,
    CrossroadsMerge = CrossroadsPanel | InfoPanel | CrossroadsHardCurrency | CrossroadsSoftCurrency,
    TokensHeader = TokensBlue | TokensPurple | TokensRed | TokensYellow | TokensGreen,
    PremiumShopHeader = PremiumShopHardCurrency | PremiumShopSoftCurrency | PremiumShopPanel,
    Everything = int.MaxValue,
}
