/*
 * Plays the bank through its real windows: the tests open a list, click the buttons on its cards
 * and read the labels the player would see. Open and Buy let the game run on after the input, so
 * labels and wallet are read once the widgets have caught up. Clock changes and the restock and
 * toolbox buttons are checked the same way.
 */
namespace Lumvane.Velloran.Tests;

public sealed class BankWindowTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(ModelExhibits.WithBank());

    /// <summary>
    /// Searches the scene on each use, because a list that turns to another category shows
    /// different cards.
    /// </summary>
    static List<BankItemWidget> Cards => Scenes.FindAll<BankItemWidget>();

    int Gems => game.Wallet.GetAmount(GameResourceType.Gems);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGoodSellsUpItsLadderAndIsRestockedByTimeOrForGems()
    {
        Open(BankWindowType.BankGroupsList, new BankModel { category = BankCategory.Items });
        var (purse, gems) = (Cards[0], Gems);
        Assert.Equal(["1", "9000", "Free"], Cards.Select(card => card.priceSoftText.Text));
        Assert.Equal(["<b>100</b>", "<b>500000</b>", ""], Cards.Select(card => card.rewardText!.Text));
        Assert.Equal([true, false, true], Cards.Select(card => card.countLeftText!.IsActive));

        // The first purchase costs 1 and the next two 3 each, which makes the 7 gems below. The
        // fourth click meets a sold-out card and must take nothing.
        foreach (string left in new[] { "2 left", "1 left", "Sold out", "Sold out" })
        {
            Buy(purse);
            Assert.Equal(("3", left), Tag(purse));
        }

        Assert.Equal(gems - 7, Gems);
        game.Time.Advance(TimeSpan.FromHours(1));
        game.Seconds(3);
        Assert.Equal(("1", "3 left"), Tag(purse));
        Assert.StartsWith("59m", Scenes.FindFirst<BankGroupWidget>()!.timerText.Text);

        Buy(purse);
        game.Click("RestockButton");
        game.Click("ToolboxButton");
        Assert.Equal(("1", "3 left"), Tag(purse));
        // Four more gems than before: 1 for the purse, the other 3 for the restock and the toolbox
        // together. The toolbox leaves the stock of the purse at 3.
        Assert.Equal((gems - 11, 20), (Gems, game.Wallet.GetAmount(GameResourceType.TokensBlue)));
    }

    [Fact]
    public void APriceTooHighTurnsTheListToTheGoodsForMoney()
    {
        Open(BankWindowType.BankGroupsList, new BankModel { category = BankCategory.Items });
        Buy(Cards[1]);
        game.Seconds(1);

        var card = Assert.Single(Cards);
        Assert.False(card.priceSoftText.IsActive);
        Assert.NotEmpty(card.priceHardText.Text);
    }

    [Fact]
    public void TheWindowOfOneGroupKeepsItsFirstModelAndSellsItsFirstGood()
    {
        Open(BankWindowType.BankMergeEnergy, new BankModel { openGroup = ContentLoader.Get<BankGroup>("SampleGold") });
        game.CloseWindow();
        Open(BankWindowType.BankMergeEnergy, new BankModel { openGroup = ContentLoader.Get<BankGroup>("SampleMana") });
        Buy(Cards[0]);

        // The same price and stock that the purse of the first test shows after one purchase,
        // although the second opening passed another group.
        Assert.Equal(("3", "2 left"), Tag(Cards[0]));
    }

    static (string Price, string Stock) Tag(BankItemWidget card) => (card.priceSoftText.Text, card.countLeftText!.Text);

    void Open(MultiEnum window, BankModel model)
    {
        game.Windows.Show(window, model);
        game.Settle();
    }

    void Buy(BankItemWidget card)
    {
        // The button is found beside the card, under their common parent, and clicked by its
        // position on the screen.
        game.Click(game.PointOf(card.Object.Parent!.FindChild("BuyButton")!));
        game.Step();
    }
}
