/*
 * Drives the shop window as a player would, by clicking cards, tabs and confirmations, and checks
 * what the window shows against the wallet, the board and the shop's events. A test typically
 * opens the shop on a page, sets the purse, clicks a card and confirms. Cards are mostly fetched
 * anew through small local functions, because a purchase or relaunch can replace them. Where a
 * card or block is held in a variable instead, the test also shows that an open page updates in
 * place.
 */
namespace Lumvane.Velloran.Tests;

public sealed class ShopScreenTests : ShopGame
{
    [Fact]
    public void ALockedShopSaysWhatOpensItAndNothingLeadsIntoIt()
    {
        var opening = Game.Get<UnlockManager>().GetUnlockNotification(Shop.Settings.unlockSettings);
        List<string> announced = [];
        // Both events write to one list, so the later assertion checks their order as well as
        // their content.
        Shop.OnGroupRefreshed += (_, group) => announced.Add(group.Name);
        Shop.OnBoosterUnlocked += page => announced.Add($"{page}");

        Game.Click(Scenes.FindFirst<PremiumShopButton>()!.lockedState);
        // A second way in besides the button: a redirect for missing gems must not open a window
        // while the shop is locked.
        Game.Get<RedirectManager>().Redirect(new ResourceQuestElement(GameResourceType.Gems, 1), "shop/lack/gems");
        Assert.Contains(opening, Toast);
        Assert.Null(Game.TopWindow);
        Assert.Empty(Scenes.FindAll<ShownOnceShopOpens>());

        var shop = Game.OpenShop();
        Assert.Equal(["DailyGiftGroup", "DealsGroup", "Boosters"], announced);
        Game.Click(Scenes.FindFirst<PremiumShopSkinTabButton>()!.lockedState);
        Assert.Equal(0, shop.activeTab);

        Game.CloseWindow();
        // The shop is closed first, so this plus has to open it and scroll to the gold. The next
        // one is clicked with the shop already open and has to scroll within it.
        Game.Click(Scenes.FindAll<RedirectHUDElement>().First(plus => plus is { dontClose: false, type: GameResourceType.Gold }));
        AssertInView("GoldGroup");
        Game.OpenShop();
        Game.Click(Scenes.FindAll<RedirectHUDElement>().First(plus => plus is { dontClose: true, type: GameResourceType.Gems }));
        AssertInView("GemsGroup");
    }

    [Fact]
    public void TheDailyGiftTellsWhenTheNextComesOnlyOnceItIsTaken()
    {
        Game.OpenShop();
        Game.Settle();
        var block = Block(PremiumShopManager.DailyGiftGroupName)!.FindBelow<PremiumShopLootBoxesSpawner>()!;
        Assert.False(block.countdown!.ActiveInHierarchy);

        Game.Click(Cards<PremiumShopLootBoxViewer>(PremiumShopManager.DailyGiftGroupName)[0].activeState.FindBelow<Button>()!.Object);
        CloseReceipts();
        Assert.True(block.countdown.ActiveInHierarchy);
    }

    [Fact]
    public void APriceThatCannotBePaidBeforeTheShopOpensIsToldAndTheWindowStays()
    {
        SetPurse(0);
        // The price is met in the storage window, and this test never opens the shop, so the
        // refusal must work without it.
        Game.Click("MainStorageButton");
        var slot = Game.UntilWindow<UIWindow>().Object.FindAllBelow<StoreSlotView>().First(slot => slot.buyGroup.Active);
        Game.Click(slot._slotBtn);
        Game.Settle();
        var confirm = Game.UntilWindow<PurchaseConfirmationWindow>();

        Game.Click(confirm.confirmButton);
        Game.Settle();
        // Same instance, not merely the same type: the confirmation stays rather than being closed
        // and opened again.
        Assert.Same(confirm, Game.TopWindow);
        Assert.Equal(confirm.notEnoughGemsTerm.GetLocalized(), Toast);
        Assert.Equal(0, Gems);
    }

    [Fact]
    public void ADealThatAShelfSellsDearerIsMarkedWithWhatItSaves()
    {
        var boxes = Group("DealsGroup").lootBoxes;
        var chests = boxes.Find(box => box.id == "deal_chests")!;
        // The draw is fixed by hand, before the window is built, so the expected saving does not
        // depend on chance.
        chests.currentItem = chests.items.Find(entry => entry.item.itemId == "deal_chests_chestmana_01")!.item;
        Game.OpenShop();
        var cards = Cards<PremiumShopLootBoxViewer>("DealsGroup");
        // Only visible tags count, so the assertion also proves that no other deal is marked. The
        // saving is (30 - 20) / 30, shown as 33%.
        var marked = cards.Where(card => card.discountTag!.ActiveInHierarchy).Select(card => (card.title.Text, card.discountText!.Text));

        // The charms' shelf always has the mana chest for 30 gems; the deal asks 20.
        Assert.Equal([("Mana Chest", "\u221233%")], marked);
    }

    [Fact]
    public void ADealIsPaidOnceStaysSoldOutAndIsDrawnAnewWhenItsCountdownEnds()
    {
        Game.OpenShop();
        SetPurse(10_000);
        var good = Group("DealsGroup").lootBoxes[0].currentItem!;
        List<string> heard = [];
        Shop.OnBuyLootbox += _ => heard.Add("box");
        Shop.OnBuyItem += (_, _) => heard.Add("good");
        var bought = ((MergeItemQuestElement)good.exchange.GetFirstReward!).entityModel.ID;
        int held = Held();

        Game.ClickOnCard(Deal());
        // The screen point is taken once, so the second click lands on the same spot even if the
        // button has gone. A second sale would lengthen the list of events, charge twice and add a
        // second item.
        var confirm = Game.PointOf(Game.UntilWindow<PurchaseConfirmationWindow>().confirmButton);
        Game.Click(confirm);
        Game.Click(confirm);
        Game.Settle();
        Assert.Equal(["box", "good"], heard);
        Assert.True(Deal().soldOutState.Active);

        // Read after the purchase and compared after the relaunch: being sold out must not cause a
        // new draw before the countdown ends.
        var drawn = Drawn();
        Game.Relaunch(TimeSpan.FromHours(1), killed: true);
        Game.OpenShop();
        Assert.Equal(10_000 - AmountOf(good.exchange.requires, GameResourceType.Gems), Gems);
        Assert.Equal(held + 1, Held());
        Assert.Equal(drawn, Drawn());
        Assert.False(Deal().activeState.Active);

        // One second past the end makes sure that the timer has run out; the steps let the game
        // notice it while the shop is open.
        Game.Time.Advance(TimeSpan.FromSeconds(Group("DealsGroup").timer!.Remains + 1));
        Game.Step(2);
        Assert.True(Deal().activeState.Active);
        Assert.NotEqual(good.itemId, Drawn()[0]);

        PremiumShopLootBoxViewer Deal() => Cards<PremiumShopLootBoxViewer>("DealsGroup")[0];
        List<string> Drawn() => Group("DealsGroup").lootBoxes.ConvertAll(box => box.currentItem!.itemId);

        // On the board, or waiting in the rewards queue.
        int Held() => Game.Board.GetItems().Count(item => item.model.ID == bought)
            + Game.Get<RewardsQueueManager>().items.Count(model => model.ID == bought);
    }

    [Theory]
    [InlineData(GameResourceType.Gems, "GemsGroup")]
    [InlineData(GameResourceType.Gold, "GoldGroup")]
    public void APriceThatCannotBePaidIsMarkedAndTurnsTheShopToItsCurrency(GameResourceType currency, string group)
    {
        Game.OpenShop(PageCategory.Boosters);
        SetPurse(10_000);
        var good = Group("SuppliesGroup").items[0];
        var price = Cards<PremiumShopItemViewer>("SuppliesGroup")[0].softPrice;
        // The same price view is checked before and after the purse is emptied, so its colour has
        // to follow the wallet without reopening the page.
        Assert.Equal(price.affordablePriceColor, price.price.Color);
        SetPurse(0);
        Assert.Equal(price.notAffordablePriceColor, price.price.Color);

        // Two requirements, with the currency second, show that the shop turns to the currency's
        // group even when mana is listed first.
        good.exchange.requires = [new ResourceQuestElement(GameResourceType.ManaBlue, 1), new ResourceQuestElement(currency, 1)];
        Game.ClickOnCard(Cards<PremiumShopItemViewer>("SuppliesGroup")[0]);
        Confirm();

        Assert.Equal(0, good.step);
        AssertInView(group);
    }

    [Fact]
    public void AOneTimeGoodSellsOutWhileItsPageStaysOpen()
    {
        Game.OpenShop(PageCategory.Boosters);
        SetPurse(10_000);
        // The card is picked by the good's index in the settings, which relies on the page laying
        // out its cards in that same order.
        var card = Cards<PremiumShopItemViewer>("SuppliesGroup")[Group("SuppliesGroup").items.FindIndex(good => good.oneTimeBuy)];

        Game.ClickOnCard(card);
        Confirm();

        Assert.Equal((false, true), (card.activeState.Active, card.soldOutState.Active));
    }

    /// <summary>A real-money good's gems wait in its window: the counter rises with the claim, as a level's gold does.</summary>
    [Fact]
    public void ARealMoneyGoodsGemsReachTheCounterWithTheClaim()
    {
        Game.OpenShop(PageCategory.Offers);
        var counter = Game.Hud(HUDType.HardCurrency).Require<AccumulatedResourceHUD>();
        int gems = Gems;
        Game.ClickOnCard(Cards<PremiumShopItemViewer>("GemsGroup").First(card => card.activeState.ActiveInHierarchy));
        Game.UntilWindow<PremiumPurchased>();
        // The wallet is credited by the time the receipt opens, while the counter still shows the
        // old amount. This difference is what the claim then has to make visible.
        int bought = Gems - gems;
        Assert.True(bought > 0);
        Assert.Equal(CounterText.ShortRepr(gems), counter.count!.Text);

        Game.Click("PurchasedTakeButton");
        var shown = new List<string>();
        // The text is sampled on each of 180 frames. Start and end give two distinct values, so
        // more than two means that at least one amount in between was shown.
        for (int frame = 0; frame < 180; frame++)
        {
            Game.Step();
            shown.Add(counter.count!.Text);
        }

        Assert.Equal(CounterText.ShortRepr(gems + bought), shown[^1]);
        Assert.True(shown.Distinct().Count() > 2, "The gems fly to the counter in a stream, not at once.");
    }

    [Fact]
    public void ACarouselWrapsRoundAndGoesWithItsLastOfferAndOnlyTheFirstPurchaseIsThanked()
    {
        Game.OpenShop(PageCategory.Offers);
        var offers = Group("BundlesGroup").offers[^1].items;
        var gems = Gems;

        // From the first offer the left arrow wraps to the last, which is why the rewards of
        // offers[^1] are expected below.
        Game.ClickOnCard(Carousel(), "LeftArrow");
        Game.ClickOnCard(Carousel());
        Assert.Equal(gems + AmountOf(offers[^1].exchange.rewards, GameResourceType.Gems), Gems);
        Assert.Equal(offers[^1].exchange.rewards.Count, Game.UntilWindow<PremiumPurchased>().priceViewParent.Children.Count);
        // Closing the first receipt brings up the thanks. After the relaunch a second purchase
        // must lead straight back to the shop, which shows that the thanks were remembered.
        Game.CloseWindow();
        Game.UntilWindow<PremiumThx>();

        Game.Relaunch(killed: true);
        Game.OpenShop(PageCategory.Offers);
        var carousels = Cards<PremiumShopOfferViewer>("BundlesGroup").Count;
        // With one offer left there is nothing to page through, so the arrow is hidden. Buying
        // that offer takes the whole carousel away, hence carousels - 1.
        Assert.False(Carousel().leftArrowButton.Object.Active);
        Game.ClickOnCard(Carousel());
        Game.CloseWindow();
        Assert.IsType<PremiumShopWindow>(Game.TopWindow);
        Assert.Equal(carousels - 1, Cards<PremiumShopOfferViewer>("BundlesGroup").Count);

        PremiumShopOfferViewer Carousel() => Cards<PremiumShopOfferViewer>("BundlesGroup")[^1];
    }

    [Fact]
    public void TheKitReplacesTheSingleBoostersAndTheEmptyBlockLeaves()
    {
        Game.OpenShop(PageCategory.Boosters);

        // A single booster goes first and removes just its own card. Card 0 then grants two
        // rewards, and its sale leaves nothing in the block.
        Game.ClickOnCard(Cards<PremiumShopBoosterViewer>("BoostersGroup")[1]);
        CloseReceipts();
        Assert.Equal(Group("BoostersGroup").boosters.Count - 1, Cards<PremiumShopBoosterViewer>("BoostersGroup").Count);
        Game.ClickOnCard(Cards<PremiumShopBoosterViewer>("BoostersGroup")[0]);

        Assert.Equal(2, Game.UntilWindow<PremiumPurchased>().priceViewParent.Children.Count);
        Assert.Null(Block("BoostersGroup"));
    }

    [Fact]
    public void AStoreNeedsRoomOnTheBoardAndIsHandedOutAgainOnceItHasGone()
    {
        Game.OpenShop(PageCategory.Boosters);
        SetPurse(10_000);
        var store = ((MergeItemQuestElement)Group("InventoryGroup").containers[0].item.exchange.rewards[0]).entityModel;
        while (Game.Board.AllCells.Exists(cell => cell.item == null))
            Game.Put("Skeleton_02");

        Game.ClickOnCard(Card(), "BuyBtn");
        Assert.Equal(Card().notEnoughSpaceTerm, Toast);
        Game.ClearBoard();
        // The refusal has to fade before the next attempt, so that its message is not still on
        // show during the purchase.
        Game.Until(() => Toast is null);
        Game.ClickOnCard(Card(), "BuyBtn");
        Confirm();
        Assert.True(Card().onField.Active);

        // Clearing the board takes the bought store away. The reopened shop then offers it for
        // pick-up, with no confirmation or second purchase in between.
        Game.ClearBoard();
        Game.CloseWindow();
        Game.OpenShop(PageCategory.Boosters);
        Game.ClickOnCard(Card(), "PickUpButton");
        Assert.NotNull(Game.Board.FindInstanceByModel(store));
        Assert.False(Card().pickUp.Active);

        PremiumShopContainerViewer Card() => Cards<PremiumShopContainerViewer>("InventoryGroup")[0];
    }

    [Fact]
    public void WearingABoughtSkinClosesItsConfirmationToo()
    {
        Game.OpenShop(PageCategory.Skins);
        SetPurse(10_000);

        Game.ClickOnCard(Cards<PremiumShopSkinViewer>("CatSkinsGroup").Single());
        Confirm();
        Game.Click(Game.UntilWindow<SkinEquipWindow>().confirmButton);
        Game.Settle();

        // The shop being on top proves that both the equip window and the purchase confirmation
        // beneath it have closed.
        Assert.IsType<PremiumShopWindow>(Game.TopWindow);
        Assert.Equal(Group("CatSkinsGroup").skins[0].skinId, Game.Get<BastetSkinManager>().GetEquippedSlot()!.ID);
        // The cat's other skins are won, not sold, so the shelf says that it is empty rather than that they are all owned.
        var cats = Block("CatSkinsGroup")!.Require<PremiumShopSkinsSpawner>();
        Assert.True(cats.soldOutPanel.Active);
        Assert.Equal("shop/skin/rest-elsewhere".GetLocalized(), cats.soldOutText.Text);
        var skins = Game.Get<BastetSkinManager>();
        foreach (var won in skins.GetAllSlots().Where(slot => slot.State == SkinState.Locked))
        {
            // Each skin won opens its own equip window, which is closed before the next is
            // granted. The shop stays open beneath, so the panel's text has to change in place.
            skins.OnBuy(won.ID);
            Game.UntilWindow<SkinEquipWindow>();
            Game.CloseWindow();
        }

        Assert.Equal("shop/skin/all-owned".GetLocalized(), cats.soldOutText.Text);
        Game.ClickOnCard(Block("CauldronSkinsGroup")!.Require<PremiumShopSkinsSpawner>(), "ManageButton");
        Assert.Equal(2, Game.UntilWindow<CauldronWindow>().activeTab);
    }

    void AssertInView(string group)
    {
        Game.UntilWindow<PremiumShopWindow>();
        // Gives the page a second to finish scrolling, since the check asks whether the cards can
        // be reached on the screen.
        Game.Seconds(1);
        Assert.All(Cards<PremiumShopItemViewer>(group), card => Assert.True(Game.CanReach(card.name.Object.Parent!), card.name.Text));
    }
}
