namespace Lumvane.Velloran.Progression;

/// <summary>The pages of the spellbook.</summary>
public enum PageName
{
    First = 0,
    Second = 1,
    Third = 2,
    Fourth = 3,
}
