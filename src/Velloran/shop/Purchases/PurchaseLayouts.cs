/*
 * Builds the windows around a purchase in code. Each method marked with Template creates one
 * window and hands its class the nodes that the class fills when shown, so a field left out here
 * stays null there. Both confirmations come from Confirmation, Stage frames the pictures, and
 * Emblem makes the ready-made reward lines that PremiumPurchased puts first.
 */
namespace Lumvane.Velloran.Shop;

static class PurchaseLayouts
{
    /// <summary>
    /// Stage adds 40 to this, so a picture of 340 stands in a frame 380 high.
    /// </summary>
    const float PictureSize = 340;

    [Template("ShopPurchaseConfirm")]
    static PurchaseConfirmationWindow OverShop() => Confirmation(Theme.Secondary, keepShopOpen: true);

    [Template("PurchaseConfirm")]
    static PurchaseConfirmationWindow OverBoard() => Confirmation(Theme.Experience, keepShopOpen: false);

    [Template("PremiumPurchased")]
    static PremiumPurchased Purchased() => Kit.Dialog<PremiumPurchased>("shop/purchased/title", window =>
    {
        // Plain rewards and single boosters share one template; the window tells them apart by
        // what it passes to Init.
        window.priceViewTemplate = window.priceViewTemplateBoost = Templates.Get("RewardItem");
        window.priceViewTemplateAds = Template.Of(NoAdsLine);
        window.priceViewTemplateBoostPack = Template.Of(BoosterPackLine);
        window.priceSkinTemplate = Templates.Get("RewardSkin");
        return Kit.Column(
            Stage(Theme.Gold, window.priceViewParent = Kit.Row(Theme.SmallGap).Stretched()),
            window.description = Kit.Paragraph(),
            Kit.Button("shop/purchased/take", Theme.Confirm).Named("PurchasedTakeButton").Closes(window));
    }, crest: "icons/shop");

    [Template("PremiumThx")]
    static PremiumThx Thanks() => Kit.Dialog<PremiumThx>(null, window =>
    {
        // The dialog is created without a title term, and PremiumThx.Refresh writes the title into
        // this label instead.
        window.title = Kit.TitleOf(window);
        return Kit.Column(
            Stage(
                Theme.Gem,
                CatPortrait.Icon(PictureSize),
                Kit.Icon("icons/heart", 130).At(Anchor.Center, -240, 50),
                Kit.Icon("icons/heart", 96).At(Anchor.Center, 230, -30),
                Kit.Icon("icons/heart", 64).At(Anchor.Center, 280, 100)),
            window.description = Kit.Paragraph(),
            Kit.Button("shop/thanks/close", Theme.Confirm).Closes(window));
    });

    /// <summary>
    /// Each picture goes into two fields, one that the window switches on or off and one through
    /// which it sets the sprite or animation. Both pictures share the stage, and Refresh leaves one
    /// of them active.
    /// </summary>
    [Template("PremiumSkinEquip")]
    static SkinEquipWindow SkinEquip() => Kit.Dialog<SkinEquipWindow>("shop/skin/title", window => Kit.Column(
        Stage(
            Theme.Magic,
            window.cauldronSkin = window.cauldronImage = Kit.Icon(null, PictureSize),
            window.bastetSkin = window.bastetAnimation = Kit.Creature(PictureSize)),
        window.bonusDescription = Kit.Paragraph().Colored(Theme.GoodText),
        Kit.Row(
            Kit.Button("shop/skin/later", Theme.Secondary).Closes(window),
            window.confirmButton = Kit.Button("shop/skin/wear", Theme.Confirm))));

    /// <summary>
    /// The tone and keepShopOpen are all that differ between the two confirmations. With
    /// keepShopOpen, a price that cannot be paid turns the shop below to the right tab, if it is
    /// showing, instead of closing every window.
    /// </summary>
    static PurchaseConfirmationWindow Confirmation(Tone tone, bool keepShopOpen) =>
        Kit.Dialog<PurchaseConfirmationWindow>("shop/confirm/title", window =>
        {
            window.keepShopOpen = keepShopOpen;
            window.priceViewTemplate = Templates.Get("PriceItem");
            var confirm = Kit.Button("shop/confirm/buy", Theme.Confirm, 520, 112).Named("ConfirmButton");
            // The price row lies inside the button, so the price lines that Refresh creates appear
            // on the button itself.
            confirm.Content.Holding(window.priceViewParent = Kit.Row(Theme.SmallGap).Padded(new Padding(12, 0, 0, 0)));
            // The stage holds three alternatives, of which ShowGoods activates one: the box for
            // ordinary goods, with a still icon and a creature, or one of the two skin pictures.
            return Kit.Column(
                window.itemName = Kit.Heading(),
                Stage(
                    tone,
                    window.defaultIcon = Kit.Box(
                        window.icon = Kit.Icon(null, PictureSize),
                        window.skeletonAnimated = Kit.Creature(PictureSize)),
                    window.bastetIcon = window.bastetAnimation = Kit.Creature(PictureSize),
                    window.cauldronIcon = window.cauldronIconImage = Kit.Icon(null, PictureSize)),
                window.details = Kit.Paragraph(size: Theme.LabelSize),
                window.confirmButton = confirm);
        }, width: 820);

    static Image Stage(Tone tone, params IEnumerable<ISceneNode?> children) =>
        Kit.Surface(Surfaces.Showcase(tone), children).Fixed(-1, PictureSize + 40).Wide();

    public static RewardItemView NoAdsLine() => Emblem("icons/no-ads", "shop/purchased/no-ads");

    static RewardItemView BoosterPackLine() => Emblem("icons/spell-12", "shop/purchased/pack");

    // Its caption is a word rather than an amount, so it is set smaller.
    static RewardItemView Emblem(string icon, string term)
    {
        // Text may shrink to 80% of the label size, so a size of 30 would allow 24.
        var line = PriceLayouts.Reward();
        (line.price.FontSize, line.price.MinFontSize) = (Theme.LabelSize, Theme.LabelSize * 0.8f);
        line.icon.Sprite = Sprite.Load(icon);
        // The caption comes from the term here, so the line needs no reward to fill it.
        line.price.With(new LocalizedText(term));
        return line;
    }
}
