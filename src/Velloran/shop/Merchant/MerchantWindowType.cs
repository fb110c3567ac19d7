/*
 * Gives the merchant's window its key, named after the field.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>The merchant's window.</summary>
public sealed class MerchantWindowType : UIWindowType
{
    public static readonly MultiEnum MerchantWindow = new(ENUM_NAME, nameof(MerchantWindow));
}
