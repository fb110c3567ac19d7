namespace Lumvane.Velloran.Shop;

/// <summary>The list of sources, and the confirmation of one, whose model is the purchase.</summary>
public sealed class SourceWindowType : UIWindowType
{
    public static readonly MultiEnum BuildSourceConfirm = new(ENUM_NAME, nameof(BuildSourceConfirm));
    public static readonly MultiEnum SourcesShop = new(ENUM_NAME, nameof(SourcesShop));
}
