/*
 * Checks the spellbook both through its windows and through SpellbookManager: buying a level,
 * being refused without tokens, the text on a card, a locked page and the formatting of a bonus.
 * Tests that play start their own GameDriver, and those that use the SpellbookButton reach a
 * chapter before clicking it. Prices, bonuses and the unlocking chapter are read from the
 * settings, while the theories spell out the texts they expect.
 */
namespace Lumvane.Velloran.Tests;

public class SpellbookTests
{
    [Fact]
    public void ADoubleClickBuysOneLevelWhoseLargerBottleLasts()
    {
        using var game = GameDriver.Start();
        game.ReachChapter(3);
        var settings = game.Get<SpellbookManager>().Settings.pages[0].spells[0];
        var (first, tokens) = (settings.spellLevels[0], settings.spellLevels[0].price[0].type);
        game.Wallet.AddResource(tokens, 500, "Cheats");
        // Both figures are noted after the 500 tokens come in and before the purchase, so the last
        // asserts measure only what the purchase changed.
        var (purse, bottle) = (game.Wallet.GetAmount(tokens), Bottle(game));

        game.Click(nameof(SpellbookButton));
        var card = game.UntilWindow<SpellbookWindow>().Object.FindBelow<SpellView>()!;
        game.Click(card.available.FindChild("UpgradeSpellButton")!);
        // The position is worked out once, because the first click may already have closed the
        // window. The second click then lands on the same spot and must not buy another level.
        var point = game.PointOf(game.UntilWindow<SpellUpgradeConfirmationWindow>().confirmButton);
        game.Click(point);
        game.Click(point);
        game.Settle();
        Assert.Contains(settings.BonusText(settings.spellLevels[1]), card.bonusDescription.Text);

        // Level, price and bottle are checked after a relaunch, so they have to come from what was
        // saved and not from memory.
        game.Relaunch();
        Assert.Equal(1, game.Get<SpellbookManager>().GetSpellById(settings.id).Level);
        Assert.Equal(purse - first.price[0].amount, game.Wallet.GetAmount(tokens));
        Assert.Equal(bottle + (int)first.stat.modifier!.Value, Bottle(game));
    }

    [Fact]
    public void WithoutTokensNothingIsLearned()
    {
        using var game = GameDriver.Start();
        var book = game.Get<SpellbookManager>();
        // The window is opened directly for a spell of the last page, without passing the book or
        // its tabs, so the confirm button itself has to refuse an empty purse.
        game.Windows.Show(SpellbookWindowType.SpellUpgradeConfirmationWindow, book.GetSpellById(book.Settings.pages[^1].spells[0].id));
        game.Click(game.UntilWindow<SpellUpgradeConfirmationWindow>().confirmButton);
        Assert.False(book.IsAnySpellLearned);
    }

    [Fact]
    public void LearningWithoutTheTokensOpensTheShopSayingWhatIsShortAndWhatGivesIt()
    {
        using var game = GameDriver.Start();
        game.ReachChapter(3);
        game.Click(nameof(SpellbookButton));
        game.Click(game.UntilWindow<SpellbookWindow>().Object.FindChild("UpgradeSpellButton", includeInactive: false)!);
        game.Click(game.UntilWindow<SpellUpgradeConfirmationWindow>().confirmButton);
        game.Settle();

        Assert.Equal(0, game.UntilWindow<PremiumShopWindow>().activeTab);
        var said = Scenes.FindFirst<NotificationsWidget>()?.message.Object.Get<Label>()?.Text;
        Assert.Equal("spellbook/not-enough/TokensBlue".GetLocalized(), said);
        // The whole message was compared above; this also makes sure that the localized text names
        // the rune that gives the missing tokens.
        Assert.Contains("items/Rune_01/name".GetLocalized(), said);
    }

    /// <summary>The levels of a spell add up, and a card says what they come to, not what each one adds.</summary>
    [Theory]
    [InlineData("rich-broth", 2, "10", "20")]
    [InlineData("deep-blue", 4, "2500", "3500")]
    [InlineData("purring-charm", 3, "50", null)]
    [InlineData("early-bird", 0, "1", null)]
    public void ACardTellsWhatThePlayerHasAndWhatTheNextLevelBringsThemTo(string id, int level, string has, string? next)
    {
        using var game = GameDriver.Start();
        game.ReachChapter(8);
        var book = game.Get<SpellbookManager>();
        var spell = book.GetSpellById(id);
        // At level 0 the range is empty and nothing is raised; the "early-bird" row then expects
        // the plain bonus "1" without a step.
        Enumerable.Range(0, level).ToList().ForEach(_ => book.LevelUpSpell(id));
        game.Click(nameof(SpellbookButton));
        var window = game.UntilWindow<SpellbookWindow>();
        // Tabs and pages share their order, so the index of the page holding the spell is also the
        // index of its tab.
        game.Click(window.tabsToggles[book.Settings.pages.FindIndex(page => page.spells.Contains(spell.Settings))]);
        game.Settle();

        var card = window.Object.FindAllBelow<SpellView>().Single(view => view.title.Text == spell.Settings.nameTerm.GetLocalized());
        var bonus = spell.Settings.statsFormatTerm;
        // Without a next value the card shows one formatted bonus. Otherwise both are formatted
        // first and then joined by the step text: "rich-broth" at level 2 reads 10 and then 20.
        Assert.Equal(
            next is null ? bonus.GetLocalizedFormat(has) : "spellbook/step".GetLocalizedFormat(bonus.GetLocalizedFormat(has), bonus.GetLocalizedFormat(next)),
            card.bonusDescription.Text);
    }

    [Fact]
    public void ALockedPageTakesNoClickUntilItsChapterIsPassed()
    {
        using var game = GameDriver.Start();
        game.ReachChapter(3);
        game.Click(nameof(SpellbookButton));
        var window = game.UntilWindow<SpellbookWindow>();
        game.Click(game.PointOf(window.tabsToggles[1]));
        Assert.Equal(0, window.activeTab);

        game.ReachChapter(
            QuestsSettings.GetChapterIndex(game.Get<SpellbookManager>().Settings.pages[1].unlockSettings.unlockChapterId) + 1);
        game.Seconds(4);
        game.Click(nameof(SpellbookButton));
        game.Click(game.UntilWindow<SpellbookWindow>().tabsToggles[1]);
        // The variable still holds the window from the first opening, so this relies on the button
        // bringing back that same instance.
        Assert.Equal(1, window.activeTab);
    }

    /// <summary>
    /// A time of -120 reads as "2", without its sign and divided by 60; a share of 0.15 reads as
    /// "15", while a flat 2.5 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(PlayerStatType.DropperTime, -120, StatModType.Flat, "2")]
    [InlineData(PlayerStatType.Damage, 0.15f, StatModType.PercentMult, "15")]
    [InlineData(PlayerStatType.Damage, 2.5f, StatModType.Flat, "2.5")]
    public void ABonusReadsInThePlayersUnits(PlayerStatType stat, float value, StatModType kind, string expected) =>
        Assert.Equal(expected, new SpellLevel { stat = StatQuestElement.Of(stat, value, kind, "test") }.ValueToString());

    /// <summary>
    /// Held mana plus free room gives the size of the bottle however full it is: 30 held and 70
    /// free make 100, and so do 90 and 10.
    /// </summary>
    static int Bottle(GameDriver game) =>
        game.Wallet.GetAmount(GameResourceType.ManaBlue) + game.Wallet.GetResource(GameResourceType.ManaBlue)!.FreeCapacity;
}
