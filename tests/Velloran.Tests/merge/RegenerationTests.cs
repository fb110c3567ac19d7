/*
 * Checks how Cat, Kitten and Milk produce mana over time, during absence, in other rooms and on
 * taps. ManaBlue stands at 10 when a game starts, and Cat adds 2 for each full 60 seconds, or 3
 * with a Milk bonus. Pass moves the clock without playing, so the expected amounts follow from
 * whole periods.
 */
namespace Lumvane.Velloran.Tests;

public sealed class RegenerationTests : MergeTest
{
    [Theory]
    [MemberData(nameof(Interruptions))]
    public void ASourcePaysEachPeriodOnceWithItsBonus(Interruption interruption)
    {
        Game.Put("Cat", 0, 0);
        Assert.True(Game.Drop("Milk", 0, 0));
        Assert.True(Game.Drop("Milk", 0, 0));
        Game.Interrupt(interruption);
        Game.Pass(125);

        // 125 seconds hold two full periods of 2 + 1, so 10 becomes 16. The second Milk is used up
        // as well, but maxValue holds the bonus at 1.
        Assert.Equal((16, 0), (Game.Mana, Game.Count("Milk")));
        // The reported rate leaves the bonus out: 2 per 60 seconds, not 3.
        Assert.Equal(2, Game.Boards.GetRegenerationPerTime("main", GameResourceType.ManaBlue, 60), 0.001);
    }

    [Theory]
    [InlineData(630, 33)]
    [InlineData(-630, 13)]
    public void TimeAwayIsPaidWithoutTheBonusAndNeverTwice(int away, int mana)
    {
        Game.Put("Cat", 0, 0);
        Game.Drop("Milk", 0, 0);
        // Saving here means that the period paid next reaches the new run only if it marks the
        // records as changed again.
        Game.Save();
        Game.Pass(61);
        // The 61 seconds in play pay 2 + 1 and give 13. Being away for 630 seconds adds ten
        // periods of 2 without the bonus, hence 33; a clock turned back adds nothing.
        Game.Relaunch(away);
        Assert.Equal(mana, Game.Mana);
    }

    [Fact]
    public void PeriodsLostToAFullBottleAreNotPaidAgainOnTheNextStart()
    {
        Game.Put("Cat", 0, 0);
        // 10 + 90 fills the bottle, so the ten periods in the next 601 seconds have no room. After
        // 20 are spent, the restart must leave 80 and not pay those periods late.
        Game.Wallet.AddResource(GameResourceType.ManaBlue, 90, "Test");
        Game.Save();
        Game.Pass(601);
        Game.Wallet.AddResource(GameResourceType.ManaBlue, -20, "Test");

        Game.Relaunch();
        Assert.Equal(80, Game.Mana);
    }

    [Fact]
    public void ASourceInAnotherRoomWaitsAndAStoredOneLosesItsPeriods()
    {
        Game.Put("Kitten", 0, 0);
        Game.Put("Cat", 1, 0).AsItem().InInventory = true;
        Game.Show("side");
        Game.Pass(301);
        // Five periods have passed, but Kitten does not work in an inactive room and the Cat is in
        // the inventory, so mana is still 10.
        Assert.Equal(10, Game.Mana);

        Game.Show("main");
        Game.Pass(0);
        // Back on main, Kitten pays its five waiting periods, 5 × 2 = 10. The stored Cat adds
        // nothing.
        Assert.Equal(20, Game.Mana);
    }

    [Fact]
    public void OneTapTooManyLocksTheSourceForAWhile()
    {
        Game.Put("Cat", 0, 0);
        // Two charges pay 1 each and the third tap locks the source. After 20 of the 30 seconds of
        // cooldown a tap still pays nothing, which leaves 12.
        Game.Tap(0, 0, times: 3);
        Game.Pass(20);
        Game.Tap(0, 0);
        Assert.Equal((12, "cat-is-tired"), (Game.Mana, MergeRig.Toast));

        // 31 seconds have now passed and the lock is over, so two taps pay again. The next 11
        // seconds exceed the recess of 10 and allow one more, giving 15. The waits add up to 42
        // seconds, below the 60 of a regular payment, so the taps alone explain the amount.
        Game.Pass(11);
        Game.Tap(0, 0, times: 2);
        Game.Pass(11);
        Game.Tap(0, 0);
        Assert.Equal(15, Game.Mana);
    }
}
