/*
 * Tests the checker that looks for faults in settings, texts and strings in code. Most tests write
 * a small broken content folder, run ContentCheck.FindFaults on its host and search the reported
 * lines, often also for faults that must be absent. The others run a single rule over
 * CheckedContent, with the nested classes at the end as the code to inspect; these need a running
 * Driver. Content can have faults before a rule runs, so such tests filter by place or compare
 * with an earlier count.
 */
using Lumvane.Velloran.Tools;

namespace Lumvane.Velloran.Tests;

public class ContentCheckTests
{
    [Fact]
    public void TheShippedContentIsSound()
    {
        var faults = ContentCheck.FindFaults(new HeadlessHost());
        // The joined faults become the failure message, so a broken entry can be found from the
        // test output alone.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void OneRunReportsEveryFaultWithItsPlace()
    {
        // The second file cannot be parsed, which must not stop the others from being checked.
        using var content = new ContentFolder(
            ("settings/a.json", """
                {
                  "LocalizationSettings": { "fallbackLanguage": "English", "supportedLanguages": ["English", "Russian"] },
                  "Signpost": { "nameTerm": "sign/lost", "colour": 1,
                    "creak": "Nothing" }
                }
                """),
            ("settings/b.json", "{ oops"),
            ("texts/sign.csv",
                "Term,Description,English,Russian\nsign/a,,\"Two\nlines {0}\",Строка {1}\nsign/b,,Alone\nsign/a,,One, two,Раз\n"));

        var report = string.Join('\n', ContentCheck.FindFaults(content.Host));

        Assert.All(
        [
            "settings/a.json:3: Signpost has no field \"colour\"",
            "settings/a.json:3: Signpost: there is no term \"sign/lost\"",
            "settings/a.json:4: there is no SoundClip \"Nothing\"",
            "settings/b.json:1: ",
            "texts/sign.csv:2: the placeholders",
            "texts/sign.csv:4: \"sign/b\" has no Russian text",
            "texts/sign.csv:5: \"sign/a\" is already defined at texts/sign.csv:2",
            "texts/sign.csv:5: \"sign/a\" has too many cells",
        ], expected => Assert.Contains(expected, report));
    }

    [Fact]
    public void TextsAreWrittenAsTheRestOfTheGameWrites()
    {
        // Rows come in pairs of wrong and right. a/fine has a colour code with five digits inside
        // a tag, the number 3300 and 12 800 written with a space, none of which may be reported.
        // a/only holds «Лишь», which ends like the verb «получишь» but does not address the
        // player.
        using var content = new ContentFolder(
            ("settings/a.json", """{ "LocalizationSettings": { "fallbackLanguage": "English", "supportedLanguages": ["English", "Russian"] } }"""),
            ("texts/words.csv", """
                Term,Description,English,Russian
                a/times,,Gold ×{0},Золото x{0}
                a/level,,Lv. {0},Ур.{0}
                a/figure,,"Grow to 12,800",Общий запас: 12800
                a/fine,,"<color=#85573F>Lv. 3</color>, x2, 3300",Ур. 3 и 12 800
                a/source,,New Generators,Новые источники
                a/named,,A source,Генератор
                a/tap,,Tap the grave.,Нажми на могилу.
                a/formal,,Tap the cat.,Нажмите на кота.
                a/you,,"Rewards wait, and you get more.","Тебя ждут награды, и получишь больше."
                a/only,,Only a few times.,Лишь несколько раз.
                """));

        var report = ContentCheck.FindFaults(content.Host).Select(fault => fault.ToString()).ToList();

        Assert.Contains(report, fault => fault.Contains("texts/words.csv:2: \"a/times\" multiplies with ×"));
        Assert.Contains(report, fault => fault.Contains("texts/words.csv:3: \"a/level\" needs a space"));
        Assert.Contains(report, fault => fault.Contains("texts/words.csv:4: \"a/figure\" has a figure of five digits"));
        // Only the English word is barred, as a/named passes with «Генератор» in Russian.
        Assert.Contains(report, fault => fault.Contains("texts/words.csv:6: \"a/source\" says generator"));
        Assert.Contains(report, fault => fault.Contains("texts/words.csv:8: \"a/tap\" says «нажми» to the player"));
        // Two familiar forms in one text make one fault that lists both, whereas the polite
        // «Нажмите» of a/formal passes.
        Assert.Contains(report, fault => fault.Contains("\"a/you\" says «тебя, получишь» to the player"));
        Assert.DoesNotContain(report, fault => fault.Contains("a/fine") || fault.Contains("a/named") || fault.Contains("a/formal") || fault.Contains("a/only"));
    }

    [Fact]
    public void ACompanionMustStandOnTheMainBoardAndServeOneQuest()
    {
        // Cat stands on the main board but serves two quests, and Dog serves one but stands
        // nowhere, so each breaks a different half of the rule.
        using var content = new ContentFolder(("settings/a.json", """
            {
              "EntityModel Cat": {}, "EntityModel Dog": {},
              "BoardPreset main": { "legend": { "C": "Cat" }, "rows": ["C ."] },
              "Quest pet-cat": { "type": "TapCompanion", "model": "Cat", "goalValue": 3 },
              "Quest pet-cat-again": { "type": "TapCompanion", "model": "Cat", "goalValue": 3 },
              "Quest pet-dog": { "type": "TapCompanion", "model": "Dog", "goalValue": 3 },
            }
            """));

        var report = ContentCheck.FindFaults(content.Host).Select(fault => fault.ToString()).ToList();

        // Both quests that share Cat are named, not just the second one found.
        Assert.Contains(report, fault => fault.Contains("pet-cat: Cat may serve one quest only"));
        Assert.Contains(report, fault => fault.Contains("pet-cat-again: Cat may serve one quest only"));
        Assert.Contains(report, fault => fault.Contains("pet-dog: Dog must stand on \"main\" from the start"));
        Assert.DoesNotContain(report, fault => fault.Contains("Cat must stand"));
    }

    [Fact]
    public void TheCampaignMustUseEveryKindOfQuest()
    {
        // The only chapter uses two kinds of quest, so OpenAnyChest is among the missing kinds,
        // and the two in use must not be reported.
        using var content = new ContentFolder(("settings/a.json", """
            {
              "MainQuest chapter-01": { "smallQuests": ["merge", "trade"] },
              "Quest merge": { "type": "MergeAnyItems", "goalValue": 3 },
              "Quest trade": { "type": "MakeTrades", "goalValue": 1 },
            }
            """));

        var report = ContentCheck.FindFaults(content.Host).Select(fault => fault.ToString()).ToList();

        Assert.Contains(report, fault => fault.Contains("chapter-01: no chapter has a quest of the kind OpenAnyChest"));
        Assert.DoesNotContain(report, fault => fault.Contains("of the kind MergeAnyItems"));
        Assert.DoesNotContain(report, fault => fault.Contains("of the kind MakeTrades"));

        // The merchant calls a few times a day, and a chapter must not wait for the next one.
        Assert.Contains(report, fault => fault.Contains("trade: a trade waits for the merchant"));
    }

    [Fact]
    public void WhatTheContentGivesIsShownAndSpent()
    {
        // Nothing in this folder shows or charges either currency. Seal gives its tokens as a
        // bonus for merging and Coin gives gold when collected, so both ways of giving are
        // covered.
        using var content = new ContentFolder(("settings/a.json", """
            {
              "EntityModel Seal": { "settings": { "MergeItemBase": { "currencyFusion": "TokensMagenta", "bonusFusion": 12 } } },
              "EntityModel Coin": { "settings": { "MergeItemCollectable": { "type": "Gold", "amount": 5 } } },
            }
            """));

        var report = ContentCheck.FindFaults(content.Host).Select(fault => fault.ToString()).ToList();

        // Compares a whole line, place included, while the next check looks for a part of one.
        Assert.Contains("settings/a.json:2: Seal: gives TokensMagenta, but no counter shows it and no price asks for it", report);
        Assert.Contains(report, fault => fault.Contains("Coin: gives Gold, but"));
    }

    [Fact]
    public void NamesWrittenInCodeAreChecked()
    {
        using var driver = Driver.Empty();
        var content = new CheckedContent();

        // The rule works on the strings found in the type; the test does not call Names.
        NamesInCodeRule.Check(content, CodeLiteral.In([typeof(Signpost)]));

        // Keeps only faults placed in code, since the content may have others. A string passed to
        // GetLocalized must be a term, while a bare one may also name a sprite, hence the two
        // wordings.
        Assert.Equal(
            ["there is no term \"nowhere\"", "there is no term or sprite \"common/okay\"", "there is no term or sprite \"items/nobody\""],
            content.Faults.Where(fault => fault.Place.File.StartsWith("code")).Select(fault => fault.Message));
    }

    [Fact]
    public void EveryClipThatCodeAsksForIsHeldToTheDrawingItIsAskedOf()
    {
        using var driver = Driver.Empty();
        var content = new CheckedContent();
        // Counted before the rule runs, so that Skip leaves only the faults it adds.
        int before = content.Faults.Count();

        // The instance tells which clips it asks of which drawing, and the type gives the strings
        // written in its code.
        ClipsRule.Check(content, [new Juggler()], CodeLiteral.In([typeof(Juggler)]));

        var faults = content.Faults.Skip(before).Select(fault => fault.Message).ToList();
        // Exactly two: "touch" passes, and "bow" is reported only for the drawing that AskedClips
        // names, not a second time for the call in Play.
        Assert.True(faults.Count == 2, string.Join("\n", faults));
        Assert.Contains(faults, fault => fault.StartsWith("\"juggle\" is played without saying on what", StringComparison.Ordinal));
        Assert.Contains("the skeleton \"scenery/fire\" has no clip \"bow\"", faults);
    }

    [Fact]
    public void AHintShowsThePictureOfWhatItTellsOf()
    {
        using var driver = Driver.Empty();
        var content = new CheckedContent();
        int before = content.Faults.Count();

        HintPicturesRule.Check(content, [typeof(Pictured)]);
        // A hint that hands over an icon must add no fault, so the same count still serves as the
        // base for the next check.
        Assert.Equal(before, content.Faults.Count());

        HintPicturesRule.Check(content, [typeof(Unpictured)]);
        Assert.Contains("stand-in wizard", Assert.Single(content.Faults.Skip(before)).Message);
    }

    /// <summary>Each quest's hint is checked, whatever its kind: one that names neither an item nor a picture shows the wizard.</summary>
    [Fact]
    public void AQuestOfAnyKindGivesItsHintAPicture()
    {
        // The drawing is written into the folder so that "items/bone" names a real picture. One
        // quest gets it through its model, one through its own icon, and the third has neither.
        using var content = new ContentFolder(
            ("art/items/bone.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle cx="5" cy="5" r="4"/></svg>"""),
            ("settings/a.json", """
            {
              "EntityModel Bone": { "icon": "items/bone" },
              "Quest fed": { "type": "SacrificeItem", "model": "Bone", "goalValue": 3 },
              "Quest pictured": { "type": "LearnAnySpell", "goalValue": 1, "icon": "items/bone" },
              "Quest bare": { "type": "MergeAnyItems", "goalValue": 5 },
            }
            """));

        var report = ContentCheck.FindFaults(content.Host).Select(fault => fault.ToString()).ToList();

        Assert.Contains(report, fault => fault.Contains("bare: the hint of a MergeAnyItems quest shows the stand-in wizard"));
        Assert.DoesNotContain(report, fault => fault.Contains("fed: the hint") || fault.Contains("pictured: the hint"));
    }

    private sealed class Pictured
    {
        public static InformationWindowModel Hint(EntityModel model) => new(model.nameTerm, model.descTerm, model.icon);
    }

    /// <summary>
    /// Differs from Pictured only by the missing icon argument, so the fault can come from nothing
    /// else.
    /// </summary>
    private sealed class Unpictured
    {
        public static InformationWindowModel Hint(EntityModel model) => new(model.nameTerm, model.descTerm);
    }

    // Plays a clip that every drawing has, one that none has, and one on a drawing that it names.
    private sealed class Juggler : Component, IAsksForClips
    {
        private readonly SkeletonView view = new();

        /// <summary>
        /// Ties "bow" to a drawing, which the call in Play cannot do by itself. The rule can then
        /// look the clip up in that skeleton.
        /// </summary>
        public IEnumerable<(SkeletonData Data, string Clip)> AskedClips => [(SkeletonData.Load("scenery/fire"), "bow")];

        public void Play()
        {
            view.Play(SkeletonView.MainTrack, "touch", loop: false);
            view.Play(SkeletonView.MainTrack, "juggle", loop: true);
            view.Play(SkeletonView.MainTrack, "bow", loop: false);
        }
    }

    /// <summary>
    /// Serves two tests: the settings file fills its fields by name, and the check of strings in
    /// code reads Names.
    /// </summary>
    private sealed class Signpost : SettingsAsset
    {
        /// <summary>
        /// The checker takes the value as a term, so "sign/lost" is reported when no text defines
        /// it.
        /// </summary>
        public string nameTerm = "";
        /// <summary>
        /// The declared type says what the name in the settings must refer to, so "Nothing" is
        /// looked up among the sound clips.
        /// </summary>
        public ReferencedAsset<SoundClip>? creak;

        /// <summary>
        /// Three of these must be reported. "common/ok", the name built from a level and
        /// "text/plain" must pass, so that not each string with a slash counts as a lost name.
        /// </summary>
        public static string[] Names(int level) =>
            ["nowhere".GetLocalized(), "common/ok".GetLocalized(), "common/okay", "items/nobody", $"items/grave-0{level}", "text/plain"];
    }
}
