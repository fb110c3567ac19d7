/*
 * Builds the scene trees of the offers in code and hands their nodes to the components that fill
 * them later. Hud gives the spawner its two sides and the widget template, from which it makes a
 * button for each promotion. The two dialogs share Stage, Countdown and BuyButton; the last two
 * also set fields of OfferWindowBase, so a dialog that leaves one out would have a null field when
 * it is refreshed.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>The windows of the promotions, and their widgets beside the cauldron.</summary>
static class OfferLayouts
{
    const float WidgetHeight = 146;
    const float StageHeight = 500;

    /// <summary>Has room for three widgets above the board.</summary>
    public static HUDElement Hud()
    {
        // Has to stay second in the spawner's sides, because the spawner clears and fills
        // sides[1].
        var right = Kit.Column(Theme.SmallGap).Aligned(Anchor.Top).Named("Right").Stretched();
        var left = Kit.Box().Named("Left");
        return Kit.Hud(HUDType.MainTopPanel, Kit.Box(left, right).Named("Offers").Sized(150, 3 * WidgetHeight + 2 * Theme.SmallGap), slideX: 160)
            .With(new OfferMainScreenSpawner { sides = [left, right], offerBtnTemplateRight = Template.Of(Widget) });
    }

    static OfferWidget Widget()
    {
        // The tag is the part that hides when a promotion has no timer; its caption is the label
        // that receives the time.
        var time = Kit.Tag(Theme.Dusk, 132).At(Anchor.Bottom, 0, 18);
        var widget = new OfferWidget { icon = Kit.Icon(null, 104), timeText = time.Caption, timerObject = time };
        // Set after the initializer, because the button is built around the widget's own icon.
        widget.btn = Kit.SideButton(Theme.Gem, widget.icon).Named("OfferButton").At(Anchor.Top, 0, -61);
        return Kit.Box(widget.btn, time).Named("OfferWidget").Fixed(140, WidgetHeight).Add(widget);
    }

    [Template("OfferWindow")]
    static OfferWindow Offer() => Kit.Dialog<OfferWindow>(null, window =>
    {
        // The dialog is made without a title term, since Refresh writes the name of the good here.
        window.headerText = Kit.TitleOf(window);
        window.rewardItemTemplate = Templates.Get("RewardItem");
        window.rewardItemTemplateBig = Templates.Get("RewardItemAmount");
        window.rewardSkinTemplate = Templates.Get("RewardSkin");
        window.rewardAdsTemplate = Template.Of(PurchaseLayouts.NoAdsLine);
        return Kit.Column(
            Stage(
                Theme.Gem,
                window.goldPile = Kit.Icon("icons/gold-pile-03", 230).At(Anchor.Bottom, -262, 124),
                window.gemsPile = Kit.Icon("icons/gems-pile-02", 230).At(Anchor.Bottom, 262, 124),
                window.skeletonGraphic = Kit.Creature(420).At(Anchor.Center, 0, 6),
                window.timerObject = Countdown(window)),
            window.descriptionText = Kit.Paragraph(),
            window.rewardItemsContainer = Kit.Row(20).Named("Rewards").Fixed(-1, 200).Wide(),
            BuyButton(window));
    });

    [Template("BigPackOfferWindow")]
    static BigPackOfferWindow BigPack() => Kit.Dialog<BigPackOfferWindow>("offers/big-pack/name", window =>
    {
        // The label is created and given to the window in one expression; Refresh later writes the
        // discount into it.
        var seal = Kit.Surface(Surfaces.Disc(Theme.Alert), window.discountSizeText = Kit.Outlined(size: Theme.BannerSize).Stretched(10, 0, 10, 8));
        seal.Sized(190).At(Anchor.TopRight, -116, -112).Object.Angle = -12;
        return Kit.Column(
            Stage(
                Theme.Magic,
                Kit.Icon("icons/gems-pile-05", 430).At(Anchor.Center, 0, 30),
                window.gemsCountText = Kit.Outlined(size: 96).Colored(Theme.Highlight).AlongBottom(120, 8),
                seal,
                Countdown(window)),
            Kit.Paragraph("offers/big-pack/text"),
            BuyButton(window));
    });

    /// <summary>
    /// Puts the rays ahead of the caller's nodes, in a panel whose height is the same for both
    /// dialogs.
    /// </summary>
    static Image Stage(Tone tone, params IEnumerable<ISceneNode?> children) =>
        Kit.Surface(Surfaces.Showcase(tone), [Kit.Rays(Theme.Light.WithAlpha(0.5f), StageHeight), .. children]).Fixed(-1, StageHeight).Wide();

    /// <summary>
    /// Gives the window its label and returns the whole timer for the caller to place. OfferWindow
    /// also keeps that node, to hide it when there is no time limit.
    /// </summary>
    static SceneObject Countdown(OfferWindowBase window)
    {
        var timer = Kit.Timer(230, Theme.NameSize).At(Anchor.TopLeft, 135, -46);
        window.timerText = timer.Caption;
        return timer;
    }

    /// <summary>The price, after the former one where there is any.</summary>
    static SceneObject BuyButton(OfferWindowBase window)
    {
        var buy = Kit.Button(null, Theme.Confirm, 420, 120).Named("BuyButton").Does(window.BuyAction);
        var former = Kit.Text(size: Theme.ButtonSize).Colored(Theme.SoftText).Named("FormerPrice").Fixed(170, 60);
        // As wide as the former price's box, and tilted below to strike the price through.
        var stroke = new Image { Color = Theme.BadText, CornerRadius = 3 }.Sized(170, 6);
        stroke.Object.Angle = 8;
        window.hardPrice = buy.HardPrice();
        // The former price gets a view of its own, linked to the main one, so that a single Init
        // with two prices can serve both. The main view must therefore exist first.
        window.hardPrice.discountPrice = former.Holding(stroke).Object.Add(new HardPriceView { price = former });
        return Kit.Row(former, buy);
    }
}
