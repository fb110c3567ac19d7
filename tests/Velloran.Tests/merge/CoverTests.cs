/*
 * Checks how covers shield an item and how each kind is removed: by damage, adverts, time, payment
 * or a merge next door. The covered item usually sits at (0, 0), where the Cover property finds
 * it. Tests that take an Interruption apply it midway, so progress made before it must still count
 * afterwards.
 */
namespace Lumvane.Velloran.Tests;

public sealed class CoverTests : MergeTest
{
    /// <summary>
    /// Looked up anew on every use, so after an interruption it reads the item now on the board. It
    /// needs an item there with at least one cover left.
    /// </summary>
    private MergeCoverBaseBehaviour Cover => Game[0, 0].AsItem().covers[0];

    [Theory]
    [InlineData("Coin+Web")]
    [InlineData("Coin+Bubble")]
    [InlineData("Cat+Ice")]
    [InlineData("Coin+Stall")]
    public void ACoveredItemCannotBeTappedThrough(string what)
    {
        Game.Put(what, 0, 0);
        var coverTaps = 0;
        Cover.OnClicked += () => coverTaps++;
        Game.Tap(0, 0);
        Assert.Equal((what, 0, 10, what.EndsWith("Stall") ? 1 : 0), (Game.At(0, 0), Game.Gold, Game.Mana, coverTaps));
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void DamageAddsUpUntilTheCoverBreaks(Interruption interruption)
    {
        Game.Put("Key+Ice", 0, 0);
        Game.Drop("Sword", 0, 0);
        Game.Interrupt(interruption);
        // An ordinary item dropped on the ice is refused and does no damage; the coin stays and is
        // the second filled cell counted at the end.
        Assert.False(Game.Drop(Game.Put("Coin", 2, 2), 0, 0));
        Game.Drop("Bomb", 0, 0);
        Assert.Equal(3, Cover.CurrentUnlockQty);

        Game.Drop("Sword", 0, 0);
        Assert.Equal(("Key", 2), (Game.At(0, 0), Game.Board.FilledCells.Count));
    }

    [Theory]
    [InlineData("Sword", 4)]
    [InlineData("Horn", 6)]
    [InlineData("Bomb", 3)]
    public void StatsScaleFlatDamageWithHalvesRoundedToEven(string weapon, int damage)
    {
        Game.AddStat(PlayerStatType.Damage, 0.125f);
        Game.AddStat(PlayerStatType.GoatParamsUp, 0.375f);
        Game.Put("Key+Ice", 0, 0);
        Game.Drop(weapon, 0, 0);
        // The field holds the damage taken so far. A scaled value that ends in a half goes to the
        // even neighbour, as 4.5 goes to 4.
        Assert.Equal(damage, Cover.currentUnlockQty);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void WatchedAdsAreRemembered(Interruption interruption)
    {
        Game.Put("Key+Ad", 0, 0);
        Game.Save();
        ScriptedPresenter.Install();
        Game.Driver.Until(Game.Get<AdsManager>().IsRewardLoaded);
        Game.Tap(0, 0);
        Game.Driver.Until(() => Cover.CurrentUnlockQty == 1);
        Game.Interrupt(interruption);
        // Reports the second advert directly. It breaks the cover only if the first one was still
        // counted after the interruption.
        Cover.OnAdsWatched();
        Assert.Equal("Key", Game.At(0, 0));
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void ABubbleBurstsOnTime(Interruption interruption)
    {
        Game.Put("Bone2+Bubble", 0, 0);
        Game.Pass(30);
        Game.Interrupt(interruption);
        // 30 + 25 = 55 seconds leave the bubble whole, and 6 more burst it into a key, so time
        // before the interruption must count.
        Game.Pass(25);
        Assert.Equal("Bone2+Bubble", Game.At(0, 0));

        Game.Pass(6);
        Assert.Equal("Key", Game.At(0, 0));
    }

    [Fact]
    public void ABoughtBubbleNeverBurstsAndItsItemCanBeSold()
    {
        var action = Game.ActionOf(Game.Put("Bone2+Bubble", 0, 0))!;
        Game.Pass(47.3);
        // Of a 60 second life 12.7 seconds remain, shown as 12. Buying costs 3 gems and leaves 17,
        // and the later 61 seconds would burst a bubble whose timer still ran.
        Assert.Equal(($"\n{"timer/format/seconds".GetLocalizedFormat(12)}", "3"), (action.Title, action.Text));

        action.InvokeAction();
        Game.Pass(61);
        Assert.Equal(("Bone2", 17), (Game.At(0, 0), Game.Gems));
        Assert.IsType<MergeItemSellAction>(Game.ActionOf(Game[0, 0]));
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void AMysteryTurnsIntoItsLootWhenTheLastCoverGoes(Interruption interruption)
    {
        Game.Put("Mystery+Web+Fog", 0, 0);
        Game.Put("Bone1", 1, 0);
        // Merging into Bone2 beside the mystery strips the web; the next merge, into Bone3, strips
        // the fog, and only then does the loot appear.
        Game.Drop("Bone1", 1, 0);
        Game.Interrupt(interruption);
        Assert.Equal("Mystery+Fog", Game.At(0, 0));

        Game.Drop("Bone2", 1, 0);
        Assert.Equal("Bone3", Game.At(0, 0));
    }

    [Fact]
    public void ADestroyedMysteryLeavesNothing()
    {
        Game.Items.DestroyItem(Game.Put("Mystery+Web", 0, 0), "Test");
        Assert.Empty(Game.Board.FilledCells);
    }
}
