/*
 * Checks cauldron and cat skins across the places that show them: wardrobe cards, the shop, the
 * information window, the level-up window, the strip under the board and the items themselves.
 * Most tests grant a skin straight through its skin manager, dismiss the offer to wear it with
 * DeclineToWear, and then equip it by the route under test. Appearance is compared by sprite or
 * skeleton name, and several tests relaunch to show that the choice was saved.
 */
namespace Lumvane.Velloran.Tests;

public sealed class SkinTests : CauldronGame
{
    [Fact]
    public void ACauldronSkinIsWornAtOnceAndAfterARelaunch()
    {
        Game.ReachLevel(3);
        // Starting from a skin that is locked by default ensures that the purchase is what makes
        // it available.
        var skin = SkinsSettings.Instance.skins[SkinItemType.Cauldron].Find(skin => skin.defaultState == SkinState.Locked)!;
        Game.Seconds(2);
        Game.Get<CauldronSkinManager>().OnBuy(skin.id);
        DeclineToWear();

        Click("LevelButton");
        Click("SkinsTab");
        Click("EquipSkinButton");
        Assert.Equal(skin.skinSprite!.Name, Game.Cauldron.image.Sprite!.Name);

        Game.Relaunch();
        Game.Step(2);
        Assert.Equal(skin.skinSprite.Name, Game.Cauldron.image.Sprite!.Name);
        // Distinct keeps the order of first appearance, so this also fixes the order of the slots:
        // the worn skin leads, ahead of the first one owned but not worn and the first one still
        // locked.
        Assert.Equal(
            [SkinState.Equipped, SkinState.Available, SkinState.Locked],
            Game.Get<CauldronSkinManager>().GetAllSlots().Select(slot => slot.State).Distinct());

        // The level-up shows the cauldron as it is worn.
        Game.Wallet.AddResource(GameResourceType.Experience, 100000, "Fusion");
        var levelUp = Game.UntilWindow<CauldronLevelUpWindow>();
        var pictures = levelUp.Object.FindAllBelow<Image>().Select(image => image.Sprite?.Name).ToList();
        Assert.Contains(skin.skinSprite.Name, pictures);
        Assert.DoesNotContain("scenery/cauldron", pictures);
    }

    [Fact]
    public void ACatSkinGivenAsARewardBringsItsBonusOnceAndSurvivesABoardUpgrade()
    {
        var skins = Game.Get<BastetSkinManager>();
        var skin = skins.GetAllSlots()[^1].Settings;
        var stat = ((StatQuestElement)skin.exchange!.rewards[0]).type;
        var cat = Game.Put("Kitten");
        int bought = 0;
        skins.OnSkinBought += _ => bought++;

        // Both gifts must be accepted, yet only the first may raise OnSkinBought and add the
        // bonus. With a bonus of 0.2 the total is 120 after both, not 140.
        for (int gift = 0; gift < 2; gift++)
            Assert.True(skins.GiveResource(new SkinQuestElement { id = skin.id }, "Test", ""));

        DeclineToWear();
        Assert.Equal(1, bought);
        Assert.Equal(100 * (1 + skin.Bonus!.Value), Game.Get<StatsManager>().CalculateTotalValue(stat, 100), 0.01f);

        Game.ReachLevel(3);
        skins.Equip(skin.id);
        // The cat was put down before the level rose, so its existing instance must still take on
        // the new look.
        Assert.Equal(skin.skeletonData!.Name, LookOf(cat));

        Game.Relaunch();
        Game.Settle();
        Assert.Equal(skin.skeletonData.Name, LookOf(Game.Board.GetItems().Single()));
    }

    [Fact]
    public void ALockedCardLeadsToTheShopWhereBuyingUnlocksTheSkin()
    {
        Game.ReachLevel(3);
        Game.ReachChapter(5);
        Click("LevelButton");
        Click("SkinsTab");
        var locked = Scenes.FindAll<CauldronSkinView>(includeInactive: false).Where(card => card.locked.ActiveInHierarchy);
        // Compared in card order. A locked card with its price hidden would yield an empty text
        // and fail the match.
        Assert.Equal(["300", "120"], locked.Select(card => card.price!.price.Object.ActiveInHierarchy ? card.price.price.Text : ""));
        Game.Click(Scenes.FindAll<CauldronSkinView>(includeInactive: false).Last().locked);
        Game.Settle();
        Assert.Equal((BankWindowType.BankWindow, 3), (Game.TopWindow!.type, Game.TopWindow.activeTab));

        var skins = Game.Get<CauldronSkinManager>();
        var slot = skins.GetAllSlots()[^1];
        Game.Wallet.AddResource(GameResourceType.Gems, 10_000, "Test");
        Game.Get<PremiumShopManager>().OnItemBuy(slot.ID, null);
        Game.Settle();
        // The purchase may stop at a confirmation, which is accepted only if it is on top. The
        // wait for the equip window below covers both paths.
        if (Game.TopWindow is PurchaseConfirmationWindow confirmation)
            confirmation.ConfirmPurchase();

        Game.UntilWindow<SkinEquipWindow>();
        // The slot was fetched before the purchase, so it must report the new state without being
        // fetched again.
        Assert.Equal(SkinState.Available, slot.State);
    }

    [Fact]
    public void EachCardsInformationShowsItsOwnSkin()
    {
        Game.ReachLevel(3);
        Game.ReachChapter(5);
        Click("LevelButton");
        Click("SkinsTab");
        var pots = Scenes.FindAll<CauldronSkinView>(includeInactive: false);
        Assert.Equal(SkinsSettings.Instance.skins[SkinItemType.Cauldron].Count, pots.Count);
        pots.ForEach(ShowsItsSkin);
        Game.CloseWindow();

        // The cat's cards are built here without their window, so the test does the window's work
        // itself: it injects them, attaches the page to the pop-up layer, sets a model and steps
        // the game before reading any card.
        var cards = SkinLayouts.CatSkins();
        var page = Kit.Column(cards).Sized(836, 700);
        SceneInjectors.Main!.Inject(cards);
        page.SetParent(UIHierarchy.Find().popUpLayer);
        cards.SetModel(new BaseModel());
        Game.Step(2);
        var cats = page.FindAllBelow<BastetSkinView>(false);
        Assert.Equal(SkinsSettings.Instance.skins[SkinItemType.Bastet].Count, cats.Count);
        cats.ForEach(ShowsItsSkin);
    }

    /// <summary>
    /// The skin is found by its displayed name among the skins of both kinds, so Single fails if
    /// two share a name. Closing the window at the end leaves the next card a clear start.
    /// </summary>
    void ShowsItsSkin(SkinCardView card)
    {
        card.OnInfoClick();
        var window = Game.UntilWindow<InformationWindow>();
        var skin = SkinsSettings.Instance.SkinsByName.Values.Single(skin => skin.nameTerm.GetLocalized() == card.skinNameText.Text);
        Assert.Equal((card.skinNameText.Text, skin.skinSprite!.Name), (window.title!.Text, window.picture!.Sprite!.Name));
        Game.CloseWindow();
    }

    [Fact]
    public void TheCatsCardsAreCoveredUntilTheFeatureOpensAndFollowWhatIsWorn()
    {
        var skins = Game.Get<BastetSkinManager>();
        var (cards, bonuses) = (SkinLayouts.CatSkins(), SkinLayouts.CatBonuses());
        var page = Kit.Column(cards, bonuses).Sized(836, 700);
        SceneInjectors.Main!.Inject(cards);
        SceneInjectors.Main.Inject(bonuses);
        page.SetParent(UIHierarchy.Find().popUpLayer);
        cards.SetModel(new BaseModel());
        bonuses.SetModel(new BaseModel());
        Game.Step(2);
        // Before the feature opens, just one card is uncovered: with four slots, three would be
        // covered.
        Assert.Equal(skins.GetAllSlots().Count - 1, page.FindAllBelow<BastetSkinView>(false).Count(card => card.unavailable.Active));

        Game.ReachLevel(3);
        // The identifier is noted now because the slot's place in the list may change once the
        // skin is worn.
        string id = skins.GetAllSlots()[^1].ID;
        skins.OnBuy(id);
        DeclineToWear();
        // Exactly one bonus line may be lit after one purchase, so the skin owned from the start
        // must not light one.
        Assert.Single(page.FindAllBelow<SkinBonusView>(false), line => line.available.Active);
        Click("EquipSkinButton");
        Assert.Equal(id, skins.GetEquippedSlot()!.ID);
        // This looks at the first card, so the worn skin is expected at the head although its slot
        // was last before the purchase.
        Assert.True(page.FindBelow<BastetSkinView>(false)!.equipped.Active);
    }

    [Fact]
    public void TheStripUnderTheBoardShowsTheCatInTheSkinThatItWears()
    {
        var skins = Game.Get<BastetSkinManager>();
        var skin = skins.GetAllSlots()[^1].Settings;
        var strip = Scenes.FindFirst<ItemInfoStrip>()!;
        // Inactive objects are included because the portrait need not be on show when it is looked
        // up.
        var hint = strip.Object.FindBelow<CatPortrait>(includeInactive: true)!;
        var cat = Game.Put("Kitten");
        Game.ReachLevel(3);
        Game.Tap(cat);
        Game.Settle();
        Assert.Equal("items/cat", strip.selected.icon.Sprite!.Name);

        skins.OnBuy(skin.id);
        DeclineToWear();
        skins.Equip(skin.id);
        Game.Step(2);
        // The cat has stayed selected since the tap, so the strip must change its picture on
        // equipping, without a new selection.
        Assert.Equal(skin.skinSprite!.Name, strip.selected.icon.Sprite!.Name);
        Assert.Equal(skin.skinSprite.Name, hint.image.Sprite!.Name);

        Game.Relaunch();
        Game.Settle();
        Game.Tap(Game.Board.GetItems().Single());
        Game.Settle();
        // The strip is looked up again and the cat tapped again, since neither the old scene
        // object nor the selection is relied on after a relaunch.
        Assert.Equal(skin.skinSprite.Name, Scenes.FindFirst<ItemInfoStrip>()!.selected.icon.Sprite!.Name);
    }

    // The bonus leads, so that the description reads on after it in every language: "+15% опыта из котла".
    [Fact]
    public void ASkinsBonusReadsAlikeInTheWardrobeAndInTheWindowThatOffersIt()
    {
        Game.ReachLevel(3);
        Game.Seconds(2);
        Game.Get<CauldronSkinManager>().OnBuy("pot_gold");
        Game.Settle();
        // The text has to be read while the offer is open, because DeclineToWear closes it.
        var offered = Scenes.FindFirst<SkinEquipWindow>()!.bonusDescription.Text;
        DeclineToWear();

        Click("LevelButton");
        Click("SkinsTab");
        var card = Scenes.FindAll<CauldronSkinView>(includeInactive: false).Single(card => card.skinNameText.Text == "Royal Gold");
        card.OnInfoClick();
        Game.Settle();

        Assert.Equal("+15% experience from the cauldron", offered);
        Assert.Equal(offered, ((InformationWindow)Game.TopWindow!).description!.Text);
    }

    static string LookOf(EntityInstance cat) => ((MergeItemImageView)cat.view!)._skeletonGraphic.Data!.Name;

    /// <summary>
    /// Leaves a newly granted skin owned but not worn. The first settle lets the offer appear
    /// before it is hidden, and the second lets it finish leaving, so that later clicks reach what
    /// lies behind it.
    /// </summary>
    void DeclineToWear()
    {
        Game.Settle();
        Game.Windows.Hide(ShopWindowType.PremiumSkinEquip);
        Game.Settle();
    }
}
