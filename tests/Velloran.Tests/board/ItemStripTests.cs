/*
 * Checks which buttons and texts the strip under the board offers for the selected item, and what
 * pressing them does to the board and the wallet. Most tests put an item down, tap it and then
 * call Offers for the buttons and Says for a label. Board, wallet and button helpers such as Put,
 * Tap, Press and Gems come from StoresGame. The last test works on the sell and delete switcher
 * directly, without the strip.
 */
using System.Text.RegularExpressions;

namespace Lumvane.Velloran.Tests;

public sealed class ItemStripTests : StoresGame
{
    static SceneObject Strip => Scenes.Find("ItemInfoStrip")!;

    [Fact]
    public void ASaleFliesToTheCounterAndCanBeUndone()
    {
        var pebble = Put("Pebble", 0, 0);
        var gold = Game.Wallet.GetAmount(GameResourceType.Gold);
        // Nothing is selected yet, so the strip may show no button.
        Offers();
        Tap(pebble);
        Offers("SellButton");

        Press("SellButton");
        Offers("UndoSellButton");
        // The wallet has the 120 as soon as the sale is made; the purse on screen catches up
        // later.
        Assert.Equal(gold + 120, Game.Wallet.GetAmount(GameResourceType.Gold));
        Assert.Equal(10, UIHierarchy.Find().fxLayer.FindAllBelow<FXHolder>().Count());

        // The purse counts the coins as they land, not before they have set off.
        var purse = Scenes.FindAll<AccumulatedResourceHUD>().First(counter => counter.type == GameResourceType.Gold).count!;
        Assert.Equal(CounterText.ShortRepr(gold), purse.Text);
        Game.Until(() => purse.Text != CounterText.ShortRepr(gold));
        Assert.NotEqual(0, Game.Wallet.Arrivals.Pending(GameResourceType.Gold));
        Game.Seconds(2);
        Assert.Equal(CounterText.ShortRepr(gold + 120), purse.Text);

        Press("UndoSellButton");
        Offers("SellButton");
        // Undo brings back the very same item, not a new one of its kind, and takes the gold away
        // again.
        Assert.Same(pebble, Board[0, 0]!.item);
        Assert.Equal(gold, Game.Wallet.GetAmount(GameResourceType.Gold));
    }

    [Fact]
    public void ASpentSpawnerOffersASkipInPlaceOfTheSale()
    {
        Gems = 10;
        var sack = Put("Sack", 0, 0);
        Tap(sack);
        // The first tap selected the sack and this one uses it up, which replaces the sale by the
        // skip.
        Tap(sack);
        Offers("SkipSpawnerButton");
        // The wait over the skip button counts down from the ten minutes of the sack's step.
        Assert.Contains(Strip.FindAllBelow<Label>(), label => label.Text is "10m 0s" or "9m 59s" or "9m 58s");

        Press("SkipSpawnerButton");
        Offers("SellButton");
        Assert.InRange(Gems, 5, 6);
    }

    [Fact]
    public void ChestsOpenOneAtATimeAndBubblesAreBoughtOut()
    {
        // These seven gems have to be gone exactly by the end, after the opening chest was
        // finished early and the bubble bought out.
        Gems = 7;
        var (first, second, bubble) = (Put("Coffer", 0, 0), Put("Coffer", 1, 0), Put("Pebble", 2, 0, "Foam"));
        Tap(first);
        Offers("ItemActionButton");
        Press("ItemActionButton");
        Tap(second);
        // While the first coffer is opening the second can be sold but not opened, and the label
        // says why.
        Offers("SellButton");
        Says("item-info/another-opening".GetLocalized());

        Tap(first);
        Offers("ItemActionButton");
        Press("ItemActionButton");
        Offers("SellButton");
        Tap(bubble);
        Offers("ItemActionButton");

        // The wait reads as the game's other waits do: "Bursts in", then the seconds with their unit.
        var said = Strip.FindAllBelow<Label>().Select(label => label.Text).ToList();
        Assert.True(said.Exists(text => Regex.IsMatch(text, @"^Bursts in\n\d+s$")), string.Join(" | ", said));
        Press("ItemActionButton");
        Offers("SellButton");

        Says(bubble.model.nameTerm.GetLocalized());
        Assert.Equal(0, Gems);
    }

    [Fact]
    public void ACoverThatTakesDamageShowsWhatIsLeftAndKeepsItsItemFromSale()
    {
        var frozen = Put("Beast", 0, 0, "Frost");
        Tap(frozen);
        Offers();
        Says("6/6");

        // One sword takes 4 of the 6 points, leaving 2. The second hit exceeds what is left, so
        // the cover goes and the progress bar with it.
        frozen.AsItem().ExecuteDropCatch(Put("Sword", 1, 0));
        Says("2/6");
        frozen.AsItem().ExecuteDropCatch(Put("Sword", 1, 0));
        Game.Settle();
        Offers("SellButton");
        Assert.Null(Strip.FindBelow<DamageProgress>());
    }

    [Fact]
    public void TwoSkipsOfAHenAreFreeAndTheThirdCostsGems()
    {
        Gems = 500;
        Tap(Put("Hen", 1, 1));
        Offers("SkipDropperButton", "SellButton");
        for (var skip = 1; skip <= 3; skip++)
        {
            Press("SkipDropperButton");
            Game.Seconds(3);
            Assert.Equal(skip, Board.FindItemsByModel(EntityModel.ByName["Pebble"]).Count);
            // The gems must be untouched after skips 1 and 2 and changed after the third.
            Assert.Equal(skip < 3, Gems == 500);
        }

        var gems = Gems;
        // With no free cell the skip has nowhere to lay, so it must end in a message and cost
        // nothing.
        FillBoard();
        Press("SkipDropperButton");
        Assert.NotNull(Toast);
        Assert.Equal(gems, Gems);
    }

    [Fact]
    public void AHenShowsHerRestFromTheFrameItBeginsAndNoSkipWhileSheLays()
    {
        var hen = Put("Chicken_01", 1, 1);
        Tap(hen);
        var dropper = hen.GetBehaviour<MergeItemDropperBaseBehaviour>()!;
        var rest = hen.GetBehaviour<MergeItemDropperCooldownBehaviour>()!;
        Assert.Null(rest.cooldown);
        Offers("SellButton");

        // A hen that takes up laying again after the strip began to follow her lays before or after its second's redraw.
        dropper.HandleDisable();
        dropper.HandleEnable();
        Game.Until(() => rest.cooldown is not null);
        // A single frame is allowed, so the skip has to appear with the rest itself and not with
        // the next redraw.
        Game.Step();
        Offers("SkipDropperButton", "SellButton");
        Says(rest.cooldown!.GetCountDown());
    }

    [Fact]
    public void TheAdvertWarningStartsOneAdvertAtATime()
    {
        var requests = 0;
        var cover = Put("Pebble", 0, 0, "Advert").AsItem().covers[0];
        // The action just counts requests, so no advert runs here and two quick presses can be
        // told from one.
        Game.Windows.Show(MergeWindowType.AdsWarningWindow, new ItemActionModel(cover.CoverEntity, () => requests++));
        Game.UntilWindow<AdsWarningWindow>();

        Press("WatchButton");
        Press("WatchButton");
        Assert.Equal(1, requests);

        Game.CloseWindow();
        // Now the cover's own action is used, and watching to the end must lift the cover and
        // close the window.
        Game.Windows.Show(MergeWindowType.AdsWarningWindow, new ItemActionModel(cover.CoverEntity, cover.ShowAds));
        Game.UntilWindow<AdsWarningWindow>();
        Press("WatchButton");
        Game.WatchAdvert();
        Assert.False(cover.ItemBehaviour.IsCovered);
        Assert.Null(Game.TopWindow);
    }

    /// <summary>
    /// The pebble sells for 120, so a minimum of 120 still allows the sale and 121 does not.
    /// </summary>
    [Theory]
    [InlineData(120, true)]
    [InlineData(121, false)]
    public void AnItemThatPaysTooLittleIsDeletedRatherThanSold(int minimum, bool sold)
    {
        var switcher = new SellDeleteButtonsSwitcher { sellButton = new("Sell"), deleteButton = new("Delete"), minimumAmount = minimum };
        switcher.CheckAmount(Put("Pebble", 0, 0).AsItem().settings.sellPrice);
        Assert.Equal((sold, !sold), (switcher.sellButton.Active, switcher.deleteButton.Active));

        // An item without a price gets neither button.
        switcher.CheckAmount(null);
        Assert.False(switcher.sellButton.Active || switcher.deleteButton.Active);
    }

    static void Says(string text) => Assert.Contains(text, Strip.FindAllBelow<Label>().Select(label => label.Text));

    static void Offers(params string[] buttons)
    {
        // The names are compared in reverse alphabetical order, wherever the buttons stand, so
        // callers must list them that way: "SkipDropperButton" before "SellButton".
        Assert.Equal(buttons, Strip.FindAllBelow<ThemedButton>().Select(button => button.Name).Order().Reverse());
        // Each call also checks that the texts now on screen fit.
        Assert.Empty(ExhibitTour.TextFaults());
    }
}
