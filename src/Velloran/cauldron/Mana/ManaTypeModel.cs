namespace Lumvane.Velloran.Brewing;

/// <summary>Which bottle the mana window is opened for.</summary>
public sealed class ManaTypeModel : BaseModel
{
    /// <summary><see cref="GameResourceType.None"/> shows every opened bottle.</summary>
    public GameResourceType manaType;

    /// <summary>The buttons ignore taps at first, so that a player who was tapping a generator buys nothing by accident.</summary>
    public bool lockButtons;
}
