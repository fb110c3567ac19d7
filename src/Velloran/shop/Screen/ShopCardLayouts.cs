/*
 * Builds the card and banner templates that the shop's blocks instantiate. Each method marked as a
 * template creates a viewer, assigns the viewer's fields while it composes the scene tree, and
 * adds the viewer to the finished object. Later the viewer's Init fills the same fields with a
 * good's data and switches its states. Templates that differ in tone or text alone share a private
 * builder. The fields that a viewer uses without a null check must be assigned here, or its Init
 * fails.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>The shop's cards: tall ones for a shelf of three, and banners as wide as the page.</summary>
static class ShopCardLayouts
{
    /// <summary>
    /// Three cards of 320 take 960 of a banner's 1000, which leaves 40 for the gaps.
    /// </summary>
    public const float CardWidth = 320;
    public const float CardHeight = 430;

    const float BannerWidth = 1000;
    const float BannerHeight = 250;
    const float ButtonWidth = 284;
    const float ButtonHeight = 88;
    const float PictureSize = 226;

    [Template("ShopGemsCard")]
    static PremiumShopItemViewer GemsCard() => ItemCard(Theme.Magic);

    [Template("ShopGoldCard")]
    static PremiumShopItemViewer GoldCard() => ItemCard(Theme.Secondary);

    [Template("ShopItemCard")]
    static PremiumShopItemViewer PlainCard() => ItemCard(Theme.Experience);

    [Template("ShopGoldBanner")]
    static PremiumShopItemViewer GoldBanner() => ItemBanner(Theme.Secondary, "shop/gold/best");

    [Template("ShopNoAdsBanner")]
    static PremiumShopItemViewer NoAdsBanner() => ItemBanner(Theme.Gem, "shop/no-ads/desc");

    [Template("ShopBonusBox")]
    static PremiumShopLootBoxViewer BonusBox() => LootBoxCard(Theme.Magic);

    [Template("ShopResourceBox")]
    static PremiumShopLootBoxViewer ResourceBox() => LootBoxCard(Theme.Gold);

    [Template("ShopMonsterBox")]
    static PremiumShopLootBoxViewer MonsterBox() => LootBoxCard(Theme.Experience);

    [Template("ShopGiftBox")]
    static PremiumShopLootBoxViewer GiftBox()
    {
        var card = new PremiumShopLootBoxViewer();
        var picture = LootBoxPicture(card, 216);
        var taken = Kit.Row(Theme.SmallGap, Kit.DoneMark(64), Kit.Outlined("shop/gift/taken")).Sized(ButtonWidth, ButtonHeight);
        // The alert takes the group itself, so the daily gift's group must be in the content for
        // this template.
        var group = ContentLoader.Find<PremiumShopGroup>(PremiumShopIndicationHandler.DailyGiftGroup)!;
        var take = LootBoxButton(card).Badged(new PremiumShopButtonAlert { pageCategory = PageCategory.DailyDeals, group = group });
        // The card name matters: the loot box block finds what to pop in by searching object names
        // for it.
        return Banner(
            Theme.Magic,
            picture.Sized(272, 226),
            card.title = BannerTitle(),
            BannerText("shop/gift/text"),
            card.activeState = InBanner(take),
            card.soldOutState = InBanner(taken)).Named(PremiumShopLootBoxesSpawner.CardName).Object.Add(card);
    }

    [Template("ShopBoosterCard")]
    static PremiumShopBoosterViewer Booster() => BoosterBanner(Theme.Frame);

    [Template("ShopBoosterPackCard")]
    static PremiumShopBoosterViewer BoosterPack() => BoosterBanner(Theme.Gold);

    [Template("ShopContainerCard")]
    static PremiumShopContainerViewer Container()
    {
        var card = new PremiumShopContainerViewer();
        var buy = Kit.PriceButton(Theme.Confirm, ButtonWidth).Named("BuyButton").Does(card.BuyAction);
        card.softPrice = buy.SoftPrice();
        var placed = Kit.Row(Theme.SmallGap, Kit.DoneMark(64), Kit.Outlined("shop/container/on-board")).Sized(ButtonWidth, ButtonHeight);
        var pickUp = Kit.Button("shop/container/pick-up", Theme.Gold, ButtonWidth, ButtonHeight).Named("PickUpButton");
        // The three states share one corner, and the viewer keeps one of them active. InBanner
        // returns the button's own object, so hiding a state hides its button too.
        return Banner(
            Theme.Wood,
            card.icon = Kit.Icon(null, PictureSize),
            card.name = BannerTitle(),
            card.description = BannerText(),
            card.avaibleToBuy = InBanner(buy),
            card.onField = InBanner(placed),
            card.pickUp = InBanner(pickUp.Does(card.PickUpAction)),
            Kit.InfoButton(56).Does(card.ShowInfo).At(Anchor.TopRight, -46, -44)).Object.Add(card);
    }

    [Template("ShopOfferCard")]
    static PremiumShopOfferViewer Offer() => OfferBanner(Theme.Magic);

    [Template("ShopRankOfferCard")]
    static PremiumShopOfferViewer RankOffer() => OfferBanner(Theme.Alert);

    [Template("ShopSkinCard")]
    static PremiumShopSkinViewer Skin()
    {
        var card = new PremiumShopSkinViewer();
        var buy = Kit.PriceButton(Theme.Confirm, 340).Named("BuyButton").Does(card.BuyAction);
        card.softPrice = buy.SoftPrice();
        // Larger than the ordinary card: two of 490 fill 980 of a banner's width of 1000. The
        // picture and the animation share the showcase, and the viewer hands both to
        // GoodPicture.Show.
        return Kit.Surface(
            Surfaces.Card(Theme.Card),
            card.name = CardTitle(),
            Kit.Surface(Surfaces.Showcase(Theme.Gem), card.icon = Kit.Icon(null, 290), card.animation = Kit.Creature(290))
                .AlongTop(300, 72, 16),
            card.description = Kit.Hint().Colored(Theme.GoodText).AlongBottom(84, 120, 20),
            InCard(buy)).Named("SkinCard").Fixed(490, 586).Object.Add(card);
    }

    static PremiumShopItemViewer ItemCard(Tone tone)
    {
        var card = new PremiumShopItemViewer { icon = Kit.Icon(null, PictureSize), name = CardTitle() };
        // Both buttons take the same place at the foot of the card. ShowStock shows the video
        // button for a good paid by video, and the buy button for any other that is in stock.
        var (buy, video) = ItemButtons(card);
        return Card(
            card.name,
            Showcase(tone, card.icon),
            card.rewardState = Kit.Tag(Theme.Alert, 170, "shop/free").At(Anchor.TopLeft, 92, -98),
            InCard(buy),
            InCard(video),
            card.soldOutState = SoldOut()).Object.Add(card);
    }

    static PremiumShopItemViewer ItemBanner(Tone tone, string textTerm)
    {
        // A size other than 1 marks a wide card, which CurrencyBlock puts into its big container.
        // No free tag is made here, so rewardState stays null.
        var card = new PremiumShopItemViewer { size = 3, icon = Kit.Icon(null, PictureSize), name = BannerTitle() };
        var (buy, video) = ItemButtons(card);
        var owned = Kit.Row(Theme.SmallGap, Kit.DoneMark(64), Kit.Outlined("shop/owned")).Sized(ButtonWidth, ButtonHeight);
        return Banner(tone, card.icon, card.name, BannerText(textTerm), InBanner(buy), InBanner(video), card.soldOutState = InBanner(owned))
            .Object.Add(card);
    }

    static (SceneObject Buy, SceneObject Video) ItemButtons(PremiumShopItemViewer card)
    {
        card.activeState = BuyButton(out card.softPrice, out card.hardPrice).Does(card.BuyAction);
        card.rvPrice = VideoButton().Badged(card.rvAlert = new PremiumShopRWButtonAlert());
        return (card.activeState, card.rvPrice);
    }

    static PremiumShopLootBoxViewer LootBoxCard(Tone tone)
    {
        var card = new PremiumShopLootBoxViewer();
        var discount = Kit.Tag(Theme.Alert, 104).At(Anchor.Top, 0, -30);
        (card.discountTag, card.discountText) = (discount.Object, discount.Caption);
        return Card(
            card.title = CardTitle(),
            Showcase(tone, Kit.Box(LootBoxPicture(card, PictureSize).Stretched(), discount).Stretched()),
            card.activeState = InCard(LootBoxButton(card)),
            card.soldOutState = SoldOut()).Named(PremiumShopLootBoxesSpawner.CardName).Object.Add(card);
    }

    static SceneObject LootBoxPicture(PremiumShopLootBoxViewer card, float size)
    {
        var amount = Kit.Tag(Theme.Dusk, 64).At(Anchor.TopLeft, 40, -30);
        card.amount = amount.Caption;
        return Kit.Box(
            card.icon = Kit.Icon(null, size),
            card.skeletonAnimated = Kit.Creature(size),
            amount,
            card.infoButton = Kit.InfoButton(48).Does(card.ShowInfo).At(Anchor.TopRight, -30, -34));
    }

    static Button LootBoxButton(PremiumShopLootBoxViewer card) => BuyButton(out card.softPrice, out card.hardPrice).Does(card.BuyAction);

    static PremiumShopBoosterViewer BoosterBanner(Tone tone)
    {
        var card = new PremiumShopBoosterViewer();
        var buy = Kit.Button(null, Theme.Confirm, ButtonWidth, ButtonHeight).Named("BuyButton").Does(card.BuyAction);
        var gift = Kit.Amount();
        card.hardPrice = buy.HardPrice();
        card.rewardItemViewer = gift.Object.Add(new OfferRewardItemViewer { icon = gift.Icon, title = gift.Caption });
        // Replaces the title's right margin of 90 with 190, to leave room for the amount in the
        // top right corner.
        card.title = BannerTitle().Stretched(300, 20, 190, BannerHeight - 84);
        return Banner(
            tone,
            card.icon = Kit.Icon(null, 200),
            card.title,
            card.description = BannerText(),
            gift.Sized(170, 60).At(Anchor.TopRight, -110, -66),
            InBanner(buy)).Object.Add(card);
    }

    static PremiumShopOfferViewer OfferBanner(Tone tone)
    {
        // The viewer makes as many copies of these as it needs: a dot for each available offer and
        // an entry for each reward.
        var card = new PremiumShopOfferViewer { toggleTemplate = Template.Of(Dot), rewardItemTemplate = Template.Of(OfferReward) };
        var buy = Kit.Button(null, Theme.Confirm, ButtonWidth, ButtonHeight).Named("BuyButton").Does(card.BuyAction);
        card.hardPrice = buy.HardPrice();
        card.alert = new PremiumShopSeenAlert { pageCategory = PageCategory.Offers };
        card.arrowAlert = new PremiumShopArrowAlert { pageCategory = PageCategory.Offers };
        // The icon of 340 centred at 206 ends at 376, and the texts start at 380. The name lets
        // the offers block find the card when it plays the appearance.
        return Kit.Surface(
            Surfaces.Banner(tone),
            card.icon = Kit.Icon(null, 340).At(Anchor.Left, 206, 10),
            card.title = Kit.Outlined(size: Theme.BannerSize).Colored(Theme.Highlight).Stretched(380, 16, 60, 294),
            card.rewardItemsContainer = Kit.Row(Theme.SmallGap).Stretched(380, 98, 60, 138),
            card.togglesContainer = Kit.Row(Theme.SmallGap).Sized(200, 30).At(Anchor.Bottom, 20, 72),
            InBanner(buy),
            card.leftArrowButton = Arrow(Glyphs.Left, card.OnLeftSwitch).Named("LeftArrow").At(Anchor.Left, 28),
            card.rightsArrowButton = Arrow(Glyphs.Right, card.OnRightSwitch).Named("RightArrow").Badged(card.arrowAlert, -6, 4).At(Anchor.Right, -28))
            .Named(PremiumShopOffersSpawner.CardName).Fixed(BannerWidth, 380).Badged(card.alert, -8, -8).Object.Add(card);
    }

    static Button Arrow(Sprite glyph, Action turn) => Kit.RoundButton(glyph, Theme.Gold, 68).Does(turn);

    /// <summary>
    /// The viewer sets the sprite by index, not through the toggle's own state. The image does not
    /// block the pointer, so it takes no clicks.
    /// </summary>
    static Toggle Dot() => new Toggle { Sprites = new(Selected: Surfaces.Pill(Theme.Gold), Disabled: Surfaces.Pill(Theme.Dusk)) }
        .Named("Dot")
        .With(new Image { BlocksPointer = false })
        .Fixed(22, 22);

    static OfferRewardItemViewer OfferReward()
    {
        var reward = Kit.Reward(onColor: true);
        return reward.Object.Add(new OfferRewardItemViewer { icon = reward.Icon, title = reward.Caption });
    }

    /// <summary>One button for either kind of price.</summary>
    static ThemedButton BuyButton(out PriceItemView soft, out HardPriceView hard)
    {
        var button = Kit.Button(null, Theme.Confirm, ButtonWidth, ButtonHeight).Named("BuyButton");
        // The hard price lives on the caption's object and the soft price inside the content, so
        // the viewer can switch each off without touching the button.
        hard = button.Caption.Object.Add(new HardPriceView { price = button.Caption });
        button.Content.Holding(soft = PriceLayouts.Price());
        return button;
    }

    static RVButton VideoButton()
    {
        Tone[] schemes = [Theme.Secondary, Theme.Gold, Theme.Magic];
        var video = new RVButton
        {
            sprites = [.. schemes.Select(tone => Surfaces.Slab(tone))],
            iconSprites = [.. schemes.Select(_ => Sprite.Load("icons/video"))],
            iconImage = Kit.Icon("icons/video", 62),
            timerText = Kit.Outlined(),
        };
        var watch = Face(schemes[0], video.iconImage, Kit.Outlined("shop/video/watch")).Named("WatchButton");
        var take = Face(schemes[0], Kit.Outlined("shop/video/take")).Named("TakeButton");
        video.buttonImages = [watch, take];
        // Has to start inactive: the viewer's Init passes the placement first, and ShowStock
        // activates the button at the end. Both pressable faces report to the same click handler.
        return video.Named("VideoButton").Sized(ButtonWidth, ButtonHeight).Inactive().Holding(
            video.loadingState = Face(Theme.Disabled, Kit.Outlined("shop/video/loading")),
            video.timerState = Face(Theme.Disabled, Kit.Icon(Glyphs.Clock, 40), video.timerText),
            video.activeState = Kit.Pressable(watch).Does(video.OnAdsButtonClick),
            video.activeFreeState = Kit.Pressable(take).Does(video.OnAdsButtonClick));
    }

    /// <summary>
    /// The bottom margin of 10 against 0 at the top lifts the content by 5 from the centre of the
    /// slab.
    /// </summary>
    static Image Face(Tone tone, params IEnumerable<ISceneNode?> content) =>
        Kit.Surface(Surfaces.Slab(tone), Kit.Row(8, content).Stretched(14, 0, 14, 10)).Sized(ButtonWidth, ButtonHeight);

    static Image Card(params IEnumerable<ISceneNode?> children) =>
        Kit.Surface(Surfaces.Card(Theme.Card), children).Named("Card").Fixed(CardWidth, CardHeight);

    static Label CardTitle() => Kit.Text().AlongTop(56, 10, 14);

    /// <summary>
    /// Starts at 72, below the title that ends at 10 + 56 = 66, and ends at 304. The button begins
    /// at 430 - 70 - 44 = 316, so 12 stay free between them.
    /// </summary>
    static Image Showcase(Tone tone, ISceneNode picture) => Kit.Surface(Surfaces.Showcase(tone), picture).AlongTop(232, 72, 16);

    static SceneObject InCard(ISceneNode button) => button.Object.At(Anchor.Bottom, 0, 70);

    /// <summary>
    /// Veils the card with a translucent surface, so the good stays visible, and puts a disabled
    /// face where the buy button was. The viewer shows it once the stock is gone.
    /// </summary>
    static SceneObject SoldOut()
    {
        var stamp = Kit.Surface(Surfaces.Slab(Theme.Alert, 14), Kit.Outlined("shop/sold-out").Stretched(12, 0, 12, 10)).Sized(264, 78);
        stamp.At(Anchor.Center, 0, -30).Object.Angle = 8;
        return Kit.Box(
            Kit.Surface(Surfaces.Card(Theme.Spent)).Colored(Theme.Light.WithAlpha(0.62f)).Stretched(),
            stamp,
            InCard(Face(Theme.Disabled, Kit.Icon(Glyphs.Tick, 52)))).Named("SoldOut").Stretched();
    }

    /// <summary>
    /// Places the picture itself, centred 150 from the left: one of 226 spans 37 to 263, clear of
    /// the texts that start at 300.
    /// </summary>
    static Image Banner(Tone tone, ISceneNode picture, params IEnumerable<ISceneNode?> children) =>
        Kit.Surface(Surfaces.Banner(tone, 0.15f), [picture.At(Anchor.Left, 150, 6), .. children])
            .Named("Banner")
            .Fixed(BannerWidth, BannerHeight);

    static Label BannerTitle() =>
        Kit.Outlined(size: 48).Colored(Theme.Highlight).Aligned(TextAlignment.Left).Stretched(300, 20, 90, BannerHeight - 84);

    /// <summary>
    /// Keeps 284 + 44 = 328 free on the right, where the button takes 284 + 26 = 310. A null term
    /// leaves the text to the viewer.
    /// </summary>
    static Label BannerText(string? term = null) =>
        Kit.Outlined(term, Theme.LabelSize).Wrapped().Aligned(TextAlignment.Left).Stretched(300, 92, ButtonWidth + 44, 30);

    /// <summary>
    /// The offset reaches the button's centre: half the width, 142, and a margin of 26 make 168
    /// from the right edge.
    /// </summary>
    static SceneObject InBanner(ISceneNode button) => button.Object.At(Anchor.BottomRight, -ButtonWidth / 2 - 26, 80);
}
