/*
 * Pins down the rules of the wallet: caps, refused spends, level steps, regeneration by the clock
 * and caps that follow a stat, along with the short form of large numbers. Each test that needs a
 * wallet makes its own ModelRig, so nothing carries over between tests. The expected amounts rest
 * on the numbers in ModelRig.Content and must change with them, except in the test that passes
 * null to check the shipped records. Time passes through Pass while the wallet runs and through
 * Relaunch while it is closed.
 */
using static Lumvane.Subsystem.Model.GameResourceType;

namespace Lumvane.Velloran.Tests;

public class WalletTests
{
    /// <summary>
    /// Tokens start at 2 with a cap of 5. A gift of 5 is cut to 3 unless overflow lets it reach 7,
    /// and a change of 0 is still accepted and reported. Spending 3 would end at -1, so it is
    /// refused whole and raises no event, which leaves the reported delta null.
    /// </summary>
    [Theory]
    [InlineData(5, false, true, 5, 3)]
    [InlineData(5, true, true, 7, 5)]
    [InlineData(0, false, true, 2, 0)]
    [InlineData(-2, false, true, 0, -2)]
    [InlineData(-3, false, false, 2, null)]
    public void A_change_respects_the_cap_and_zero(int amount, bool overflow, bool accepted, int total, int? delta)
    {
        using var rig = new ModelRig();
        int? reported = null;
        rig.Wallet.OnResourceChanged += (_, _, change, _, _) => reported = change;

        Assert.Equal(accepted, rig.Wallet.AddResource(TokensRed, amount, "Test", "", overflow));
        Assert.Equal((total, delta), (rig[TokensRed], reported));
    }

    [Fact]
    public void Free_mana_is_spent_silently_and_stays()
    {
        using var rig = new ModelRig();
        rig.Wallet.freeMana = true;
        rig.Wallet.OnResourceChanged += (_, _, _, _, _) => Assert.Fail("A free spend is not announced.");

        // The spend exceeds the 10 mana there is and still succeeds, leaving the amount alone. The
        // same spend of gems is refused, so freeMana does not reach other resources.
        Assert.True(rig.Wallet.AddResource(ManaBlue, -99, "Test"));
        Assert.False(rig.Wallet.AddResource(Gems, -99, "Test"));
        Assert.Equal(10, rig[ManaBlue]);
    }

    [Fact]
    public void One_gift_raises_one_level_and_the_last_level_is_never_left()
    {
        using var rig = new ModelRig();
        var levelUps = 0;
        rig.Wallet.Experience.OnLevelUp += () => levelUps++;

        // The first step needs 10; the other 990 are cut and not carried into level 2.
        rig.Wallet.AddResource(Experience, 1000, "Test");
        Assert.Equal((2, 0), (rig.Wallet.Experience.level, rig[Experience]));

        rig.Wallet.AddResource(Experience, 20, "Test");
        // The 20 before this filled the second step and reached level 3. There the amount may grow
        // to 500, beyond its step of 30, without another level-up.
        rig.Wallet.AddResource(Experience, 500, "Test");
        rig.Relaunch();
        Assert.Equal((3, 500, 2), (rig.Wallet.Experience.level, rig[Experience], levelUps));
    }

    [Fact]
    public void Mana_regenerates_on_the_wall_clock_across_a_relaunch_and_stops_at_the_cap()
    {
        using var rig = new ModelRig();
        // A full bottle has no timer; the spend below starts one.
        Assert.Null(rig.Mana.timer);
        rig.Wallet.AddResource(ManaBlue, -10, "Test");

        // 90 seconds hold one full period, which gives 3 mana, and half of the next. The 35
        // seconds away complete that half, 30 + 35 = 65, and bring the amount to 6.
        rig.Pass(90);
        Assert.Equal(3, rig[ManaBlue]);

        // Half of this period had passed before the game was closed.
        rig.Relaunch(secondsAway: 35);
        Assert.Equal(6, rig[ManaBlue]);

        // A whole day is 1440 periods, far more than needed, and still ends at the cap with no
        // timer.
        rig.Relaunch(secondsAway: 86_400);
        Assert.Equal(10, rig[ManaBlue]);
        Assert.Null(rig.Mana.timer);
    }

    [Fact]
    public void A_period_that_passes_the_cap_shows_the_whole_gain_and_then_the_cap()
    {
        using var rig = new ModelRig();
        rig.Wallet.AddResource(ManaBlue, -1, "Test");
        var wanted = new ResourceQuestElement { type = ManaBlue, amount = 11 };
        rig.Wallet.AddRequirement(wanted, new Quest());
        List<int> seen = [], refreshed = [];
        rig.Mana.OnResourceChanged += () => seen.Add(rig[ManaBlue]);
        wanted.OnChanged += () => refreshed.Add(wanted.AvailableAmount);

        rig.Pass(61);

        // The period adds 3 to 9 and announces 12 before the cut to 10 is announced, so listeners
        // must expect an amount above the cap for a moment.
        Assert.Equal([12, 10], seen);
        // The red bottle's own drop in the same minute refreshes the requirement too, before the blue one moves.
        Assert.Equal([12, 10], refreshed.SkipWhile(amount => amount == 9));
        Assert.Null(rig.Mana.timer);
    }

    [Fact]
    public void The_cap_follows_its_stat_up_and_down()
    {
        using var rig = new ModelRig();
        rig.Stats.AddStatModifier(PlayerStatType.ManaPoolBlue, new StatModifier(2, StatModType.Flat, "flask"));
        rig.Stats.AddStatModifier(PlayerStatType.ManaPoolBlue, new StatModifier(9, StatModType.PercentMult, "spell"));
        // The same stat, type and source as the line before, so it takes the place of the 9 and
        // does not stack: (10 + 2) * 1.5 = 18.
        rig.Stats.AddStatModifier(PlayerStatType.ManaPoolBlue, new StatModifier(0.5f, StatModType.PercentMult, "spell"));

        rig.Relaunch(secondsAway: 3600);
        Assert.Equal(18, rig[ManaBlue]);
        // The partial value leaves the flat 2 out: 10 * 1.5 = 15.
        Assert.Equal(15, rig.Stats.CalculatePartialValue(PlayerStatType.ManaPoolBlue, 10));

        rig.Stats.RemoveStatModifier(PlayerStatType.ManaPoolBlue, "spell");
        // Without the spell the cap is 10 + 2 = 12, and the 18 mana already held is cut down to
        // it.
        Assert.Equal(12, rig[ManaBlue]);
    }

    [Fact]
    public void Mana_that_loads_below_its_cap_always_regenerates()
    {
        using var rig = new ModelRig();
        rig.Pass(61);
        Assert.Equal(1, rig[ManaRed]);

        // The save is taken at 10 of 10, when no timer runs. Loaded under a cap of 20 it has room
        // again, so loading must start a timer, and one period gives 13.
        var savedWhileFull = rig.Mana.SaveTo();
        rig.Mana.maxGeneratedAmount = 20;
        rig.Mana.LoadFrom(savedWhileFull);
        rig.Pass(61);
        Assert.Equal(13, rig[ManaBlue]);
    }

    [Fact]
    public void A_disposed_wallet_stops_regenerating()
    {
        using var rig = new ModelRig();
        rig.Services.Dispose();
        // Ten periods pass, so a timer that outlived the wallet would show in the amount.
        rig.Pass(600);
        Assert.Equal(0, rig[ManaRed]);
    }

    [Fact]
    public void The_shipped_wallet_has_every_resource_and_stat()
    {
        using var rig = new ModelRig(content: null);

        // Enum.GetValues returns the members in order of value, so Skip(1) leaves out the first,
        // which has no resource.
        Assert.All(Enum.GetValues<GameResourceType>().Skip(1), type => Assert.NotNull(rig.Wallet.GetResource(type)!.icon));
        Assert.Equal(Enum.GetValues<PlayerStatType>().Skip(1), rig.Stats.GetStats().Keys.Order());
        Assert.All(rig.Wallet.Experience.progressionSteps, step => Assert.True(step > 0));
        Assert.All(StaticQuest.Objects, asset => Assert.True(rig.Quests.TryCompleteQuest(asset.quest, "Test", cheat: true)));
    }

    /// <summary>
    /// The comma is the decimal mark. Rounding would turn 12,399 into "12,4K" and 999,999 into
    /// "1000,0K"; cutting keeps the digits that are there.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1,0K")]
    [InlineData(12_399, "12,3K")]
    [InlineData(999_999, "999,9K")]
    [InlineData(2_147_483_647, "2,1B")]
    [InlineData(ulong.MaxValue, "18,4Q")]
    public void Short_counts_are_cut_not_rounded(ulong value, string text) => Assert.Equal(text, CounterText.ShortRepr(value));
}
