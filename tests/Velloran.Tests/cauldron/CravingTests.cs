/*
 * Checks the orders that ask for items to be fed to the cauldron: their progress, bonus and
 * sequence, and the bubble and cards that show them. Each test raises the level to open the
 * feature and its slots, then feeds items and reads the order again, because a completed order is
 * replaced by the next.
 */
namespace Lumvane.Velloran.Tests;

public sealed class CravingTests : CauldronGame
{
    CravingManager Cravings => Game.Get<CravingManager>();

    static CauldronCravingHUD Bubble => Scenes.FindFirst<CauldronCravingHUD>()!;

    /// <summary>
    /// Fails when slot 0 has no order, so read it only while one is running.
    /// </summary>
    string Craved => Cravings.GetSlot(0).Order!.GoalSettings.entity.ID;

    [Fact]
    public void OnlyTheCompletingFusionPaysTheBonusAndProgressOutlivesARelaunch()
    {
        Game.ReachLevel(3);
        Assert.False(Bubble.image.Enabled, "The order runs unseen while the feature is locked.");
        Game.ReachLevel(4);
        Assert.True(Bubble.unlockedBackground.Active);

        Feed("Treat");
        Assert.Equal(5, Experience.Amount);
        Game.Relaunch();
        Assert.Equal("1/2", Bubble.count.Text);

        Feed("Treat");
        // Two treats at 5 each and the order's 30 make 40; the first treat alone paid only its own
        // 5.
        Assert.Equal(5 + 5 + 30, Experience.Amount);
        Assert.Equal("0/1", Bubble.count.Text);
    }

    [Fact]
    public void AnOrderCardShowsTheBonusThatItsFusionPays()
    {
        Game.ReachLevel(4);
        // Half as much again turns the order's 30 into 45, and each treat's 7.5 into 8.
        Game.Get<StatsManager>().AddStatModifier(PlayerStatType.Experience, new StatModifier(0.5f, StatModType.PercentMult, "test"));
        Click("CravingButton");
        var card = Game.UntilWindow<UIWindow>().Object.FindAllBelow<CravingOrderView>().First(view => view.opened.Active);
        Assert.Equal("+45", card.experienceText.Text);
        Game.CloseWindow();

        Feed("Treat");
        Feed("Treat");
        Assert.Equal(8 + 8 + 45, Experience.Amount);
    }

    /// <summary>
    /// The two treats finish the single order, leaving three repeatable ones. If a finished order
    /// sits out two draws, just one is free each time, so the first three draws repeat as a cycle.
    /// </summary>
    [Fact]
    public void ASingleOrderNeverReturnsAndARepeatableOneWaitsTwoDraws()
    {
        Game.ReachLevel(4);
        Feed("Treat");
        Feed("Treat");

        var drawn = new List<string>();
        for (int draw = 0; draw < 7; draw++)
        {
            // Noted before the feeding, which completes the order and draws another.
            drawn.Add(Craved);
            Feed(Craved);
        }

        Assert.Equal(["Crumb", "Morsel", "Snack"], drawn[..3].Order());
        // Draws 0 to 3 must equal draws 3 to 6, a period of three.
        Assert.Equal(drawn[..4], drawn[3..]);
    }

    [Fact]
    public void TheBubbleLeafsThroughTheOrders()
    {
        // Level 5 opens the second slot; with two orders, the second click returns to the first.
        Game.ReachLevel(5);
        Click("NextOrderButton");
        Assert.Same(Cravings.GetSlot(1), Bubble.currentOrder);
        Click("NextOrderButton");
        Assert.Same(Cravings.GetSlot(0), Bubble.currentOrder);
    }

    [Fact]
    public void AnOrderThatLeftTheConfigLeavesItsSlotEmptyUntilTheNextLevel()
    {
        Game.ReachLevel(4);
        var slot = Cravings.GetSlot(0);
        // Both the slot's save and the order's own carry the id, so both are changed; marking the
        // manager dirty gets them written.
        slot.Save.Id = slot.Order!.Save.id = "3_Gone_2";
        Cravings.Dirty = true;

        Game.Relaunch();
        Assert.Equal((CravingSlotStatus.Empty, ""), (Cravings.GetSlot(0).Status, Cravings.GetSlot(0).ID));
        Assert.Equal("N/A", Bubble.count.Text);
        Feed("Treat");

        Game.ReachLevel(5);
        // The treat fed to the empty slot completed nothing, so the single order is still to be
        // drawn.
        Assert.Equal("Treat", Craved);
    }
}
