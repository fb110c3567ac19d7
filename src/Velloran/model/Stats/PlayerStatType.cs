namespace Lumvane.Subsystem.Model;

/// <summary>The numbers of the game that items, skins and spells can scale. The values are saved.</summary>
public enum PlayerStatType
{
    None = 0,
    Experience = 1,
    ManaPoolBlue = 2,
    ManaPoolRed = 3,
    ManaPoolPurple = 4,
    Damage = 5,
    DropperTime = 6,
    MimicsSpawnBluePurple = 7,
    BastetManaRegeneration = 8,
    MimicsSpawnRedYellow = 9,
    DevilBloodFusion = 10,
    GoblinSpawnUp = 11,
    MimicsSpawnGreen = 12,
    MerchantSpawnUp = 13,
    GoatParamsUp = 14,
}
