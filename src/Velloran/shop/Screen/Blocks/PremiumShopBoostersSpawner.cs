/*
 * Shows a card for each booster on sale, and follows its item so that a change to it rebuilds the
 * block.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>The boosters that would still add something.</summary>
public sealed class PremiumShopBoostersSpawner : RebuildingBlock
{
    protected override void AddCards()
    {
        foreach (var booster in group.boosters.Where(booster => IsOnSale(booster.item) && !IsSubstituted(booster)))
        {
            AddCard<PremiumShopBoosterViewer>(booster.template).Init(booster);
            Follow(booster.item);
        }
    }

    /// <summary>
    /// True once no substitute is left in stock. Unknown ids count as gone, and null substitutes
    /// give false.
    /// </summary>
    private bool IsSubstituted(PremiumShopBooster booster) => booster.substitutes is { } substitutes
        && !substitutes.SelectMany(substitute => substitute.itemIds).Any(id => _premiumShopManager.GetItemById(id)?.IsOutOfStock == false);
}
