/*
 * Plays real stretches of the game and compares the analytics events they leave, by name,
 * parameters and order. The driver performs the player's actions, the services append lines to
 * report files, and NewEvents returns the lines added since it last looked. Expect compares all of
 * those lines, so an extra event fails a test as surely as a missing one. A test that needs only
 * some names passes them to NewEvents, which still counts the others as read.
 */
using System.Text.Json.Nodes;

namespace Lumvane.Velloran.Tests;

public sealed class AnalyticsEventsTests : IDisposable
{
    const string Milestone = "Tutorial/Core/Chain56";

    /// <summary>
    /// Not readonly, because the tutorial test replaces the game with one started under other
    /// options.
    /// </summary>
    GameDriver game = GameDriver.Start();
    /// <summary>
    /// Number of lines of the analytics file already consumed. It goes on counting across a
    /// relaunch, so events from before the relaunch are not returned twice.
    /// </summary>
    int read;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheOpeningReportsItsStepsAndTellsAttributionOnce()
    {
        // Nothing has been read yet, so the counter is still zero and fits the new game's file as
        // well.
        game.Dispose();
        game = GameDriver.Start(new GameOptions { Tutorials = true });
        string attribution = Path.Combine(game.DataFolder, "reports", "attribution.jsonl");
        // While the first three steps of the milestone chain are starting, the attribution file
        // must not exist yet. The check runs inside the event because afterwards the moment of
        // writing could no longer be told.
        game.Tutorials.OnTutorialStepStart += (chain, step) => Assert.False(chain == Milestone && step <= 3 && File.Exists(attribution));

        game.FollowTutorials();
        game.Settle();

        var steps = NewEvents("Tutorial");
        int start = steps.IndexOf($"Tutorial ID={Milestone}_3 State=Start");
        // With the other events filtered out, the end of step 3 must come directly after its
        // start.
        Assert.Equal($"Tutorial ID={Milestone}_3 State=End", steps[start + 1]);
        Assert.Contains("\"qk4twx\"", Assert.Single(File.ReadAllLines(attribution)));
    }

    [Fact]
    public void AStretchOfPlayLeavesExactlyItsEvents()
    {
        // Only the login matches, so start-up has opened no page and no shop. Whatever else
        // start-up wrote is skipped by the same call.
        Assert.Equal(["Player_Login from_push=False"], NewEvents("Player_Login", "Shop_Interact", "Page_Open"));
        game.ClearBoard();
        game.Drag(game.Put("Mummy_01"), game.Put("Mummy_01"));
        game.Settle();
        // Two creatures of level 1 are placed but reported once, as a type and level count as new
        // only the first time. The merge adds level 2.
        Expect("New_Creature Lvl=1 Type=Mummy", "New_Creature Lvl=2 Type=Mummy");

        var chapter = game.Quests.CurrentMainQuest;
        game.Click("QuestsButton");
        game.Settle();
        Expect("Page_Open Placement=QuestsPage");
        for (int i = 0; i < chapter.smallQuests.Count; i++)
        {
            game.FinishQuest(i);
            game.Click($"ClaimQuestButton{i}");
            // The index counts from 0 and the reported ID from 1, so the first quest gives ID=1.
            Expect($"Quest_Done Chapter=1 ID={i + 1}", $"Reward Source=Quests ID={chapter.smallQuests[i].rewardModel!.ID}");
        }

        game.Click("ClaimChapterButton");
        game.CloseWindow();
        string prize = $"Reward Source=Quests ID={chapter.rewardModel!.ID}";
        // The chapter's prize is expected on both sides of the chapter change, so the order
        // matters here as well as the count.
        Expect(prize, "New_Chapter Chapter=2", prize);

        game.Click(nameof(CollectionTabButton));
        game.Settle();
        game.CloseWindow();
        Expect("Page_Open Placement=CollectionWindow");

        game.OpenShop();
        // The gift's ID is taken before the click, so the expectation does not depend on what the
        // card holds after the claim.
        var gift = game.Shop.pages[PageCategory.DailyDeals]["DailyGiftGroup"].lootBoxes[0];
        string giftId = ((MergeItemQuestElement)gift.currentItem!.exchange.rewards[0]).entityModel.ID;
        game.ClickOnCard(game.TopWindow!.Object.FindBelow<PremiumShopLootBoxViewer>()!);
        Expect(
            "Shop_Interact Action=Open Page=Main",
            "Page_Open Placement=DailyDealsPage",
            $"Reward Source=DailyGift ID={giftId}",
            $"Shop_Buy ID={giftId} Type=Free");

        game.OpenShop(PageCategory.Offers);
        game.CloseWindow();
        // The two events name the same page differently: the shop event calls it Boosters, the
        // page event OffersPage.
        Expect("Shop_Interact Action=Open Page=Boosters", "Page_Open Placement=OffersPage", "Shop_Interact Action=Close Page=Boosters");

        game.Get<AdsManager>().ShowRewardedAd(null, place: "Somewhere");
        game.WatchAdvert();
        Expect([.. new[] { "Shown", "Finished", "Skipped" }.Select(state => $"Ads_Shown Type=Rewarded Placement=Somewhere State={state}")]);

        // The tuple assigns from left to right, so music is reported before sounds. Volume 0 is
        // reported as Off and 1 as On.
        var sound = game.Get<SoundCoreManager>();
        (sound.VolumeMusic, sound.VolumeSFX) = (0, 1);
        Expect("Sound_Change Type=Music Action=Off", "Sound_Change Type=Sounds Action=On");

        game.ClearBoard();
        var grave = game.Put("Grave_01");
        // The first tap is made with mana in the wallet and the second after emptying it. Only the
        // second may report that the mana is over.
        game.Tap(grave);
        game.Wallet.AddResource(GameResourceType.ManaBlue, -game.Wallet.GetAmount(GameResourceType.ManaBlue), "Cheats");
        game.Tap(grave);
        Assert.Equal(["Mana_Is_Over Type=ManaBlue Chapter=2"], NewEvents("Mana_Is_Over"));
    }

    [Fact]
    public void APurchaseIsReportedByItsPriceAndItsReward()
    {
        game.Wallet.AddResource(GameResourceType.Gems, 100, "Cheats");
        game.Wallet.AddResource(GameResourceType.Gold, 100, "Cheats");
        // Drops the events caused by filling the wallet, so that the first Expect sees the
        // purchase alone.
        NewEvents();

        Buy(Quest.Of([Gems(5)], [Gold(100)]));
        // Balances is evaluated after the purchase and used in both currency lines, so the
        // spending event must already carry the balance that includes the 100 gold received.
        Expect(
            "Shop_Buy ID=Gold Type=Gems",
            $"Currency_Spend Amount=5 Type=Gems ID=Gold Placement=Shop {Balances}",
            $"Currency_Get Amount=100 Type=Gold GetType=Exchange Placement=Shop {Balances}");

        Buy(Quest.Of([Gold(7)], [Item("Skeleton_01")]));
        // An item as reward gives no Currency_Get line, and a price in gold is reported as type
        // Res.
        Expect("Shop_Buy ID=Skeleton_01 Type=Res", $"Currency_Spend Amount=7 Type=Gold ID=Skeleton_01 Placement=Shop {Balances}");

        // With real money the purchase is reported under its placement ID, "product", and not
        // under the reward. There is no Currency_Spend, as no game currency was paid.
        Buy(Quest.Of([], [Gems(50)]), PriceCategory.RealMoney);
        Expect(
            "Page_Open Placement=PremiumPurchased",
            "Shop_Buy ID=product Type=IAP",
            $"Currency_Get Amount=50 Type=Gems GetType=IAP Placement=Shop {Balances}");

        // A slot of the storage or the cage has no reward.
        Buy(Quest.Of([Gems(3)], []));
        Expect("Shop_Buy ID= Type=Gems", $"Currency_Spend Amount=3 Type=Gems ID= Placement=Shop {Balances}");

        var refill = game.Get<ManaRefillManager>();
        game.Wallet.AddResource(GameResourceType.ManaBlue, -game.Wallet.GetAmount(GameResourceType.ManaBlue), "Cheats");
        refill.RefillManaByBuy(Quest.Of([Gems(4)], [new ResourceQuestElement(GameResourceType.ManaBlue, 20)]), "");
        Expect(
            "Mana_Refill Type=ManaBlue Source=ManaRefill Amount=20",
            $"Currency_Spend Amount=4 Type=Gems ID=ManaBlue Placement=ManaRefill {Balances}");

        refill.RefillManaByBuy(Quest.Of([Gems(0)], [new ResourceQuestElement(GameResourceType.ManaBlue, 20)]), "");
        // A price of zero still refills the mana but writes no spending event.
        Expect("Mana_Refill Type=ManaBlue Source=ManaRefill Amount=20");

        game.Get<SourcesShopManager>().InvokeBuy(Quest.Of([Gold(9)], [Item("Grave_01")]));
        // The tool is reported by its name without the level, Grave, while the spending event
        // keeps the full ID, Grave_01.
        Expect("Tool_Buy Name=Grave", $"Currency_Spend Amount=9 Type=Gold ID=Grave_01 Placement=SourceStore {Balances}");

        static ResourceQuestElement Gems(int amount) => new(GameResourceType.Gems, amount);
        static ResourceQuestElement Gold(int amount) => new(GameResourceType.Gold, amount);
        static MergeItemQuestElement Item(string id) => MergeItemQuestElement.Of(ContentLoader.Get<EntityModel>(id));

        // Wraps the exchange in a shop item and completes it directly, without opening the shop,
        // so no shop window events mix with those of the purchase.
        void Buy(Quest exchange, PriceCategory category = PriceCategory.InGameCurrency)
        {
            var good = new PremiumShopItem { itemId = "good", placementId = "product", priceCategory = category, exchange = exchange };
            game.Shop.CompletePurchase(good, exchange, null, null, null);
        }
    }

    [Fact]
    public void TheCauldronAndTheMergeBonusesReportWhatTheyGive()
    {
        game.ReachLevel(LevelRewardSettings.Instance.unlockSettings.unlockLevel);
        game.ReachLevel(game.Get<MergeBonusesManager>().GetFeatureUnlockLvl());
        game.ClearBoard();
        game.Wallet.AddResource(GameResourceType.ManaBlue, -100, "Cheats");
        var burned = ContentLoader.Get<EntityModel>("Skeleton_02").GetSettings<MergeItemBaseSettings>()!;
        // Reaching the two unlock levels and taking mana away may leave events of their own, which
        // are discarded here.
        NewEvents();

        (burned.currencyFusion, burned.bonusFusion) = (GameResourceType.ManaBlue, 7);
        game.Feed(game.Put("Skeleton_02"));
        game.Seconds(1);
        // The settings belong to the shared model, so this change applies to the next item fed.
        // The same amount of 7 is then reported as currency from the cauldron and no longer as a
        // mana refill.
        burned.currencyFusion = GameResourceType.Gold;
        game.Feed(game.Put("Skeleton_02"));
        game.Seconds(1);
        Assert.Equal(
            [
                "Mana_Refill Type=ManaBlue Source=Potion Amount=7",
                $"Currency_Get Amount=7 Type=Gold GetType=MagicCauldron Placement=MagicCauldron {Balances}",
            ],
            NewEvents("Mana_Refill", "Currency_Get"));

        var bonuses = game.Get<MergeBonusesManager>();
        var slot = bonuses.GetAvaibleSlots()[0];
        // The huge count completes the order in a single call, and taking half of the maximum
        // keeps it well clear of the int limit.
        bonuses.UpdateOrder(slot, int.MaxValue / 2);
        Assert.Equal([$"Reward Source=MergerBonuses ID={slot.config.goal.mimicModel!.ID}"], NewEvents("Reward"));
    }

    [Fact]
    public void ALevelIsReportedWithItsRewardOrWithout()
    {
        var levels = LevelRewardSettings.Instance.levels;
        // Level 2 now has no entry and level 3 has exactly one, so the climb to level 3 passes
        // through both cases: a reward line without an ID and one with it.
        levels.Remove(2);
        levels[3] = [new LevelReward { type = LevelRewardType.UpgradeBoardSize, boardWidth = 6, boardHeight = 5 }];
        NewEvents();

        game.ReachLevel(3);

        string[] expected =
        [
            "Reward Source=LevelUp",
            "Reward Source=LevelUp ID=UpgradeBoardSize_6_5",
            "Tool_Up Lvl=2 Type=GameField",
            "Tool_Up Lvl=2 Type=MagicCauldron",
            "Tool_Up Lvl=3 Type=MagicCauldron",
        ];
        // Sorting makes the comparison independent of the order in which the level-up handlers
        // report. Ordinal order does not vary with the culture of the machine.
        Assert.Equal(expected, NewEvents("Reward", "Tool_Up").Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheFirstSixtyMinutesAreCountedAcrossLaunches()
    {
        game.FrameLength = 0.25f;
        // 125 seconds are 500 frames of 0.25 and contain two full minutes. The next minute counted
        // after the relaunch must be 3, so the number comes from the save.
        game.Seconds(125);
        Assert.Equal(["EventTimer minute=1", "EventTimer minute=2"], NewEvents("EventTimer"));

        game.Relaunch();
        game.Seconds(65);
        Assert.Equal(["EventTimer minute=3"], NewEvents("EventTimer"));

        var saves = game.Get<SaveManager>();
        saves.Get<PlayTimeSaveData>().minute = 59;
        game.Get<PlayTimeAnalyticsManager>().Dispose();
        // Loading again makes the manager take up the minute just written to the save. From 59,
        // the 190 seconds would cover three more minutes, but only minute 60 may be reported, and
        // the relaunch must add nothing.
        game.Get<PlayTimeAnalyticsManager>().Load();
        game.Seconds(190);
        game.Relaunch();
        game.Seconds(65);
        Assert.Equal(["EventTimer minute=60"], NewEvents("EventTimer"));
    }

    [Fact]
    public void OnlyAChangeOfTheConnectionIsReported()
    {
        var web = new SwitchedWeb();
        OutsideServices.Current.Web = web;
        game.FrameLength = 0.25f;
        // The first state is only a starting point and the repeated true is no change, so four
        // states give two events. Each lasts 16 seconds, or 64 frames, within which a change must
        // be noticed.
        foreach (bool online in new[] { false, true, true, false })
        {
            web.IsOnline = online;
            game.Seconds(16);
        }

        Assert.Equal(["Internet_Changed Status=On", "Internet_Changed Status=Off"], NewEvents("Internet_Changed"));
    }

    [Fact]
    public void EveryPageOfATabbedWindowHasANameToBeReportedBy()
    {
        // Creates each window named in the UI settings and keeps the tabbed ones. Names must
        // differ across all windows together, since a page event carries the page name alone.
        var pages = ContentLoader.All<UISettings>().Single().windows!.Keys
            .Select(type => game.Windows.GetWindow(type, init: true))
            .OfType<UITabbedWindow>()
            .SelectMany(window => window.tabs.Select(page => page.Name))
            .ToList();

        Assert.All(pages, page => Assert.EndsWith("Page", page));
        Assert.Distinct(pages);
    }

    /// <summary>
    /// Reads the wallet at the moment of evaluation, so it must be used after the action under
    /// test. The rune balances are fixed at zero, as these tests give no runes.
    /// </summary>
    string Balances => "BalanceRunesBlue=0 BalanceRunesPurple=0 BalanceRunesRed=0 BalanceRunesYellow=0 "
        + $"BalanceGems={game.Wallet.GetAmount(GameResourceType.Gems)} BalanceCoins={game.Wallet.GetAmount(GameResourceType.Gold)}";

    /// <summary>
    /// Joining the lines into one string shows both whole sequences when they differ. The call also
    /// consumes the events, so each Expect starts where the last look ended.
    /// </summary>
    void Expect(params string[] events) => Assert.Equal(string.Join('\n', events), string.Join('\n', NewEvents()));

    // What the analytics service has kept since the last look: all of it, or the events of these names.
    List<string> NewEvents(params string[] names)
    {
        string[] lines = File.ReadAllLines(Path.Combine(game.DataFolder, "reports", "analytics.jsonl"))[read..];
        // Advances by all new lines, not just the matching ones, so events left out by the filter
        // cannot turn up in a later call.
        read += lines.Length;
        return
        [
            .. from line in lines
               let entry = JsonNode.Parse(line)!
               where names.Length == 0 || names.Contains($"{entry["name"]}")
               select $"{entry["name"]}" + string.Concat(entry["parameters"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value}")),
        ];
    }

    /// <summary>
    /// Stands in for the web client. Its answer to a request of either kind is the current value of
    /// IsOnline, whatever the address or the fields.
    /// </summary>
    sealed class SwitchedWeb : IWebClient
    {
        public bool IsOnline { get; set; }

        public Task<bool> Get(string? url) => Task.FromResult(IsOnline);

        public Task<bool> PostForm(string? url, IEnumerable<KeyValuePair<string, string>> fields) => Get(url);
    }
}
