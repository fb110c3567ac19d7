namespace Lumvane.Velloran.Progression;

/// <summary>The window of the merge-bonus slots.</summary>
public sealed class MergeBonusesWindowType : UIWindowType
{
    public static readonly MultiEnum QuestsWindow = new(ENUM_NAME, "MergeBonusesWindow");
}
