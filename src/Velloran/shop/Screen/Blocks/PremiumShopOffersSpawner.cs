/*
 * Shows a card for each carousel with an item on sale, and follows all its items, sold out ones
 * too, so that any change rebuilds.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>The carousels that have an offer left.</summary>
public sealed class PremiumShopOffersSpawner : RebuildingBlock
{
    public const string CardName = "OfferItem";

    protected override void AddCards()
    {
        foreach (var carousel in group.offers.Where(carousel => carousel.items.Exists(IsOnSale)))
        {
            AddCard<PremiumShopOfferViewer>(carousel.template).Init(carousel);
            carousel.items.ForEach(Follow);
        }

        PlayAppearance(CardName);
    }
}
