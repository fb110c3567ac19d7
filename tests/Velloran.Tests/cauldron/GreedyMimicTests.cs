/*
 * Plays the mimic's prize roll through the game driver, from opening the gift to receiving the
 * prize. The tests buy a roll, read Payout before the spin and again after it, and expect exactly
 * one more batch, with no further pay or pending roll after a relaunch. Drawn fixes the outcome by
 * flagging a prize before the roll is bought; where nothing is flagged, the goal is read from the
 * roll itself. Payout hides the different places where a skin, a board item and a queued item end
 * up.
 */
namespace Lumvane.Velloran.Tests;

public sealed class GreedyMimicTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read from the driver at each use rather than kept in a field, so checks made after a
    /// relaunch or a new window do not look at an earlier roll.
    /// </summary>
    GreedyMimicLootBoxSpawner Roll => game.MimicRoll;

    [Theory]
    [InlineData("mana")]
    [InlineData("coffer")]
    [InlineData("pharaoh")]
    public void TheRollStopsOnThePrizeUnderTheArrowWhichIsPaidOnceForGood(string id)
    {
        var prize = Drawn(id);
        var gift = game.PutMimic();
        game.OpenItem<GreedyMimicWindow>(gift);
        // Before payment the player may buy or leave but not spin; once paid, the same three
        // values flip, and spinning is the one way on.
        Assert.Equal((true, true, false), (Roll.buyBtnGO.Active, Roll.closeBtnGO.Active, Roll.spinBtn.Object.Active));
        Assert.Equal(game.Mimic.GetAvaiblePrizes().Count, Roll.Cards.Count);

        var window = game.BuyMimicRoll();
        Assert.Same(prize, Roll.GoalPrize);
        Assert.Equal((false, false, true), (Roll.buyBtnGO.Active, Roll.closeBtnGO.Active, Roll.spinBtn.Object.Active));
        Assert.DoesNotContain(gift, game.Board.GetItems());
        // Counted after the purchase and before the spin, so the later before + 1 measures what
        // the spin pays out.
        int before = Payout(prize);

        game.Click("SpinButton");
        Assert.Equal("Spinning...", Roll.btnLabel.Text);
        // The highlighted card means something only once scrolling has ended. Single then also
        // fails if two cards are highlighted.
        game.Until(() => !Roll.scrollController.roll);
        Assert.Same(prize, Roll.Cards.Single(card => card.bigBG.Active).prize);
        Assert.Equal(NameOf(prize), Roll.itemName.Text);
        if (prize.IsSkin)
            Assert.StartsWith("+20% ", Roll.itemDesc.Text);

        game.Until(() => !window.isShowing);
        game.Settle();
        Assert.Equal(before + 1, Payout(prize));
        Assert.False(game.Mimic.IsPending);
        // A single prize leaves the available list once it is paid, while a repeatable one stays
        // in it.
        Assert.Equal(prize.IsSingle, !game.Mimic.GetAvaiblePrizes().Contains(prize));

        game.Relaunch();
        game.Seconds(3);
        Assert.IsNotType<GreedyMimicWindow>(game.TopWindow);
        Assert.Equal(before + 1, Payout(prize));
        // Matched by id, so the check does not depend on the prize being the same object after the
        // relaunch.
        Assert.Equal(prize.IsSingle, !game.Mimic.GetAvaiblePrizes().Exists(entry => entry.id == id));
    }

    [Fact]
    public void ARollPaidForButNotSpunIsReadyToSpinAfterARelaunch()
    {
        game.OpenItem<GreedyMimicWindow>(game.PutMimic());
        game.BuyMimicRoll();

        game.Relaunch(killed: true);
        game.UntilPlayable();
        game.UntilWindow<GreedyMimicWindow>();
        Assert.Equal((false, false, true), (Roll.buyBtnGO.Active, Roll.closeBtnGO.Active, Roll.spinBtn.Object.Active));
        // No prize was flagged here, so the goal is whatever the restored roll holds.
        var prize = Roll.GoalPrize!;
        int before = Payout(prize);

        game.SpinMimic();
        Assert.Equal(before + 1, Payout(prize));
        game.Relaunch();
        game.Seconds(3);
        Assert.IsNotType<GreedyMimicWindow>(game.TopWindow);
        Assert.False(game.Mimic.IsPending);
    }

    [Fact]
    public void ANewMimicBringsOneSetOfCardsAndAPrizeNewerThanTheCardsGetsOne()
    {
        var first = game.PutMimic();
        game.OpenItem<GreedyMimicWindow>(first);
        int cards = Roll.Cards.Count;
        game.CloseWindow();

        // The first one tires of waiting and leaves its gift.
        game.Time.Advance(TimeSpan.FromHours(1));
        game.Seconds(2);
        Assert.Empty(first.AsItem().covers);
        var second = game.PutMimic();
        game.OpenItem<GreedyMimicWindow>(second);
        // The cards and the scene children are counted separately, so cards left over from the
        // first mimic's window would show up as extra children.
        Assert.Equal(cards, Roll.Cards.Count);
        Assert.Equal(cards, Roll.scrollContent.Object.Children.Count);
        game.CloseWindow();

        game.ReachLevel(12);
        var tablets = Drawn("tablets");
        // This mimic's window was already opened before the level rose, so exactly one extra child
        // means the new prize gained a card and the others were not duplicated.
        game.OpenItem<GreedyMimicWindow>(second);
        game.BuyMimicRoll();
        Assert.Contains(Roll.Cards, card => card.prize == tablets);
        Assert.Equal(cards + 1, Roll.scrollContent.Object.Children.Count);

        int before = Payout(tablets);
        game.SpinMimic();
        Assert.Equal(before + 1, Payout(tablets));
    }

    // The guaranteed prize is drawn first, which makes the draw certain.
    static WeightedPrizeItem Drawn(string id)
    {
        // This is the entry of the shared prize group, not a copy, so the flag set on it is seen
        // by the game's own draw. Call this before buying the roll.
        var prize = GreedyMimicPrizesGroup.Instance.items.Single(prize => prize.id == id);
        prize._isFirstReward = true;
        return prize;
    }

    static string NameOf(WeightedPrizeItem prize) => prize.IsSkin
        ? SkinsSettings.GetSkinById(prize.skinType, prize.skinId)!.nameTerm.GetLocalized()
        : Reward(prize).entityModel.nameTerm.GetLocalized();

    /// <summary>
    /// Only for prizes that are not skins; both callers test IsSkin first, because the cast expects
    /// an item reward.
    /// </summary>
    static MergeItemQuestElement Reward(WeightedPrizeItem prize) => (MergeItemQuestElement)prize._exchange.rewards[0];

    // In batches of the prize: a skin owned, an item on the board, or a queue of items to place.
    int Payout(WeightedPrizeItem prize)
    {
        if (prize.IsSkin)
        {
            SkinManager skins = prize.skinType == SkinItemType.Bastet ? game.Get<BastetSkinManager>() : game.Get<CauldronSkinManager>();
            var bonus = SkinsSettings.GetSkinById(prize.skinType, prize.skinId)!.Bonus!;
            var stat = ((StatQuestElement)SkinsSettings.GetSkinById(prize.skinType, prize.skinId)!.exchange!.rewards[0]).type;
            bool owned = skins.GetSkinState(prize.skinId) != SkinState.Locked;
            // Besides counting, this checks that the stat agrees with ownership: with a bonus of
            // 0.2, a base of 100 gives 100 while locked and 120 once owned.
            Assert.Equal(100 * (1 + (owned ? bonus.Value : 0)), game.Get<StatsManager>().CalculateTotalValue(stat, 100), 0.01f);
            return owned ? 1 : 0;
        }

        var reward = Reward(prize);
        // The queue holds one entry per item, so it is divided by the batch size: with an amount
        // of 5, ten entries count as 2. The division drops an incomplete batch.
        return reward.PlaceToField
            ? game.Board.FindItemsByModel(reward.entityModel).Count
            : game.Get<RewardsQueueManager>().items.Count(model => model == reward.entityModel) / reward.amount;
    }
}
