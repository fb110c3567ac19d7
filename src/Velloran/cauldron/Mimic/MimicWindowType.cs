namespace Lumvane.Velloran.Brewing;

/// <summary>The window in which the mimic's prizes spin.</summary>
public sealed class MimicWindowType : UIWindowType
{
    public static readonly MultiEnum GreedyMimicWindow = new(ENUM_NAME, nameof(GreedyMimicWindow));
}
