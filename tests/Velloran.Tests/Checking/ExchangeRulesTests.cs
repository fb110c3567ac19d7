/*
 * Runs the content checker over small invented settings files and looks for its messages on
 * exchanges, chapter rules, the wallet and skins. Each test writes one JSON file through
 * ContentFolder, joins the faults that ContentCheck finds into one text, and searches that text.
 * Many expected messages begin with a file and line number, so the layout of the fixture is part
 * of the test. Sound entries stand beside the faulty ones to show that the checker does not
 * complain too much.
 */
using Lumvane.Velloran.Tools;

namespace Lumvane.Velloran.Tests;

public class ExchangeRulesTests
{
    [Fact]
    public void PricesRewardsBonusesGatesAndTheWalletAreChecked()
    {
        using var content = new ContentFolder(("settings/a.json", """
            {
              "EntityModel Egg_01": {}, "EntityModel Cover_Web": {},
              "Stall doubled": { "deal": [{ "Gold": 5, "Egg_01": 1, "MergeItem": ["Egg_01", 2, true] }, [{ "Gems": 1 }, { "Gems": 2 }]] },
              "Stall covered": { "deal": [{}, { "MergeCover": { "coverModel": "Cover_Web" } }] },
              "Stall nameless": { "deal": [{}, { "Stat": ["Damage", 0.1, "PercentMult", ""] }] },
              "Stall whole": { "deal": [{}, { "Stat": ["Damage", 10, "PercentMult", "whole"] }] },
              "Stall sound": { "deal": [{ "Gold": 5, "Egg_01": 1 }, { "Gold": 1, "Egg_01": 1, "Stat": ["Damage", 0.1, "PercentMult", "sound"] }] },
              "SourcesShopSettings": { "unlockSettings": { "ChapterPassed": "chapter-01" } },
              "PromotionGroupSettings promotion_early": {
                "activationSettings": { "ChapterUnlocked": "chapter-01" }, "deactivationSettings": { "ChapterPassed": "chapter-02" },
              },
              "GameResourcesSettings": { "resources": {
                "Experience": { "$type": "ExperienceResource", "progressionSteps": [20, 0, 50] },
                "ManaBlue": { "$type": "RegeneratedResource", "startCount": 300, "maxGeneratedAmount": 5000 },
              } },
            }
            """));

        var report = string.Join('\n', ContentCheck.FindFaults(content.Host));

        // The doubled stall names Egg_01 once as a key and once through MergeItem, and its Gems
        // stand in two separate parts of one reward, so repeats must be found across both forms.
        // The whole stall gives 10 where the sound one gives 0.1.
        Assert.All(
        [
            "a.json:3: Egg_01 is named twice in one price",
            "a.json:3: Gems is named twice in one reward",
            "a.json:4: a cover cannot be paid or given",
            "a.json:5: a bonus needs a source id",
            "a.json:6: a percentage is a fraction",
            "SourcesShopSettings: unlockSettings: a ChapterPassed rule is always met here",
            "promotion_early: activationSettings: a promotion reacts to a chapter only by ChapterPassed",
            "a.json:13: every step of the level table must be positive",
            "a.json:14: blue mana must start and be capped well above 300",
        ], expected => Assert.Contains(expected, report));
        // This fixture has no counters, so only the rule that asks for one may speak of the sound stall.
        Assert.DoesNotContain(report.Split('\n'), line => line.Contains("a.json:7:") && !line.Contains("no counter shows it"));
        // The same promotion ends by ChapterPassed, the one chapter rule allowed to it, so only
        // its activation may be reported.
        Assert.DoesNotContain("deactivationSettings", report);
    }

    [Fact]
    public void ASkinsRewardsAreItsStatBonuses()
    {
        using var content = new ContentFolder(("settings/a.json", """
            {
              "SkinsSettings": { "skins": {
                "Cauldron": [
                  { "id": "pot", "defaultState": "Equipped" },
                  { "id": "pot_gems", "exchange": [{}, { "Gems": 5 }] },
                ],
                "Bastet": [
                  { "id": "cat", "defaultState": "Equipped" },
                  { "id": "cat_rich", "exchange": [{}, [{ "Stat": ["Damage", 0.1, "PercentMult", "cat-rich"] }, { "Gold": 5 }]] },
                  { "id": "cat_sound", "exchange": [{}, { "Stat": ["Damage", 0.1, "PercentMult", "cat-sound"] }] },
                ],
              } },
            }
            """));

        var report = string.Join('\n', ContentCheck.FindFaults(content.Host));

        Assert.Contains("a.json:5: a skin's first reward is its bonus, and must be a stat", report);
        // The first reward of cat_rich is a proper stat, so it is the Gold after it that must
        // raise this fault.
        Assert.Contains("a.json:9: every reward of a companion skin must be a stat", report);
        Assert.DoesNotContain("source id", report);
        Assert.DoesNotContain("a.json:10:", report);
    }

    /// <summary>
    /// The "Stall ..." entries of the first fixture are of this type, and their "deal" key must
    /// match the field's name.
    /// </summary>
    private sealed class Stall : SettingsAsset
    {
        public Lumvane.Subsystem.Model.Quest deal = new();
    }
}
