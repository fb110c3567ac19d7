namespace Lumvane.Velloran.Brewing;

/// <summary>The windows of the mana bottles.</summary>
public sealed class ManaWindowType : UIWindowType
{
    public static readonly MultiEnum ManaWindow = new(ENUM_NAME, nameof(ManaWindow));
    public static readonly MultiEnum OfflineManaWindow = new(ENUM_NAME, nameof(OfflineManaWindow));
}
