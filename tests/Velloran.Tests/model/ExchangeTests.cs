/*
 * Tests exchanges, which take a price and give rewards, and the quests built on them. The rig
 * starts with 5 gems, 2 red tokens and no gold, and the cases are chosen around those amounts and
 * the room left in the wallet. Most tests call TryApplyExchange or a quest method and then compare
 * balances, claims or events. The last one runs the separate generic manager against a small purse
 * that acts as its handler.
 */
using static Lumvane.Subsystem.Model.GameResourceType;
using Generic = Lumvane.Submodule.GenericExchange;

namespace Lumvane.Velloran.Tests;

public class ExchangeTests
{
    /// <summary>
    /// In the first row the gold is missing, so the gems must stay. In the second the price can be
    /// paid, but 4 more red tokens do not fit; they stand last, so the stat and the gold before
    /// them would be given if room were not checked first.
    /// </summary>
    [Theory]
    [InlineData(""" "Gems": 5, "Gold": 1 """, """ "Experience": 3 """)]
    [InlineData(""" "Gems": 5 """, """ "Stat": ["Damage", 1, "Flat", "claws"], "Gold": 7, "TokensRed": 4 """)]
    public void A_refused_exchange_changes_nothing(string price, string goods)
    {
        using var rig = new ModelRig();

        Assert.False(rig.Exchange.TryApplyExchange(ModelRig.Deal(price, goods), "Test"));
        Assert.Equal((5, 0, 0, 2), (rig[Gems], rig[Gold], rig[Experience], rig[TokensRed]));
        Assert.Empty(rig.Stats.GetStat(PlayerStatType.Damage).StatModifiers);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 5)]
    public void A_reward_cut_to_nothing_does_not_cost_the_later_ones(bool cheat, int gemsLeft)
    {
        using var rig = new ModelRig();

        Assert.True(rig.Exchange.TryApplyExchange(ModelRig.Deal(""" "Gems": 2 """, """ "ManaBlue": 4, "Gold": 7 """), "Test", cheat));
        // Blue mana stays at 10, yet the gold listed after it arrives. With cheat set the rewards
        // come without the 2 gems being taken.
        Assert.Equal((gemsLeft, 10, 7), (rig[Gems], rig[ManaBlue], rig[Gold]));
        // Given alone, the same mana reports failure, since nothing of it could be added.
        Assert.False(rig.Exchange.TryGiveResource(new ResourceQuestElement(ManaBlue, 4), "Test"));
    }

    [Fact]
    public void An_exchange_made_by_a_listener_leaves_the_running_one_whole()
    {
        using var rig = new ModelRig();
        // The experience reward raises this event in the middle of the outer exchange, so an inner
        // one runs before the stat reward is given. The total of 3 is the base 1 plus the flat 2.
        rig.Wallet.Experience.OnLevelUp += () => rig.Exchange.TryApplyExchange(ModelRig.Deal("", """ "Gold": 7 """), "LevelUpReward");

        rig.Exchange.TryApplyExchange(ModelRig.Deal("", """ "Experience": 10, "Stat": ["Damage", 2, "Flat", "claws"] """), "Test");
        Assert.Equal((7, 3f), (rig[Gold], rig.Stats.CalculateTotalValue(PlayerStatType.Damage, 1)));
    }

    [Fact]
    public void An_active_quest_follows_the_wallet_survives_a_relaunch_and_completes_once_paid()
    {
        using var rig = new ModelRig();
        rig.Quests.AddQuest(ModelRig.Deal(""" "Gold": 3 """, """ "Gems": 1 """));
        // Its data needs no full save, so it is gone after the relaunch and a single quest is
        // left.
        rig.Quests.AddQuest(new Quest { Data = new DefaultQuestData { FullSaveRequired = false } });
        rig.Relaunch();

        var quest = Assert.Single(rig.Quests.GetActiveQuests()!);
        List<string> events = [];
        rig.Quests.OnQuestRemove += _ => events.Add("removed");
        rig.Quests.OnQuestComplete += _ => events.Add("completed");
        quest.OnQuestChanged += _ => events.Add($"met {quest.CanBeComplete}");
        Assert.False(rig.Quests.TryCompleteQuest(quest, "Test"));

        rig.Wallet.AddResource(Gold, 3, "Test");
        Assert.True(rig.Quests.TryCompleteQuest(quest, "Test"));
        // The gold's arrival meets the quest, paying it away makes it unmet again, and completion
        // comes last. Completing does not raise the remove event.
        Assert.Equal(["met True", "met False", "completed"], events);
        Assert.Equal((0, 6), (rig[Gold], rig[Gems]));
        Assert.Empty(rig.Quests.GetActiveQuests()!);
    }

    [Fact]
    public void A_stage_is_claimed_only_when_its_reward_arrives_and_the_claim_is_saved()
    {
        using var rig = new ModelRig();
        var quest = ModelRig.Deal(
            """ "Gems": 5, "TokensRed": 1, "Gold": 1 """,
            """ "Experience": 1, "TokensRed": 9, "ManaRed": 1, "Gems": 1, "Gold": 7 """);
        rig.Quests.AddQuest(quest);
        rig.Services.Resolve<SaveManager>().Save();

        // Stage 0 is met by 5 gems. Stage 1 is met too, but 9 red tokens do not fit; stage 2 lacks
        // its gold. Stage 4 has a reward but no requirement at that index, so it succeeds.
        Assert.Equal([true, false, false, true], new[] { 0, 1, 2, 4 }.Select(stage => rig.Quests.TryCompleteQuestByIndex(quest, stage)));
        Assert.Equal([true, false, false, false, true], quest.rewards.Select(reward => reward.claimed));

        rig.Relaunch();
        // The gems are still 5: a stage claimed by index has to be reached, but its requirement is
        // not taken from the wallet.
        Assert.Equal((1, 5, 7), (rig.Quests.currentQuest, rig[Gems], rig[Gold]));
    }

    [Fact]
    public void The_stand_alone_exchange_checks_every_requirement_before_it_takes_any()
    {
        var purse = new Purse { Coins = 3 };
        var manager = new Generic.ExchangeManager([purse]);
        var exchange = new Generic.Exchange { requires = [new() { amount = 4 }, new() { amount = 1 }], rewards = [new() { amount = 10 }] };
        exchange.Init();

        Assert.False(manager.TryApplyExchange(exchange, "Test"));
        // The second requirement was also checked although the first had failed, and no coin was
        // taken. With 5 coins both are paid, 5 - 4 - 1 = 0, and the reward makes 10.
        Assert.Equal((3, 3, false), (purse.Coins, exchange.requires[1].AvailableAmount, exchange.CanBeComplete));

        purse.Coins = 5;
        Assert.True(manager.TryApplyExchange(exchange, "Test"));
        Assert.Equal((10, true), (purse.Coins, exchange.CanBeComplete));
    }

    private sealed class Purse : Generic.IExchangeHandler
    {
        public int Coins;

        public Type ElementType => typeof(Generic.ExchangeElement);

        public void CheckResource(Generic.ExchangeElement element) => element.AvailableAmount = Coins;

        /// <summary>
        /// Subtracts first and then reports whether the balance held, so a failed claim leaves the
        /// purse below zero. This is what makes the check beforehand visible to the test.
        /// </summary>
        public bool ClaimResource(Generic.ExchangeElement element, string source) => (Coins -= element.amount) >= 0;

        public void GiveResource(Generic.ExchangeElement element, string source) => Coins += element.amount;
    }
}
