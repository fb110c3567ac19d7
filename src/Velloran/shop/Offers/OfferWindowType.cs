namespace Lumvane.Velloran.Shop;

/// <summary>The windows of a promotion. Their model is an <see cref="OfferModel"/>, or the promotion's board item.</summary>
public sealed class OfferWindowType : UIWindowType
{
    public static readonly MultiEnum OfferWindow = new(ENUM_NAME, nameof(OfferWindow));
    public static readonly MultiEnum BigPackOfferWindow = new(ENUM_NAME, nameof(BigPackOfferWindow));
}
