/*
 * Checks that rewards fly across the screen and that the counters agree with the wallet once they
 * land. The wallet is credited at once, while a counter lags behind until the flying pictures
 * arrive, so the tests read both before, during and after a flight. One test builds its own gem
 * counter, another uses the level bar of the scene, and the last follows rewards into the reward
 * queue. Flying pictures are found as FXHolder objects in the effects layer.
 */
namespace Lumvane.Velloran.Tests;

public sealed class CollectEffectsTests
{
    [Fact]
    public void FlightsToAGemCounterShowItOnceAndHideItAfterTheLast()
    {
        using var game = GameDriver.Start();
        var effects = game.Get<FXCollectBonusManager>();
        var counter = Kit.Hud(HUDType.None, Kit.Counter("icons/gem"), slideY: 100);
        var hud = new AccumulatedResourceChangebleHUD
        {
            finishHelper = counter,
            pingPong = new TweenAnimator().Named("PingPong"),
            boom = new Particles(),
        };
        // The hand-made counter has to be in the scene before a flight starts, since its showing
        // and hiding are animations that play there.
        UIHierarchy.Find().popUpLayer.Add(counter.With(hud).Holding(hud.pingPong, hud.boom).Object);
        List<string> seen = [];
        counter.showAnimation.OnComplete += () => seen.Add("shown");
        counter.hideAnimation.OnComplete += () => seen.Add("hidden");
        var source = game.Get<InventoryManager>().Target;

        // As a claim does, each flight starts just before its gems reach the wallet.
        foreach (int gained in new[] { 1, 5 })
        {
            effects.CreateCrystallFX(source, counter, gained, () => seen.Add("done"));
            game.Wallet.AddResource(GameResourceType.Gems, gained, "Debug");
        }

        game.Seconds(5);
        // Both calls pass a callback, yet one "done" is expected between one showing and one
        // hiding: the second flight joins the first instead of running a sequence of its own.
        Assert.Equal(["shown", "done", "hidden"], seen);
        var shown = game.Wallet.GetAmount(GameResourceType.Gems);
        Assert.Equal(shown, hud.value);

        // Other flights leave that counter alone, reuse the holders, and do not wait for a reward that cannot fly.
        ResourceQuestElement tokens = new(GameResourceType.TokensMagenta, 1), gems = new(GameResourceType.Gems, 9);
        effects.CreateFX(Quest.Of([], [tokens, gems]), source, () => seen.Add("exchange"));
        game.Seconds(3);
        Assert.Equal("exchange", seen[^1]);
        Assert.Equal(shown, hud.value);
        // Inactive holders are searched as well, so one left behind switched off in the layer
        // would also fail here.
        Assert.Empty(UIHierarchy.Find().fxLayer.FindAllBelow<FXHolder>(includeInactive: true));
    }

    [Fact]
    public void TheLevelBarCountsStarsAsTheyLandAndAcrossALevel()
    {
        using var game = GameDriver.Start();
        var bar = Scenes.FindAll<CauldronLevelHUD>().Single();
        var experience = game.Wallet.Experience;
        var (level, capacity) = (experience.level, experience.Capacity);
        string Shown() => $"{bar.level.Text} {bar.count.Text}";

        game.Wallet.AddResource(GameResourceType.Experience, 4, "Fusion");
        // The wallet already has the 4 points, but no star has landed, so the bar still reads 0.
        Assert.Equal($"{level} 0/{capacity}", Shown());
        game.Until(() => Shown() != $"{level} 0/{capacity}");
        // The first change must be to less than 4, which shows that stars are counted one by one
        // and not in a lump.
        Assert.NotEqual($"{level} 4/{capacity}", Shown());
        game.Seconds(2);
        Assert.Equal($"{level} 4/{capacity}", Shown());

        // A gain that completes the level shows the old one filling up, and the new one only when the last star is in.
        game.Wallet.AddResource(GameResourceType.Experience, capacity, "Fusion");
        Assert.Equal((level + 1, $"{level} 4/{capacity}"), (experience.level, Shown()));
        game.Seconds(2);
        // The bar held 4 points and gained a full capacity, yet the new level starts at 0, not at
        // 4.
        Assert.Equal($"{level + 1} 0/{experience.Capacity}", Shown());
        Assert.Equal(0, game.Wallet.Arrivals.Pending(GameResourceType.Experience));
    }

    [Fact]
    public void AClaimedQuestAndTheFreeGiftFlyToTheRewardQueue()
    {
        using var game = GameDriver.Start();
        var queue = game.Get<RewardsQueueManager>();
        game.FinishQuest(0);
        game.Click("QuestsButton");
        game.Settle();
        game.Click("ClaimQuestButton0");
        // A claimed reward is appended to the queue at once, so the last entry is the one whose
        // picture flies.
        AssertFlying(queue.items[^1]);
        game.CloseWindow();

        var shop = game.OpenShop();
        var gift = shop.Object.FindAllBelow<PremiumShopLootBoxViewer>().First().Object.FindChild("BuyButton", includeInactive: false)!;
        // The gift's button may lie outside the visible part of the shop, where a click would miss
        // it.
        game.ScrollIntoView(gift);
        game.Click(gift);
        AssertFlying(queue.items[^1]);

        // Their flights end where the queue stands beside the board.
        var landed = UIHierarchy.Find().fxLayer.FindAllBelow<FXHolder>(includeInactive: false);
        // A holder counts as landed when it is switched off or within 0.05 of the anchor, since
        // the flights need not all end in the same frame.
        game.Until(() => landed.All(holder => !holder.Object.ActiveInHierarchy || Vector3.Distance(holder.Object.Position, queue.RewardAnchor!.Position) < 0.05f));
        game.Seconds(2);
        Assert.Empty(UIHierarchy.Find().fxLayer.FindAllBelow<FXHolder>(includeInactive: false));

        void AssertFlying(EntityModel reward)
        {
            var flying = UIHierarchy.Find().fxLayer.FindAllBelow<FXHolder>(includeInactive: false);
            // Exactly ten also means that the quest's flight has left the layer before the gift's
            // is counted.
            Assert.Equal(10, flying.Count);
            Assert.All(flying, holder => Assert.Equal(reward.UIIcon, holder.image!.Sprite));
        }
    }
}
