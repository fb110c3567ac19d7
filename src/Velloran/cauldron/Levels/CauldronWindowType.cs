/*
 * Keys for the cauldron's window and its level-up window, named as their templates in
 * LevelLayouts.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The cauldron's own windows.</summary>
public class CauldronWindowType : UIWindowType
{
    public static readonly MultiEnum CauldronWindow = new(ENUM_NAME, nameof(CauldronWindow));
    public static readonly MultiEnum CauldronLevelUpWindow = new(ENUM_NAME, nameof(CauldronLevelUpWindow));
}
