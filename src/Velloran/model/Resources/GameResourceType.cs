namespace Lumvane.Subsystem.Model;

/// <summary>The kinds of resource in the wallet. The numbers are saved.</summary>
public enum GameResourceType
{
    None = 0,
    Gems = 1,
    Gold = 2,
    Experience = 3,
    ManaBlue = 4,
    ManaPurple = 5,
    ManaRed = 6,
    TokensBlue = 7,
    TokensPurple = 8,
    TokensRed = 9,
    TokensYellow = 10,
    TokensGreen = 11,
    TokensMagenta = 12,
    MergeBlue = 13,
    MergePurple = 14,
    MergeRed = 15,
    CommonMerge = 16,
}
