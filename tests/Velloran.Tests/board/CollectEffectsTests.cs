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
        UIHierarchy.Find().popUpLayer.Add(counter.With(hud).Holding(hud.pingPong, hud.boom).Object);
        List<string> seen = [];
        counter.showAnimation.OnComplete += () => seen.Add("shown");
        counter.hideAnimation.OnComplete += () => seen.Add("hidden");
        var source = game.Get<InventoryManager>().Target;

        effects.CreateCrystallFX(source, counter, 1, () => seen.Add("done"));
        effects.CreateCrystallFX(source, counter, 5, () => seen.Add("done"));
        game.Seconds(5);
        Assert.Equal(["shown", "done", "hidden"], seen);
        var shown = game.Wallet.GetAmount(GameResourceType.Gems) + 6;
        Assert.Equal(shown, hud.value);

        // Other flights leave that counter alone, reuse the holders, and do not wait for a reward that cannot fly.
        ResourceQuestElement tokens = new(GameResourceType.TokensBlue, 1), gems = new(GameResourceType.Gems, 9);
        effects.CreateFX(Quest.Of([], [tokens, gems]), source, () => seen.Add("exchange"));
        game.Seconds(3);
        Assert.Equal("exchange", seen[^1]);
        Assert.Equal(shown, hud.value);
        Assert.Empty(UIHierarchy.Find().fxLayer.FindAllBelow<FXHolder>(includeInactive: true));
    }
}
