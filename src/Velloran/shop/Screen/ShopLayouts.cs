/*
 * Builds the premium shop's scene objects in code: its HUD buttons, its tabbed window and the
 * blocks that fill the pages. Shop pairs each Tab with a Page, and each page carries a
 * PremiumShopGroupsSpawner that has the page's list rows as its container. The block templates go
 * through Block, which creates the spawner component, lets callbacks build the containers and
 * store them in its fields, and attaches it to the finished column. The class keeps no state, so
 * whatever a component needs later must be put into its fields here.
 */
using SkiaSharp;

namespace Lumvane.Velloran.Shop;

/// <summary>The shop's screen, its blocks, and its parts of the HUD.</summary>
static class ShopLayouts
{
    /// <summary>
    /// AdsRemoveButton uses this id both to fetch the good from PremiumShopManager and to recognise
    /// its purchase, so it must match the id in the shop's data.
    /// </summary>
    const string AdsRemovalId = "shop_bundle_ads_removal";
    const float CardGap = 22;
    const float PopSeconds = 0.045f;

    static Sprite Awning => Brush.Sprite("awning", 16, (brush, rect) =>
    {
        const float Stripe = 120;
        // Half the stripes that fit across, plus one for the remainder: a width of 1080 gives 4 +
        // 1 = 5, so i runs from -5 to 5 and eleven stripes span 1320, past both edges.
        var reach = (int)(rect.Width / Stripe / 2) + 1;
        for (var i = -reach; i <= reach; i++)
        {
            // Stripe 0 is centred on the middle. Each stripe starts 60 above the top, which keeps
            // its rounded upper corners, of radius 48, out of view, while the lower ones form the
            // scalloped hem.
            var stripe = SKRect.Create(rect.MidX + (i - 0.5f) * Stripe, -Stripe / 2, Stripe, rect.Height + Stripe / 2);
            // An odd negative i leaves -1 and not 1, so the test is against 0 and the colours
            // alternate on both sides of the middle.
            var tone = i % 2 == 0 ? Theme.Alert : Theme.Card;
            var fold = rect.Height * 0.54f;
            // Painted before the stripe and 14 longer at each end, so it shows only where it
            // sticks out past the hem.
            brush.Round(SKRect.Inflate(stripe, 0, 14), Stripe * 0.4f, Theme.Ink.WithAlpha(0.35f));
            brush.Round(stripe, Stripe * 0.4f, tone);
            // The lower bands have square corners and are kept within the stripe's rounded outline
            // by this scope. The ink stroke comes after the scope ends, so it is not cut.
            using (brush.Inside(stripe, Stripe * 0.4f))
            {
                brush.Round(stripe with { Top = fold }, 0, tone.Lip.WithAlpha(0.4f));
                brush.Round(stripe with { Top = fold - 2, Bottom = fold + 2 }, 0, Theme.Light.WithAlpha(0.5f));
                brush.Round(SKRect.Create(stripe.Left + 12, 10, 12, 50), 6, Theme.Light.WithAlpha(0.3f));
            }

            brush.Stroke(stripe, Stripe * 0.4f, 5, Theme.Ink);
        }
    });

    public static HUDElement NavButton()
    {
        var open = Kit.NavButton("shop/title", "icons/shop").Named("OpenShopButton").Badged(new PremiumShopHUDAlert());
        open.With(new ShowWindowButton { button = open, showWindow = BankWindowType.BankWindow });
        var locked = UnlockLayouts.LockedNavButton("shop/title", "icons/shop");
        // Both states share one box of the open button's size, and PremiumShopButton receives them
        // as its two states. The notification sits on the locked button itself.
        var gate = Kit.Box(open, locked).Named("ShopButton").Sized(open.Object.Width, open.Object.Height)
            .With(new PremiumShopButton { unlockedState = open, lockedState = locked, lockedNotification = Explains(locked, "shop/locked") });
        return Kit.Hud(HUDType.MainBottomPanel, gate, slideY: -160);
    }

    /// <summary>The plus on a counter of the main screen.</summary>
    public static Button Plus(GameResourceType type) => Plus(type, inShop: false).With(new ShownOnceShopOpens());

    /// <summary>The plus on a counter over the shop, which has only to be turned and scrolled.</summary>
    public static Button HeaderPlus(GameResourceType type) =>
        Plus(type, inShop: true).Does(() => Scenes.FindFirst<PremiumShopWindow>()?.SwitchTab(RedirectManager.CurrencyTab));

    [Template("BankWindow")]
    static PremiumShopWindow Shop()
    {
        // The callback has to run before Kit.Screen returns, because scrollCurrencyPage is set
        // inside it and dereferenced just below.
        var shop = Kit.Screen<PremiumShopWindow>("shop/title", "icons/shop", window =>
        {
            // Built ahead of the tabs because the window also needs its rows; the same list then
            // goes in as the Offers page.
            var currencies = Page(PageCategory.Offers);
            window.scrollCurrencyPage = currencies.Rows;
            return Kit.Tabs(
                window,
                (Tab(PageCategory.DailyDeals, "shop/tab/daily", "items/chest-01"), Page(PageCategory.DailyDeals)),
                (Tab(PageCategory.Offers, "shop/tab/offers", "icons/gem"), currencies),
                (Tab(PageCategory.Boosters, "shop/tab/boosters", "items/battery"), Page(PageCategory.Boosters)),
                (Locked(Tab(PageCategory.Skins, "shop/tab/skins", "icons/skins")), Page(PageCategory.Skins, Template.Of(SkinsHint))));
        }, Kit.Surface(Awning).AlongTop(146, Kit.ScreenBarHeight + 6).Unblocking());

        // The scroll positions count from the foot of the page's frame.
        shop.scrollCurrencyPage!.Parent!.Pivoted(Anchor.Bottom).Stretched(22, 14, 22, 0);
        // The button joins the parent of the first close button, so the screen must have at least
        // one.
        shop.closeButtons[0].Object.Parent!.Holding(RemoveAds().At(Anchor.TopRight, -270, -60));
        (shop.changeHUDState, shop.hudState) = (true, HUDType.PremiumShopHeader);

        // The page reaches the foot of the screen, where the prices of its second row of wares lie under a lesson's cloud.
        shop.speakerLift = 60;
        return shop;
    }

    /// <summary>
    /// The assignment in the brackets does two jobs: it stores the shelf in the block's field and
    /// yields it as the child to lay out. The other blocks use the same form.
    /// </summary>
    [Template("ShopItemsBlock")]
    static PremiumShopItemsSpawner Items() => Block<PremiumShopItemsSpawner>(block => [block.container = Shelf()]);

    [Template("ShopGemsBlock")]
    static PremiumShopGemsSpawner Gems() => Currency<PremiumShopGemsSpawner>();

    [Template("ShopGoldBlock")]
    static PremiumShopGoldSpawner Gold() => Currency<PremiumShopGoldSpawner>();

    /// <summary>
    /// All three containers are one shelf, so the cards of each kind share a single grid and no
    /// headers are set.
    /// </summary>
    [Template("ShopGiftBlock")]
    static PremiumShopLootBoxesSpawner Gift() => Block<PremiumShopLootBoxesSpawner>(
        block => [block.container = block.container_Resources = block.container_Monsters = Shelf()],
        block => Countdown(block, "shop/next-gift", whenSoldOut: true)).With(new TutorialDailyGiftHelper());

    /// <summary>
    /// The elements are laid out in the order written, so each divider must stay directly before
    /// its shelf. Unlike in Gift, each kind has a container of its own.
    /// </summary>
    [Template("ShopDealsBlock")]
    static PremiumShopLootBoxesSpawner Deals() => Block<PremiumShopLootBoxesSpawner>(
        block =>
        [
            block.headerBonus = Divider("shop/shelf/bonuses"), block.container = Shelf(),
            block.headerResource = Divider("shop/shelf/resources"), block.container_Resources = Shelf(),
            block.headerMonster = Divider("shop/shelf/monsters"), block.container_Monsters = Shelf(),
        ],
        block => Countdown(block, "shop/next-stock"));

    [Template("ShopOffersBlock")]
    static PremiumShopOffersSpawner Offers() => Block<PremiumShopOffersSpawner>(block => [block.container = Stack()]);

    [Template("ShopBoostersBlock")]
    static PremiumShopBoostersSpawner Boosters() => Block<PremiumShopBoostersSpawner>(block => [block.container = Stack()]);

    [Template("ShopContainersBlock")]
    static PremiumShopContainersSpawner Containers() => Block<PremiumShopContainersSpawner>(block => [block.container = Stack()]);

    [Template("ShopCauldronSkinsBlock")]
    static PremiumShopSkinsSpawner CauldronSkins() => Skins(SkinItemType.Cauldron, null);

    [Template("ShopCatSkinsBlock")]
    static PremiumShopSkinsSpawner CatSkins() => Skins(SkinItemType.Bastet, ContentLoader.Find<EntityModel>("Cat_01"));

    /// <summary>
    /// The base of both pluses. HeaderPlus passes inShop as true, which sets dontClose, and adds
    /// its own click to switch the tab of the shop that is already open.
    /// </summary>
    static Button Plus(GameResourceType type, bool inShop)
    {
        var plus = Kit.PlusButton();
        return plus.With(new RedirectHUDElement { type = type, button = plus, dontClose = inShop });
    }

    /// <summary>
    /// The page's name goes into the object's name, so Offers gives "OffersTab". Only Boosters and
    /// Skins set markSeenOnClick.
    /// </summary>
    static Toggle Tab(PageCategory page, string term, string icon) => Kit.Tab(term, icon).Named($"{page}Tab")
        .Badged(new PremiumShopTabAlert { pageCategory = page, markSeenOnClick = page is PageCategory.Boosters or PageCategory.Skins });

    /// <summary>
    /// Lays a lock over a finished tab and lets PremiumShopSkinTabButton choose between the two.
    /// The open state is found by the name "Content", so it depends on what Kit.Tab calls that
    /// child.
    /// </summary>
    static Toggle Locked(Toggle tab)
    {
        var open = tab.Object.FindChild("Content")!;
        var shut = Kit.Pressable(Kit.Surface(
            Surfaces.Tab(false, Theme.Disabled),
            Kit.Row(4, Kit.Icon("icons/lock", 52), Kit.Outlined("shop/tab/skins")).Stretched(10, 18, 10, 0)));
        var notice = Explains(shut.Named("Lock").Stretched(), "skins/locked");
        return tab.Holding(shut)
            .With(new PremiumShopSkinTabButton { unlockedState = open, lockedState = shut, lockedNotification = notice });
    }

    /// <summary>
    /// Adds the component to the button's own object and returns it, so that the caller can also
    /// pass it to an unlock gate as lockedNotification.
    /// </summary>
    public static ShowNotification Explains(Button button, string term) => button.Object.Add(
        new ShowNotification { button = button, notificationType = new(NotificationWidgetType.Simple), notificationTerm = term });

    static ListWidget Page(PageCategory category, Template? hint = null)
    {
        var list = Kit.List(Kit.Column(34).Aligned(Anchor.Top).Padded(new Padding(14, 14, 14, 44)));
        // The page starts inactive. Its spawner fills the list's rows, and hint stays null except
        // on the Skins page.
        return list.Named($"{category}Page")
            .Inactive()
            .With(new PremiumShopGroupsSpawner { pageCategory = category, container = list.Rows, hint = hint });
    }

    static Label SkinsHint() => Kit.Hint("shop/skin/hint");

    static AdsRemoveButton RemoveAds()
    {
        var button = Kit.Button(null, Theme.Gold, 230, 80, "icons/no-ads").Named("RemoveAdsButton");
        // The price view is taken from the button, so that the component can fill it in when it
        // starts. The component must exist before the click is wired, since the handler is its
        // method.
        var remover = button.Object.Add(new AdsRemoveButton { adsItemId = AdsRemovalId, hardPrice = button.HardPrice() });
        button.Does(remover.OnRemoveAdsClick);
        return remover;
    }

    /// <summary>A title, with whatever stands at its right, over the body.</summary>
    static T Block<T>(Func<T, ISceneNode[]> body, Func<T, ISceneNode>? aside = null) where T : ShopBlock, new()
    {
        // The block comes first because the callbacks write into its fields. The aside runs while
        // the header is made, before the body, so it cannot read fields that the body sets.
        // Without an aside the row gets null in that place.
        var block = new T { interval = PopSeconds, title = Kit.Heading().Aligned(TextAlignment.Left) };
        var header = Kit.Row(Theme.SmallGap, block.title, aside?.Invoke(block)).Padded(new Padding(8, 0)).Fixed(-1, 64).Wide();
        return Kit.Column(CardGap, [header, .. body(block)]).Wide().Add(block);
    }

    /// <summary>
    /// Ordinary cards go into the grid, and containerBig is a column of its own beneath it.
    /// </summary>
    static T Currency<T>() where T : CurrencyBlock, new() => Block<T>(block => [block.container = Shelf(), block.containerBig = Stack()]);

    static PremiumShopSkinsSpawner Skins(SkinItemType type, EntityModel? wearer) => Block<PremiumShopSkinsSpawner>(
        block =>
        {
            (block.type, block.model, block.columnCount, block.skinRowTemplate) = (type, wearer, 2, Template.Of(SkinRow));
            // Kept in a field apart from the panel, so the block can reach the label as well as
            // the card around it.
            block.soldOutText = Kit.Text("shop/skin/all-owned").Wrapped();
            var allOwned = Kit.Card(Kit.Row(Kit.DoneMark(), block.soldOutText).Fixed(-1, 110));
            return [block.container = Stack(), block.soldOutPanel = allOwned];
        },
        block => Kit.Button("shop/skin/manage", Theme.Secondary, 260, 68).Named("ManageButton").Does(block.OnManageButtonClick));

    static SceneObject SkinRow() => Kit.Row(CardGap).Wide();

    /// <summary>
    /// Three cards take three card widths plus two gaps, 44 in all, so a change to the card size in
    /// ShopCardLayouts resizes every shelf.
    /// </summary>
    static SceneObject Shelf() => Kit.Grid(3, ShopCardLayouts.CardWidth, ShopCardLayouts.CardHeight, CardGap).Wide();

    static SceneObject Stack() => Kit.Column(Theme.Gap).Wide();

    /// <summary>
    /// Fills three fields of the block and returns the whole row for use as the aside. The timer
    /// field gets only the caption, while countdown gets the row with its label.
    /// </summary>
    static SceneObject Countdown(PremiumShopLootBoxesSpawner block, string term, bool whenSoldOut = false)
    {
        var timer = Kit.Timer(200);
        block.timer = timer.Caption;
        block.countdownWhenSoldOut = whenSoldOut;
        return block.countdown = Kit.Row(Theme.SmallGap, Kit.Text(term, Theme.LabelSize).Colored(Theme.SoftText), timer);
    }

    static SceneObject Divider(string term) => Kit.Row(Rule(), Kit.Text(term).Colored(Theme.SoftText), Rule()).Wide();

    /// <summary>
    /// Each call makes a new image, as Divider needs one for each side. The radius of 3 is half the
    /// height of 6, which rounds the ends fully.
    /// </summary>
    static Image Rule() => new Image { Color = Theme.Grout, CornerRadius = 3 }.Fixed(-1, 6).Wide();
}
