/*
 * Plays the bestiary in a whole game: creatures put into play open cards, a claimed card pays gems
 * once, and a card's news lasts until the card is seen. Each test starts its own GameDriver, and
 * those that open the window bring the game to chapter 2 first. Open clicks the HUD button and
 * hands back the cards of the first chain. Gems are checked both in the wallet, which is paid at
 * once, and on the counter, which catches up as the gems fly in.
 */
namespace Lumvane.Velloran.Tests;

public class BestiaryTests
{
    [Fact]
    public void ANewCreaturePaysItsGemsOnceAndStaysClaimed()
    {
        using var game = GameDriver.Start();
        game.ReachChapter(2);
        var (bestiary, opened) = (game.Get<CollectionManager>(), new List<string>());
        bestiary.OnItemUnlock += (tab, id, _) => opened.Add($"{tab} {id}");
        game.Put("Skeleton_02");
        // The lower creature comes after the higher one and must raise no unlock of its own.
        game.Put("Skeleton_01");
        Assert.Equal(["BlueTab Skeleton_02"], opened);

        // The expected total is worked out before the claim, from the reward of Skeleton_02, the
        // second item of the first chain.
        int gems = game.Wallet.GetAmount(GameResourceType.Gems) + bestiary.Tabs[CollectionTab.BlueTab][0].ChainItems[1].reward.amount;
        var button = Open(game)[1].claimBtn;
        game.Click(button);
        // The second click goes to the place where the button was, as in a double tap, and must
        // not pay again.
        game.Click(game.PointOf(button));
        game.Seconds(4);
        Assert.Equal(gems, game.Wallet.GetAmount(GameResourceType.Gems));
        Assert.Equal(gems, Scenes.FindFirst<AccumulatedResourceChangebleHUD>(includeInactive: true)!.value);

        // The game is killed next, so the claim has to come back from this save.
        game.Get<SaveManager>().Save();
        game.Relaunch(killed: true);
        Assert.Equal(["Open", "Claimed", "Unknown"], Open(game).Take(3).Select(card => card.currentstate.ToString()));
    }

    /// <summary>Claims made while the gems of earlier ones still fly count each gem once: the counter never passes the wallet.</summary>
    [Theory]
    [InlineData(6)]
    [InlineData(15)]
    [InlineData(30)]
    public void QuickClaimsLeaveTheCounterOnTheWallet(int framesBetweenClaims)
    {
        using var game = GameDriver.Start();
        game.ReachChapter(2);
        // This one creature makes all five cards claimable, as the check at the end shows.
        game.Put("Skeleton_05");
        var cards = Open(game).Take(5).ToList();
        var counter = Scenes.FindFirst<AccumulatedResourceChangebleHUD>(includeInactive: true)!;
        // The furthest that the counter ever ran ahead of the wallet. It starts at 0, so a counter
        // that lags behind does not count against the test.
        int most = 0;
        foreach (var card in cards)
        {
            game.Click(card.claimBtn);
            game.Step(framesBetweenClaims);
            most = Math.Max(most, counter.value - game.Wallet.GetAmount(GameResourceType.Gems));
        }

        // 240 single frames let the last gems land, with a look at each frame because an overshoot
        // could be brief.
        for (int frame = 0; frame < 240; frame++)
        {
            game.Step();
            most = Math.Max(most, counter.value - game.Wallet.GetAmount(GameResourceType.Gems));
        }

        Assert.All(cards, card => Assert.Equal("Claimed", card.currentstate.ToString()));
        Assert.Equal(0, most);
        Assert.Equal(game.Wallet.GetAmount(GameResourceType.Gems), counter.value);
    }

    /// <summary>A card's news is seen once the card comes on screen, not while it waits below; its tab's badge stays on meanwhile.</summary>
    [Fact]
    public void ANewCardFurtherDownStaysNewUntilItIsScrolledTo()
    {
        using var game = GameDriver.Start();
        game.ReachChapter(2);
        var bestiary = game.Get<CollectionManager>();
        // The last card of the last ordinary chain on the tab, chosen because it lies below what
        // the window first shows.
        var lowest = bestiary.Tabs[CollectionTab.BlueTab].FindLast(chain => !chain.isGigaChain)!;
        var item = lowest.ChainItems[^1].itemodel;
        game.Put(item.ID);
        var indications = game.Get<IndicationManager>();
        Assert.True(indications.IsAlertActive(IndicationType.Collections, item.ID, nameof(CollectionTab.BlueTab)));

        game.Click(nameof(CollectionTabButton));
        var window = game.UntilWindow<CollectionView>();
        game.Seconds(2);
        // Two seconds would be enough to see a card on screen; this one is still out of view, so
        // its news stays.
        Assert.True(indications.IsAlertActive(IndicationType.Collections, item.ID, nameof(CollectionTab.BlueTab)));
        var tabBadge = window.Object.FindAllBelow<CollectionsWindowTabAlert>().Single(badge => badge.tabCategory == CollectionTab.BlueTab);
        Assert.True(tabBadge.alert!.ActiveInHierarchy);

        var card = window.Object.FindAllBelow<CollectionCardView>().First(card => card.alert.ElementId == item.ID);
        game.ScrollIntoView(card.Object);
        game.Seconds(2);
        Assert.False(indications.IsAlertActive(IndicationType.Collections, item.ID, nameof(CollectionTab.BlueTab)));
    }

    [Fact]
    public void AClaimBelongsToExactlyItsOwnId()
    {
        using var game = GameDriver.Start();
        var bestiary = game.Get<CollectionManager>();
        // The saved id ends in "Skeleton_01", so a lookup by part of the id would wrongly mark the
        // first card as claimed.
        game.Get<SaveManager>().Set(new CollectionSave { saves = [new() { id = "BigSkeleton_01", isClaimed = true }] });
        bestiary.Load();
        Assert.False(bestiary.Tabs[CollectionTab.BlueTab][0].ChainItems[0].isClaimed);
    }

    [Fact]
    public void TheTabThatWasOpenFirstCanBeReturnedTo()
    {
        using var game = GameDriver.Start();
        game.ReachChapter(2);
        Open(game);
        // The window opens on BlueTab, so the second turn goes back to where it started.
        foreach (var tab in new[] { CollectionTab.RedTab, CollectionTab.BlueTab })
        {
            game.Click(tab.ToString());
            // The number of a CollectionTab is also the index of its page, here and in tabGrids,
            // so reordering either side breaks the match.
            Assert.Equal((int)tab, ((CollectionView)game.TopWindow!).tabs.FindIndex(page => page.Active));
        }
    }

    [Fact]
    public void TheFirstOpeningMakesTheCardsOfTheTabShownAndEachOtherTabsWhenItIsTurnedTo()
    {
        using var game = GameDriver.Start();
        game.ReachChapter(2);
        Open(game);
        var window = (CollectionView)game.TopWindow!;
        int Cards(CollectionTab tab) => window.tabGrids[(int)tab].FindAllBelow<CollectionCardView>(includeInactive: true).Count;
        // Inactive cards are counted too, so the 0 means that the cards of RedTab were not made
        // yet, not merely hidden.
        Assert.Equal((12, 0), (Cards(CollectionTab.BlueTab), Cards(CollectionTab.RedTab)));

        game.Click(nameof(CollectionTab.RedTab));
        game.Click(nameof(CollectionTab.BlueTab));
        // Turning to RedTab a second time must reuse its cards; making them again would give 24.
        game.Click(nameof(CollectionTab.RedTab));
        Assert.Equal((12, 12), (Cards(CollectionTab.BlueTab), Cards(CollectionTab.RedTab)));
    }

    [Fact]
    public void AGigaSilhouetteSaysTheChapterThatOpensIt()
    {
        using var game = GameDriver.Start();
        game.ReachChapter(2);
        Open(game);
        var cards = game.TopWindow!.Object.FindAllBelow<CollectionCardView>(includeInactive: true);
        string Shown(string id) => cards.First(card => card.Model.ID == id).levelText.Text;
        // At chapter 2 the chapter named on Mummy_Giga is still ahead, while Skeleton_Giga reads
        // like a creature not met yet.
        Assert.Equal(("Unknown", "After chapter 5"), (Shown("Skeleton_Giga"), Shown("Mummy_Giga")));
    }

    /// <summary>
    /// Gives the cards of the first chain found, the skeletons, so index 0 is Skeleton_01. The
    /// cards belong to the open window and must be fetched again after a relaunch.
    /// </summary>
    static List<CollectionCardView> Open(GameDriver game)
    {
        game.Click(nameof(CollectionTabButton));
        return game.UntilWindow<CollectionView>().Object.FindBelow<CollectionChainView>()!.cardsViews;
    }
}
