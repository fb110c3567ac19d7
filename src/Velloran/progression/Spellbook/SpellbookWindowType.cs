/*
 * Names two windows as values under one ENUM_NAME, with nameof keeping each string equal to its
 * field.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>The windows of the spellbook.</summary>
public sealed class SpellbookWindowType : UIWindowType
{
    public static readonly MultiEnum SpellbookWindow = new(ENUM_NAME, nameof(SpellbookWindow));
    public static readonly MultiEnum SpellUpgradeConfirmationWindow = new(ENUM_NAME, nameof(SpellUpgradeConfirmationWindow));
}
