/*
 * Follows tokens from a rune that is tapped or fed to the pocket in the HUD that counts them in.
 * The wallet holds the full amount while the tokens still fly, whereas the pocket's labels move
 * only as they land. The tests therefore read Wallet for what the player owns and Purses for what
 * is shown, stepping the game between the two.
 */
namespace Lumvane.Velloran.Tests;

public sealed class TokenTests
{
    /// <summary>
    /// Looked up again at each read, so no reference outlives a relaunch.
    /// </summary>
    static SceneObject Pocket => Scenes.Find("HUD")!.FindChild("TokenPocketHUD")
        ?? throw new Xunit.Sdk.XunitException("The board has no pocket for tokens.");

    /// <summary>
    /// Inactive labels are left out: an empty list means that no purse is showing, while "0" means
    /// one is up and nothing has landed yet.
    /// </summary>
    static List<string> Purses => [.. Pocket.FindAllBelow<Label>(includeInactive: false).Select(label => label.Text)];

    [Fact]
    public void ATappedRuneFliesItsTokensToAPocketThatCountsThemInAndThenGoes()
    {
        using var game = GameDriver.Start();
        var rune = game.Put("Rune_01");
        game.Tap(rune);
        game.Step(2);
        // One tap is enough to bring up the item's strip, as the card test below uses it; the
        // second one collects the tokens.
        game.Tap(rune);
        Assert.Equal(2, game.Wallet.GetAmount(GameResourceType.TokensBlue));

        // While they fly the pocket shows what has landed, and it moves as they arrive.
        game.Step(10);
        Assert.Equal(["0"], Purses);
        game.Until(() => Purses is ["2"]);
        Assert.Equal(0, game.Wallet.Arrivals.Pending(GameResourceType.TokensBlue));

        game.Seconds(3);
        Assert.Empty(Purses);
    }

    /// <summary>The pocket comes up over the spellbook's button, and leaves the strip that tells of the chosen item uncovered.</summary>
    [Fact]
    public void ThePocketLeavesTheItemStripUncovered()
    {
        using var game = GameDriver.Start();
        var rune = game.Put("Rune_01");
        game.Tap(rune);
        game.Step(2);
        game.Tap(rune);
        // The rune gives two tokens, so the wait may end after the first or the second has landed;
        // either way the purse is up.
        game.Until(() => Purses is ["1"] or ["2"]);
        game.Seconds(0.5f);

        var strip = Scenes.Find("ItemInfoStrip")!;
        var purse = Pocket.FindAllBelow<TokenPocket.Purse>(includeInactive: false).Single().Object;
        Assert.True(strip.ActiveInHierarchy);
        Assert.False(purse.WorldBounds.Overlaps(strip.WorldBounds), $"{purse.WorldBounds} covers {strip.WorldBounds}");
    }

    [Theory]
    [InlineData("Rune_01", GameResourceType.TokensBlue)]
    [InlineData("Rune_02", GameResourceType.TokensGreen)]
    [InlineData("Rune_03", GameResourceType.TokensPurple)]
    [InlineData("Rune_04", GameResourceType.TokensYellow)]
    public void ARunesCardShowsTheTokensOfItsTap(string id, GameResourceType tapped)
    {
        using var game = GameDriver.Start();
        var rune = game.Put(id);
        game.Tap(rune);
        game.Step(2);
        var chips = Scenes.Find("ItemInfoStrip")!.FindAllBelow<ItemPropertyView>(includeInactive: false);
        var chip = Assert.Single(chips);
        Assert.Equal(GameResourcesSettings.IconOf(tapped), chip.icon.Sprite);
        Assert.Equal($"+{rune.model.GetSettings<MergeItemCollectableSettings>()!.amount}", chip.amount.Text);
    }

    [Fact]
    public void EveryRuneBoilsToRedTokensThatFlyAndAnEarlierGamesMagentaOnesAreRedToo()
    {
        using var game = GameDriver.Start();
        game.ReachLevel(2);
        // Tapped, this rune would give purple tokens; fed, it has to give red ones.
        game.Feed(game.Put("Rune_03"));
        game.Step(10);
        Assert.Equal(12, game.Wallet.GetAmount(GameResourceType.TokensRed));
        Assert.Equal(0, game.Wallet.GetAmount(GameResourceType.TokensMagenta));
        game.Until(() => Purses is ["12"]);

        game.Wallet.AddResource(GameResourceType.TokensMagenta, 30, "Fusion");
        game.Relaunch();
        // The 12 red tokens and the 30 magenta ones make 42, and the magenta purse is left at 0.
        Assert.Equal((42, 0), (game.Wallet.GetAmount(GameResourceType.TokensRed), game.Wallet.GetAmount(GameResourceType.TokensMagenta)));
        // A second relaunch shows that the conversion is not repeated: the amount stays at 42.
        game.Relaunch();
        Assert.Equal(42, game.Wallet.GetAmount(GameResourceType.TokensRed));
    }
}
