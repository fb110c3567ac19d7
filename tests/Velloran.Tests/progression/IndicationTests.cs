/*
 * Follows the news badges through a played game: a new level, chapter, creature or finished quest
 * lights a badge on the HUD, the window behind it lights the tab or card concerned, and looking
 * there puts them out. A test first reaches some progress, then opens windows with Press or Visit
 * and scrolls to marked items with ReadTo. Lit reads the scene at the moment it is called and
 * returns the elements of the badges that are showing. Since a look can put a badge out, the order
 * of clicks, waits and checks matters. Each test has its own game, started with the instance and
 * ended by Dispose.
 */
namespace Lumvane.Velloran.Tests;

public sealed class IndicationTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    IndicationManager Alerts => game.Get<IndicationManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewCreatureLightsATrailToItsCardAlone()
    {
        game.Put("Skeleton_01");
        // The news is held back before chapter 2; reaching it lights the badge for the creature
        // put earlier.
        Assert.Empty(Lit<CollectionHUDAlert>());
        game.ReachChapter(2);
        Assert.Single(Lit<CollectionHUDAlert>());
        Press(nameof(CollectionTabButton));
        ReadTo(Lit<CollectionsItemAlert>);
        game.CloseWindow();
        Assert.Empty(Lit<CollectionHUDAlert>());

        game.Put("Skeleton_02");
        // The relaunch comes before the look, so the unseen news has to survive it.
        game.Relaunch();
        Assert.Single(Lit<CollectionHUDAlert>());
        // A plain click and ten frames, because the badges must be read before the look has lasted
        // long enough to put them out.
        game.Click(nameof(CollectionTabButton));
        game.Step(10);
        Assert.Equal(["BlueTab"], Lit<CollectionsWindowTabAlert>());
        Assert.Equal(["Skeleton_02"], Lit<CollectionsItemAlert>());
        game.Seconds(1.5f);
        Assert.Empty(Lit<CollectionsItemAlert>().Concat(Lit<CollectionsWindowTabAlert>()).Concat(Lit<CollectionHUDAlert>()));
    }

    [Fact]
    public void AFinishedQuestIsPutOffForADayAndComesBackWhileUnclaimed()
    {
        Assert.Empty(Lit<QuestsHUDAlert>());
        game.FinishQuest(0);
        game.FinishQuest(1);
        Assert.Single(Lit<QuestsHUDAlert>());
        // Opening the window puts the badge off for a day without claiming anything: it is still
        // out after 23 hours and lit again three days later.
        Visit("QuestsButton");
        game.Relaunch(TimeSpan.FromHours(23));
        Assert.Empty(Lit<QuestsHUDAlert>());

        game.Relaunch(TimeSpan.FromDays(3));
        Assert.Single(Lit<QuestsHUDAlert>());
        Visit("QuestsButton");
        Alerts.OnIndicationOff(IndicationType.Quests, "", true, IndicationManager.DEFAULT_PAGE);
        // With both quests claimed there is nothing left to remind of, so the badge must stay out
        // once the day is over.
        game.Quests.TryClaimQuest(0);
        game.Quests.TryClaimQuest(1);
        game.Time.Advance(TimeSpan.FromHours(25));
        game.Step(2);
        Assert.Empty(Lit<QuestsHUDAlert>());
    }

    [Fact]
    public void TheOpeningOfRefillsLightsTheBlueBottleUntilItsWindowIsSeen()
    {
        Assert.Empty(Lit<ManaShopIndicationAlert>());
        game.ReachLevel(3);
        Assert.Single(Lit<ManaShopIndicationAlert>());

        // It hangs from the bottle's plus, below the bar, so that it is not taken for the level's badge above.
        var badge = Scenes.FindFirst<ManaShopIndicationAlert>()!.alert!.WorldBounds;
        var (bar, level) = (Scenes.Find("ManaRefill")!.WorldBounds, Scenes.Find("LevelButton")!.WorldBounds);
        // Top is above Bottom here, so a smaller Top means lower on the screen. The badge must
        // touch the plus yet start below the bar's upper edge.
        Assert.True(badge.Top < bar.Top && badge.Overlaps(Scenes.Find("ManaRefill")!.FindChild("Plus")!.WorldBounds), $"{badge} on {bar}");
        // The gap up to the level button must be more than the height of the bar.
        Assert.True(level.Bottom - badge.Top > bar.Top - bar.Bottom, $"{badge} under {level}");
        Visit("ManaRefill");
        Assert.Empty(Lit<ManaShopIndicationAlert>());
        // The look must be remembered across a relaunch, or the badge would come back at each
        // start.
        game.Relaunch();
        Assert.Empty(Lit<ManaShopIndicationAlert>());
    }

    [Fact]
    public void TheCauldronsBadgesGoOutByButtonOrByTab()
    {
        Assert.Empty(Lit<LevelsHUDIndicationAlert>());
        game.ReachLevel(2);
        Assert.Single(Lit<LevelsHUDIndicationAlert>());
        Visit("LevelButton");

        // The levels are read from the craving settings, so the test follows the content when the
        // slots move.
        game.ReachLevel(ContentLoader.All<CravingSettings>()[0].slots[0].unlockLevel);
        Assert.Empty(Lit<LevelsHUDIndicationAlert>());
        Assert.Single(Lit<CravingHUDIndicationAlert>());
        Visit("CravingButton");
        Assert.Empty(Lit<CravingHUDIndicationAlert>());

        game.ReachLevel(ContentLoader.All<CravingSettings>()[0].slots[1].unlockLevel);
        // Seeing the skins in the shop must not put out the Skins tab of the cauldron's window,
        // which is checked below.
        game.OpenShop(PageCategory.Skins);
        game.CloseWindow();
        Press("LevelButton");
        Assert.Single(Lit<CravingTabIndicationAlert>());
        Assert.Single(Lit<SkinsTabIndicationAlert>());
        Press("CravingTab");
        Press("SkinsTab");
        Assert.Empty(Lit<TabAlert>().Concat(Lit<CravingHUDIndicationAlert>()));
    }

    [Fact]
    public void TheSpellbookStaysLitUntilEveryNewPageIsTurnedTo()
    {
        // Asks for more chapters than there are, so that each page is open; the first page brings
        // no news.
        game.ReachChapter(int.MaxValue);
        Press(nameof(SpellbookButton));
        Assert.Equal(["Second", "Third", "Fourth"], Lit<SpellbookTabIndicationAlert>());
        // The tabs are pressed out of order, and each press puts out just its own page. The HUD
        // badge holds on while Third is unseen.
        Press("SecondPageTab");
        Press("FourthPageTab");
        Assert.Equal(["Third"], Lit<SpellbookTabIndicationAlert>());
        Assert.Single(Lit<SpellbookHUDIndicationAlert>());
        Press("ThirdPageTab");
        Assert.Empty(Lit<SpellbookHUDIndicationAlert>());
    }

    [Fact]
    public void ANewMergeBonusIsSeenOnTheTabOfItsKind()
    {
        game.ReachLevel(7);
        Assert.Single(Lit<MergeBonusHUDIndicationAlert>());
        // Asked of the manager and not of the scene, because opening the window to look would put
        // this one out.
        Assert.True(Alerts.IsAlertActive(IndicationType.MergeBonus, "Unlimited", "Unlimited"));

        // The window opens on the guards' tab, which is then seen.
        Press("MergeBonusButton");
        Assert.Equal(["Limited"], Lit<MergeBonusTabIndicationAlert>());
        // One of the two kinds is still unseen, so the HUD badge may not go out yet.
        Assert.Single(Lit<MergeBonusHUDIndicationAlert>());
        Press("LimitedTab");
        game.CloseWindow();
        Assert.Empty(Lit<MergeBonusTabIndicationAlert>().Concat(Lit<MergeBonusHUDIndicationAlert>()));
        game.Relaunch();
        Assert.Empty(Lit<MergeBonusHUDIndicationAlert>());
    }

    [Fact]
    public void ANewSlotOnTheTabThatIsAlreadyOpenIsSeenThere()
    {
        game.ReachLevel(7);
        Press("MergeBonusButton");
        Press("LimitedTab");
        // The window is left on the tab it opens on, after both tabs have been seen.
        Press("UnlimitedTab");
        game.CloseWindow();
        Assert.Empty(Lit<MergeBonusHUDIndicationAlert>());

        game.ReachLevel(10);
        // News that comes after everything was seen must light the badge again.
        Assert.Single(Lit<MergeBonusHUDIndicationAlert>());
        Press("MergeBonusButton");
        // Opening the window shows the other tab at once, so Limited is the one left to press.
        Assert.Equal(["Limited"], Lit<MergeBonusTabIndicationAlert>());
        Press("LimitedTab");
        game.CloseWindow();
        Assert.Empty(Lit<MergeBonusHUDIndicationAlert>());
    }

    [Fact]
    public void EveryAlertOfTheShopCanBePutOut()
    {
        game.ReachLevel(15);
        game.ReachChapter(8);
        game.Time.Advance(TimeSpan.FromHours(25));
        game.Seconds(2);
        game.ReachChapter(8);
        Assert.Single(Lit<PremiumShopHUDAlert>());

        game.OpenShop();
        Assert.Equal(["DailyDeals", "Offers", "Boosters", "Skins"], Lit<PremiumShopTabAlert>());
        Press("BoostersTab");
        Press("SkinsTab");
        Press("OffersTab");
        // Pressing their tabs was enough for Boosters and Skins. Offers stays lit after its press,
        // because its news hangs on the single offers.
        Assert.Equal(["DailyDeals", "Offers"], Lit<PremiumShopTabAlert>());
        // Each lit arrow leads to an offer not yet seen. The search is repeated on each turn
        // because a click changes which arrows are lit, and the limit of 8 ends the test if one
        // never goes out.
        for (int turns = 0; turns < 8 && Scenes.FindAll<PremiumShopArrowAlert>().Find(IsLit) is { } arrow; turns++)
        {
            game.ScrollIntoView(arrow);
            game.Click(arrow);
            game.Seconds(1.5f);
        }

        ReadTo(Lit<SeenMarker>);
        Assert.Equal(["DailyDeals"], Lit<PremiumShopTabAlert>());
        game.OpenShop();
        // The daily deals go out by a click on their button, not by a look. Single also fails the
        // test if more than one button is lit.
        game.Click(Scenes.FindAll<PremiumShopButtonAlert>().Single(IsLit));
        Assert.Empty(Lit<PremiumShopTabAlert>().Concat(Lit<PremiumShopHUDAlert>()));
    }

    [Fact]
    public void EachNewRankBundleIsWhatTheOffersShowFirst()
    {
        // The second round starts after the first bundle was seen, so the bundle of level 12 must
        // bring its own news and its own place in front.
        foreach (var (level, bundle) in new[] { (7, "shop_bundle_player_progress_rank_02"), (12, "shop_bundle_player_progress_rank_03") })
        {
            game.ReachLevel(level);
            Assert.True(Alerts.IsAlertActive(IndicationType.PremiumShop, bundle, "Offers"));

            game.OpenShop(PageCategory.Offers);
            var ranks = Scenes.FindAll<PremiumShopOfferViewer>()[0];
            game.ScrollIntoView(ranks.alert);
            game.Seconds(1.5f);
            Assert.False(Alerts.IsAlertActive(IndicationType.PremiumShop, bundle, "Offers"));
            // An arrow lit here would mean that the new bundle is hidden behind another one.
            Assert.False(IsLit(ranks.arrowAlert));
            game.CloseWindow();
        }
    }

    [Fact]
    public void OneLookAtEachPlaceOfALateBoardPutsOutEveryBadge()
    {
        game.ReachLevel(10);
        game.Put("Skeleton_02");
        game.ReachChapter(6);
        game.FinishQuest(0);
        game.Settle();
        // Counts the HUD badges, which sit on the default page. A new kind of badge that is due by
        // level 10 and chapter 6 changes the 9, and needs its visit below.
        Assert.Equal(9, Scenes.FindAll<IndicationAlert>().Count(badge => IsLit(badge) && badge.PageId == IndicationManager.DEFAULT_PAGE));

        Visit("QuestsButton");
        Visit("ManaRefill");
        Press("LevelButton");
        Press("CravingTab");
        Press("SkinsTab");
        game.CloseWindow();
        Press("MergeBonusButton");
        Press("LimitedTab");
        game.CloseWindow();
        Press(nameof(SpellbookButton));
        // Lit returns a finished list, so the presses may put badges out while it is walked. An
        // element such as "Second" gives the tab name "SecondPageTab".
        Lit<SpellbookTabIndicationAlert>().ForEach(page => Press($"{page}PageTab"));
        game.CloseWindow();
        foreach (var window in new[] { "SourcesButton", nameof(CollectionTabButton) })
        {
            Press(window);
            // Sources and creatures are seen card by card, so opening their windows is not enough.
            ReadTo(Lit<SeenMarker>);
            game.CloseWindow();
        }

        game.OpenShop();
        Press("BoostersTab");
        Press("SkinsTab");
        Press("OffersTab");
        ReadTo(Lit<SeenMarker>);
        // The shop is opened again to return to the page with the daily button, as ReadTo has
        // scrolled through the offers.
        game.OpenShop();
        game.Click(Scenes.FindAll<PremiumShopButtonAlert>().Single(IsLit));
        game.CloseWindow();

        // The badge classes share the base IndicationAlert, so this covers them all at once.
        Assert.Empty(Lit<IndicationAlert>());
    }

    [Fact]
    public void ANewSourceIsSeenOnItsCard()
    {
        game.ReachChapter(4);
        Assert.Single(Lit<SourceShopHUDIndicationAlert>());
        game.Click("SourcesButton");
        // Twenty frames bring the window up but are too short for a look, so the slot badges are
        // still lit.
        game.Step(20);
        Assert.NotEmpty(Lit<SourceShopSlotIndicationAlert>());
        ReadTo(Lit<SourceShopSlotIndicationAlert>);
        game.Relaunch();
        Assert.Empty(Lit<SourceShopHUDIndicationAlert>());
    }

    [Fact]
    public void AnElementThatWasPutOffReturnsAfterADay()
    {
        int updates = 0;
        Alerts.OnIndicationUpdate += (_, _) => updates++;
        Alerts.OnIndicationOff(IndicationType.Collections, "a", false, "Nowhere");
        // Putting out something that was not lit must raise no update.
        Assert.Equal(0, updates);

        Alerts.OnIndicationOn(IndicationType.Collections, "a", "Page");
        // Lighting the same element twice must not stack: the single call below puts it out.
        Alerts.OnIndicationOn(IndicationType.Collections, "a", "Page");
        // With true the element is put off and not removed, so it is lit again 25 hours later,
        // even across a relaunch.
        Alerts.OnIndicationOff(IndicationType.Collections, "a", true, "Page");
        Assert.False(Alerts.IsAlertActive(IndicationType.Collections, "a", "Page"));
        // Putting off the default page as well must not keep the element from returning on its own
        // page.
        Alerts.OnIndicationOff(IndicationType.Collections, "", true, IndicationManager.DEFAULT_PAGE);
        game.Relaunch(TimeSpan.FromHours(25));
        Assert.True(Alerts.IsAlertActive(IndicationType.Collections, "a", "Page"));
    }

    /// <summary>
    /// A badge inside a hidden page or window counts as unlit even if its own object is on. The
    /// alert object must be set on each badge that is found.
    /// </summary>
    static bool IsLit(IndicationAlert badge) => badge.alert!.ActiveInHierarchy;

    /// <summary>The elements of the badges of one class that are showing.</summary>
    static List<string> Lit<T>() where T : IndicationAlert => [.. Scenes.FindAll<T>().Where(IsLit).Select(badge => badge.ElementId)];

    /// <summary>Scrolls to each lit marker and looks at it until none is left.</summary>
    void ReadTo(Func<List<string>> lit)
    {
        // Where tests each marker as the loop reaches it, so one that went out during an earlier
        // look is skipped.
        foreach (var marker in Scenes.FindAll<SeenMarker>().Where(IsLit))
        {
            game.ScrollIntoView(marker);
            game.Seconds(1.5f);
        }

        // The caller passes a function and not a list, so the badges are read here, after the
        // scrolling.
        Assert.Empty(lit());
    }

    void Press(string name)
    {
        // The top window is searched first; without a window, or without an active object of that
        // name in it, the HUD is used. A name that occurs in both is therefore taken from the
        // window.
        game.Click(game.TopWindow?.Object.FindChild(name, includeInactive: false) is { } inWindow ? inWindow : Hud(name));
        game.Settle();
    }

    static SceneObject Hud(string name) => Scenes.FindFirst<HUDHierarchy>()!.Object.FindChild(name, includeInactive: false)!;

    /// <summary>
    /// For badges that go out as soon as their window has been opened, with nothing to press or
    /// scroll to inside.
    /// </summary>
    void Visit(string button)
    {
        Press(button);
        game.CloseWindow();
    }
}
