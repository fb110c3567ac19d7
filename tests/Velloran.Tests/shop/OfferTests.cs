namespace Lumvane.Velloran.Tests;

public sealed class OfferTests : ShopGame
{
    const string Daily = "promotion_main_daily_random";
    const string Chapter = "promotion_main_chapter_06";
    const string Starter = "promotion_starter_pack_01";

    static int Widgets => Scenes.FindAll<OfferWidget>().Count();

    string NameOf(string group) => Game.Promotions.GetActivePromoByID(group).Settings.item.nameTerm.GetLocalized();

    /// <summary>Relaunches, puts away the mana that came in meanwhile, and returns the offer that pops up, if any.</summary>
    string? RelaunchFor(TimeSpan away)
    {
        Game.Relaunch(away);
        Game.Settle();
        if (Game.TopWindow is OfflineManaWindow)
            Game.CloseWindow();

        return PoppedUp();
    }

    string? PoppedUp()
    {
        Game.Seconds(1);
        return (Game.TopWindow as OfferWindow)?.headerText.Text;
    }

    /// <summary>The player leaves the game untouched long enough for a waiting offer to come.</summary>
    string? AfterAPause()
    {
        Game.Seconds(31);
        return (Game.TopWindow as OfferWindow)?.headerText.Text;
    }

    [Fact]
    public void ALaunchPopsUpOneOfferAtMostAndOnlyAPauseBringsTheNextAndABoughtOneLeavesItsWidget()
    {
        Game.ReachChapter(6);
        Game.ReachLevel(3);
        Assert.Equal(3, Widgets);

        // The chapter's offer comes first; the daily one waits until the player pauses, not merely until the first is closed.
        Assert.Equal(NameOf(Chapter), RelaunchFor(TimeSpan.FromMinutes(10)));
        Game.Seconds(2);
        Game.CloseWindow();
        Assert.Null(PoppedUp());
        Game.Seconds(20);
        Assert.Null(PoppedUp());
        Assert.Equal(NameOf(Daily), AfterAPause());
        Game.CloseWindow();
        Assert.Null(AfterAPause());

        // Both were shown today: the next launches go straight to the board.
        Assert.Null(RelaunchFor(TimeSpan.FromMinutes(10)));
        Assert.Null(AfterAPause());
        Assert.Null(RelaunchFor(TimeSpan.FromHours(3)));

        // A day later both are due again: still one at the launch, and the other at a pause.
        Assert.Equal(NameOf(Chapter), RelaunchFor(TimeSpan.FromDays(1)));
        Game.CloseWindow();
        Assert.Equal(NameOf(Daily), AfterAPause());
        Game.Click(Game.TopWindow!.Object.FindChild("BuyButton")!);
        Game.UntilWindow<PremiumPurchased>();
        CloseReceipts();
        Assert.Null(Game.TopWindow);
        Assert.False(Game.Promotions.IsPromoActive(Daily));
        Assert.Equal(2, Widgets);

        // A waiting offer whose promotion has ended meanwhile is passed over.
        Assert.Equal(NameOf(Chapter), RelaunchFor(TimeSpan.FromDays(1)));
        Assert.True(Game.Promotions.IsPromoActive(Daily));
        Game.Promotions.DeactivateGroup(Game.Promotions.GetGroupByID(Daily));
        Game.CloseWindow();
        Assert.Null(AfterAPause());
    }

    [Theory]
    [InlineData("promotion_ads_removal", false, true)]
    [InlineData(Starter, true, true)]
    public void AnOfferShowsCoinsAndGemsBesideItsPictureOnlyWhenItGivesThem(string promotion, bool gold, bool gems)
    {
        var onBoard = Game.StartPromotion(promotion);
        if (onBoard is null)
            Game.Click("OfferButton");

        var window = onBoard is null ? Game.UntilWindow<OfferWindow>() : Game.OpenItem<OfferWindow>(onBoard);
        Assert.Equal((gold, gems), (window.goldPile.ActiveInHierarchy, window.gemsPile.ActiveInHierarchy));
    }

    [Fact]
    public void ABoardOfferShowsItsDiscountAndLeavesWhenItsTimeIsUpOrItIsBought()
    {
        List<string> removed = [];
        Game.Get<ItemsManager>().OnItemDestroyedSource += (item, reason) => removed.Add($"{item.model.ID} {reason}");
        var gift = Game.StartPromotion(Starter)!;
        Assert.True(Game.OpenItem<OfferWindow>(gift).hardPrice.discountPrice!.Object.Active);
        Game.CloseWindow();

        Game.Time.Advance(TimeSpan.FromSeconds(Game.Promotions.GetGroupByID(Starter).Settings.timer));
        Game.Seconds(1.1f);
        Assert.Equal(["Gift_01 PromoExpired"], removed);
        Assert.False(Game.Promotions.IsPromoActive(Starter));

        Game.OpenItem<OfferWindow>(Game.StartPromotion(Starter)!);
        Game.Click(Game.TopWindow!.Object.FindChild("BuyButton")!);
        Game.UntilWindow<PremiumPurchased>();
        CloseReceipts();
        Assert.Null(Game.TopWindow);
        Assert.Equal(2, removed.Count);
        Assert.Null(Game.StartPromotion(Starter));
    }

    [Fact]
    public void ABoardOfferThatASavedGameLeftWaitingForItsMergesComesWithTheNextMerge()
    {
        // The level switches the offer on, and it waits in line for merges, through a relaunch too.
        Game.ReachLevel(9);
        Game.Relaunch();
        Assert.False(Game.Promotions.GetGroupByID(Starter).IsActive);

        Game.OpenItem<OfferWindow>(Game.StartPromotion(Starter)!);
        Assert.True(Game.Promotions.IsPromoActive(Starter));
    }

    [Fact]
    public void TheInfoButtonOfABoardOfferShowsOnlyAPromotionThatRuns()
    {
        // A board saved while its promotion ran may come back after the promotion has ended.
        var stale = Game.Put("GemPack_01");
        ShowInfo(stale);
        Assert.Null(Game.TopWindow);

        var gift = Game.StartPromotion(Starter)!;
        ShowInfo(gift);
        Assert.Equal(NameOf(Starter), Assert.IsType<OfferWindow>(Game.TopWindow).headerText.Text);
        Game.CloseWindow();
        Game.Promotions.DeactivateGroup(Game.Promotions.GetGroupByID(Starter));
        Game.Put("Gift_01");
        ShowInfo(Game.Board.FindInstanceByModel(EntityModel.ByName["Gift_01"])!);
        Assert.Null(Game.TopWindow);
    }

    void ShowInfo(EntityInstance item)
    {
        Game.Settle();
        if (Game.SelectedItem != item)
            Game.Tap(item);

        Game.Settle();
        Assert.Null(Game.TopWindow);
        Game.Click("ItemInfoButton");
        Game.Settle();
    }

    [Fact]
    public void AGroupThatTheDayRepicksFollowsOnlyItsNewCountdown()
    {
        Game.ReachChapter(6);
        var group = Game.Promotions.GetGroupByID(Chapter);
        group.Settings.activationEvents.Add(TriggerEvent.DailyTimerEnd);
        var first = group.timer;

        Game.Time.Advance(Game.Time.UtcNow.Date.AddDays(1) - Game.Time.UtcNow);
        Game.Seconds(1.1f);
        var second = group.timer;
        Assert.NotSame(first, second);
        var updates = 0;
        Game.Promotions.OnPromotionUpdate += () => updates++;

        // The countdown of the first pick ends at noon, and no longer concerns the group.
        Game.Time.Advance(TimeSpan.FromHours(12.5));
        Game.Seconds(1.1f);
        Assert.Equal(0, updates);
        Assert.Same(second, group.timer);
    }
}
