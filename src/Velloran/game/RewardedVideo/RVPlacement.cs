namespace Lumvane.Velloran;

/// <summary>The shop's rewarded videos. A member's name is the advert's placement and the reason of the wallet's change.</summary>
public enum RVPlacement
{
    PremiumShopGems = 0,
    PremiumShopGold = 1,
}
