namespace Lumvane.Architecture;

/// <summary>The gameplay modes, one for each board.</summary>
public sealed class GameplayType : IMultiEnumObject
{
    public const string ENUM_NAME = "GameplayType";

    public static readonly MultiEnum MAIN_MERGE = new(ENUM_NAME, "main");
    public static readonly MultiEnum CROSSROADS_MERGE = new(ENUM_NAME, "crossroads");
    public static readonly MultiEnum RELIQUARY_MERGE = new(ENUM_NAME, "reliquary");
    public static readonly MultiEnum BONUS_MERGE = new(ENUM_NAME, "bonus");

    public static readonly List<MultiEnum> fields = [MAIN_MERGE, CROSSROADS_MERGE, RELIQUARY_MERGE, BONUS_MERGE];

    /// <summary>The mode with this value, or the default <see cref="MultiEnum"/>.</summary>
    public static MultiEnum GetByValue(string? value) => fields.Find(mode => mode.EnumValue == value);
}
