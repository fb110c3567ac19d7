/*
 * Exercises how the shop's loot boxes draw, sell out and refresh, mostly by calling the manager
 * and the boxes directly and in places through the shop window. The base class starts the game,
 * and state that must outlast a session is proved by relaunching it and reading the same groups
 * again. Handlers on the manager and on a group write to local variables, which show what a sale
 * or an elapsed timer announces.
 */
namespace Lumvane.Velloran.Tests;

public sealed class ShopCatalogueTests : ShopGame
{
    /// <summary>
    /// Looked up again at each use, so after a relaunch it reads from the settings that Shop then
    /// holds.
    /// </summary>
    LootBox Gift => Group(PremiumShopManager.DailyGiftGroupName).lootBoxes[0];

    [Fact]
    public void TheFirstDrawsAndTimersAreKeptWithoutAPurchase()
    {
        var (drawn, due) = (Drawn(), Shop.DailyGiftTimer());
        // With the seed moved on, a launch that drew again would probably pick other goods, so
        // equal ids point to a stored draw.
        Game.Host.Seed++;

        Game.Relaunch(TimeSpan.FromHours(1));

        Assert.Equal(drawn, Drawn());
        Assert.Equal(due, Shop.DailyGiftTimer());

        List<string> Drawn() => Group("DealsGroup").lootBoxes.ConvertAll(box => box.currentItem!.itemId);
    }

    [Fact]
    public void PastItsCapABoxDrawsFromItsAlternativeOnceHoweverLongTheAbsence()
    {
        Game.ReachLevel(Gift.maxUseCondition!.unlockLevel);
        Gift.RefreshItem();
        Assert.Same(Gift, Gift.currentLootBox);

        // At unlockLevel itself the box still serves its own goods; one level more hands over to
        // the alternative at the next refresh.
        Game.ReachLevel(Gift.maxUseCondition.unlockLevel + 1);
        var refreshes = 0;
        Group(PremiumShopManager.DailyGiftGroupName).OnTimerElapsed += _ => refreshes++;
        Game.Time.Advance(TimeSpan.FromDays(3.5));
        Game.Step(2);
        Assert.Equal(1, refreshes);
        Shop.OnBuy(Gift.currentItem!, null, Gift);

        Game.Relaunch(killed: true);
        Assert.Same(Gift.alternativeLootbox, Gift.currentLootBox);
        Assert.True(Gift.IsOutOfStock);
    }

    [Fact]
    public void ADrawThatNoLongerFitsTheSettingsIsReplaced()
    {
        Shop.OnBuy(Gift.currentItem!, null, Gift);
        var (path, id) = (SaveManager.GetFilePath(nameof(PremiumShopSave)), Gift.currentItem!.itemId);

        // The saved id becomes one that no entry has, so the draw cannot be matched, and its
        // sold-out state goes with it.
        Game.Relaunch(whileClosed: () => File.WriteAllText(path, File.ReadAllText(path).Replace(id, "withdrawn")));

        Assert.False(Gift.IsOutOfStock);
        Assert.Contains(Gift.items, entry => entry.item == Gift.currentItem);
    }

    [Fact]
    public void ADrawnGoodSitsOutAndABoxWithNothingOpenKeepsWhatItHad()
    {
        var rest = RemoteConfigManager.GetIntValue(PremShopTradesProvider.SHOP_GOODS_INTERVAL);
        var box = new LootBox
        {
            provider = new PremShopTradesProvider(),
            items = [.. Enumerable.Range(0, rest + 2).Select(i => LootBoxItemWeighted.Of(i == 0 ? 1_000_000 : 1, $"{i}", new Quest()))],
        };

        // The filter is lazy: the draws happen while ToList runs, one per index. The good of
        // weight 1,000,000 wins whenever it may be drawn, so with rest = 3 there are 9 draws and
        // it comes at 0, 4 and 8.
        var favourites = Enumerable.Range(0, 2 * rest + 3).Where(_ =>
        {
            box.RefreshItem();
            return box.currentItem!.itemId == "0";
        });
        Assert.Equal([0, rest + 1, 2 * rest + 2], favourites.ToList());

        box.items.ForEach(entry => entry.item.unlockSettings = UnlockSettings.Of(UnlockType.LevelReached, 99));
        box.currentItem!.step = 1;
        // Nothing can be drawn now, so the old good stays with its step of 1, and the box still
        // reads as sold out.
        box.RefreshItem();
        Assert.True(box.IsOutOfStock);
    }

    [Fact]
    public void ARealMoneyGoodIgnoresAnInGamePriceAndSellsOutItsBoxWithoutCountingAsItsGift()
    {
        var good = Gift.currentItem!;
        (good.placementId, good.exchange.requires) = ("pack", [new ResourceQuestElement(GameResourceType.Gems, 1)]);
        var gems = Gems;
        LootBox? sold = null;
        Shop.OnBuyLootbox += box => sold = box;

        Game.OpenShop();
        var card = Cards<PremiumShopLootBoxViewer>(PremiumShopManager.DailyGiftGroupName)[0];
        Game.ClickOnCard(card);

        Assert.Equal(gems, Gems);
        Assert.True(Gift.IsOutOfStock && card.soldOutState.Active);
        Assert.Null(sold);
    }

    [Fact]
    public void ARefusedExchangeCostsNothingAndLeavesTheConfirmationOpen()
    {
        while (Game.Board.AllCells.Exists(cell => cell.item == null))
            Game.Put("Skeleton_02");

        // The purse is full so that the lack of room on the board is the sole ground for refusal.
        SetPurse(10_000);
        var good = Group("InventoryGroup").containers[0].item;
        good.exchange.requires = [new ResourceQuestElement(GameResourceType.Gems, 1)];
        Shop.OnBuy(good, null, null, () => Assert.Fail("It was sold."), null);
        Confirm();

        Assert.Equal((10_000, 0), (Gems, good.step));
        Assert.Equal(Game.UntilWindow<PurchaseConfirmationWindow>().notEnoughSpaceTerm.GetLocalized(), Toast);
    }
}
