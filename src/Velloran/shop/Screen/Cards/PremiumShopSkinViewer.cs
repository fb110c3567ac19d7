/*
 * Shows a skin's picture, name, bonus and price, and passes a purchase to the shop manager. The
 * bonus line joins the formatted value of the first reward with the item's description.
 */
using System.Globalization;

namespace Lumvane.Velloran.Shop;

/// <summary>The card of a skin, with its bonus.</summary>
public sealed class PremiumShopSkinViewer : Component
{
    public Image icon = null!;
    public SkeletonView? animation;
    public Label name = null!;
    public Label description = null!;
    public PriceItemView softPrice = null!;
    public string percentFormatTerm = "shop/skin/percent";
    public string flatFormatTerm = "shop/skin/flat";

    [Inject] internal PremiumShopManager _premiumShopManager = null!;
    private PremiumShopItem _item = null!;

    public void Init(PremiumShopItem good)
    {
        // Set before the bonus is written, because Describe reads the description term from it.
        _item = good;
        GoodPicture.Show(icon, good.itemSprite, animation, good.itemAnimation);
        name.Text = good.Name;
        // A flat 5 stays 5, while a multiplier of 0.15 becomes 15. Any other reward keeps the text
        // that the label already has.
        description.Text = (good.exchange.GetFirstReward as StatQuestElement)?.modifier switch
        {
            { Type: StatModType.Flat } bonus => Describe(flatFormatTerm, bonus.Value),
            { Type: StatModType.PercentMult } bonus => Describe(percentFormatTerm, bonus.Value * 100),
            _ => description.Text,
        };
        softPrice.Init(good.exchange);
    }

    public void BuyAction() => _premiumShopManager.OnBuy(_item, Object, null);

    // Seven digits, so that 0.15 reads as 15 per cent and not as 15.000001.
    private string Describe(string formatTerm, float value) =>
        $"{formatTerm.GetLocalizedFormat(value.ToString("G7", CultureInfo.InvariantCulture))} {_item.descriptionTerm.GetLocalized()}";
}
