/*
 * Clicks HUD counters while their feature is locked and again once it is unlocked. Locked, a click
 * must open no window and show a toast naming the condition; unlocked, it opens the shop or the
 * mana window.
 */
namespace Lumvane.Velloran.Tests;

public sealed class HudCounterTests
{
    /// <summary>
    /// Null when there is no notification widget in the scene, so a missing toast fails the
    /// comparison and does not throw.
    /// </summary>
    static string? Toast => Scenes.FindFirst<NotificationsWidget>()?.message.Object.Require<Label>().Text;

    [Theory]
    [InlineData(GameResourceType.Gold)]
    [InlineData(GameResourceType.Gems)]
    public void ACounterSaysWhatOpensTheShopAndThenOpensIt(GameResourceType type)
    {
        using var game = GameDriver.Start();
        var counter = Scenes.FindAll<PurseButton>().Single(purse => purse.type == type);

        game.Click(counter.Object);
        Assert.Null(game.TopWindow);
        Assert.Equal("Finish chapter 1 to open the shop", Toast);

        game.ReachChapter(2);
        game.Click(counter.Object);
        Assert.IsType<PremiumShopWindow>(game.UntilWindow<UIWindow>());
    }

    [Fact]
    public void AShutBottleShowsNoPlusAndSaysWhenItOpens()
    {
        using var game = GameDriver.Start();
        // The level comes from the settings, so the test follows a change of balance.
        int opens = game.Get<AssetsManager>().GetModuleSettings<ManaRefillSettings>().bottles[GameResourceType.ManaRed].unlockLevel;
        game.ReachLevel(opens - 1);
        var bottle = game.Hud(HUDType.ManaRed);
        var plus = bottle.FindChild("Plus")!;
        Assert.False(plus.ActiveInHierarchy);

        game.Click(bottle.FindChild("ManaBottleShut")!);
        Assert.Null(game.TopWindow);
        Assert.Equal($"This bottle opens at level {opens}", Toast);

        game.ReachLevel(opens);
        Assert.True(plus.ActiveInHierarchy);

        // The plus itself answers, not only the bar around it.
        foreach (var key in new[] { HUDType.ManaRed, HUDType.ManaBlue })
        {
            // Clicks at the plus's position on the screen, so whatever lies on top there receives
            // the click.
            game.Click(game.PointOf(game.Hud(key).FindChild("Plus")!));
            Assert.IsType<ManaWindow>(game.UntilWindow<UIWindow>());
            game.CloseWindow();
        }
    }
}
