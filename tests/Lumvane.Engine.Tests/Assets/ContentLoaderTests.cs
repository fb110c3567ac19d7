/*
 * Checks how asset text becomes objects: the reading of values, references, entries of differing
 * classes, inheritance and contributions, and the faults reported for bad text. Load installs the
 * text as a fixture and returns the Beast named Imp, and the fixture stays in place until Dispose.
 * The private classes at the end are the ones that the headings and entries in the text name.
 */
using Lumvane.Velloran.Tools;

namespace Lumvane.Engine.Tests.Assets;

public sealed class ContentLoaderTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();
    private IDisposable? fixture;

    [Flags]
    private enum Meal
    {
        Bones = 1,
        Moss = 2,
    }

    public void Dispose()
    {
        // Still null if UseFixture itself threw, since the assignment was then not reached.
        fixture?.Dispose();
        driver.Dispose();
    }

    [Fact]
    public void ReadsEveryKindOfValue()
    {
        var imp = Load("""
            "Beast Imp": { // A comment, and a trailing comma.
              "age": 3, "diet": "Bones | Moss", "offset": [1, 2], "tint": "#FF000080", "growth": { "Straight": [[0, 0], [2, 4]] },
              "portrait": "items/imp-01", "appetite": { "Moss": 2, "Bones": 1 }, "nest": [["Imp", null, "Imp"], [null]], "tricks": [],
            }
            """);

        Assert.Equal((3, Meal.Bones | Meal.Moss, new Vector2(1, 2), "#FF000080"), (imp.Age, imp.diet, imp.offset, $"{imp.tint}"));
        // The straight line from (0, 0) to (2, 4) has a slope of 2, so 0.5 gives 1.
        Assert.Equal(1, imp.growth.Evaluate(0.5f), 3);
        Assert.Same(Sprite.Load("items/imp-01"), imp.portrait);
        // Keys keep the order of the text, not that of the enum.
        Assert.Equal([Meal.Moss, Meal.Bones], imp.appetite.Keys);
        // The first index runs along a row of the text and the second counts the rows. The rows
        // hold three entries and one, so the array is 3 by 2, with null where the short row ends.
        Assert.Equal(new[,] { { imp, null }, { null, null }, { imp, null } }, imp.nest);
        Assert.Empty(imp.tricks!);
        // A field that the text leaves out keeps its initial value, while an empty list in the
        // text gives an empty list.
        Assert.Null(imp.nicknames);
    }

    [Fact]
    public void ReferencesRunInCirclesAndAnAssetIsOneObjectForOneGame()
    {
        var imp = Load("""
            "Beast Imp": { "id": "imp", "grudges": { "Toad": 1, "Imp": 2 } },
            "Beast Toad": { "id": "toad", "rival": "Imp" },
            "Lair Toad": {}
            """);

        var toad = ContentLoader.Get<Beast>("Toad");
        Assert.Same(imp, toad.rival);
        // A Beast hashes by its id, so this lookup works only if the toad's id was read before the
        // toad became a key.
        Assert.Equal(1, imp.grudges[toad]);
        Assert.Equal(2, imp.GrudgesWhenLoaded);
        // Names are separate for each class: the Lair that is also called Toad does not get in the
        // way.
        Assert.Equal([imp, toad], ContentLoader.All<Beast>());

        driver.Relaunch();
        // Beasts with the same id are equal, so only a check of identity can tell the new object
        // from the old.
        Assert.NotSame(imp, ContentLoader.Get<Beast>("Imp"));
    }

    /// <summary>
    /// Three ways to write the same two entries: by class name, by "$type" or bare values for the
    /// short form, and as an object whose keys are class names or the short form's first value. The
    /// ending "Trick" may be left out.
    /// </summary>
    [Theory]
    [InlineData("""["Hop", { "EatTrick": { "meal": "Moss", "amount": 2 } }]""")]
    [InlineData("""[{ "$type": "HopTrick" }, ["Moss", 2]]""")]
    [InlineData("""{ "Hop": {}, "Moss": 2 }""")]
    public void EntriesKeepTheirClass(string tricks) =>
        Assert.Equal(
            [new HopTrick(), new EatTrick { meal = Meal.Moss, amount = 2 }],
            Load($$""" "Beast Imp": { "tricks": {{tricks}} } """).tricks);

    [Fact]
    public void AssetsBuildOnOthersAndTakeContributionsInOrder()
    {
        var imp = Load("""
            "+Beast Small": { "$order": 1, "nicknames": ["late"] },
            "Beast Imp": { "$base": "Small", "nicknames+": ["own"],
              "tricks": { "Hop": null, "Eat": { "amount": 5 } }, "appetite!": { "Moss": 1 } },
            "Beast Small": {
              "$abstract": true, "id": "the ${name}", "nicknames": ["first"], "appetite": { "Bones": 9 },
              "tricks": { "Hop": {}, "Eat": { "meal": "Bones", "amount": 1 } }
            },
            "+Beast Small": { "nicknames": ["early"] },
            "Lair": { "dwellers": "*" }
            """);

        // The name filled in is that of the asset being built, not of the base that holds the
        // text.
        Assert.Equal("the Imp", imp.id);
        // The base's own list comes first, then its contributions by "$order", where one without
        // an order precedes 1 despite standing later in the text. The "+" after the field name
        // then adds to the inherited list.
        Assert.Equal(["first", "early", "late", "own"], imp.nicknames);
        // Null removes the inherited Hop. Eat is merged field by field, so it keeps the base's
        // meal and takes the new amount.
        Assert.Equal([new EatTrick { meal = Meal.Bones, amount = 5 }], imp.tricks);
        // The "!" replaces the inherited dictionary, so Bones is gone.
        Assert.Equal([Meal.Moss], imp.appetite.Keys);
        // The star gathers the Beasts but passes over the abstract one.
        Assert.Equal([imp], ContentLoader.Get<Lair>("Lair").dwellers);
    }

    [Theory]
    [InlineData(""" "Beast Imp": { "agee": 1 } """, "Beast has no field \"agee\"")]
    [InlineData(""" "Beast Imp": { "age": 1.5 } """, "1.5 is not a Int32")]
    [InlineData(""" "Beast Imp": { "age": 1, "age": 2 } """, "given twice")]
    [InlineData(""" "Beast Imp": { "age" 1 } """, "invalid")]
    [InlineData(""" "Beast Imp": { "diet": "Cake" } """, "(Bones, Moss)")]
    [InlineData(""" "Beast Imp": { "rival": "Nobody" } """, "there is no Beast \"Nobody\"")]
    [InlineData(""" "Beast Imp": { "portrait": "items/nobody" } """, "there is no Sprite")]
    [InlineData(""" "Beast Imp": { "tint": "red" } """, "#RRGGBB")]
    [InlineData(""" "Beast Imp": { "tricks": { "Fly": {} } } """, "names no kind of Trick")]
    [InlineData(""" "Beast Imp": { "$base": "Toad" }, "Beast Toad": { "$base": "Imp" } """, "based on itself")]
    [InlineData(""" "Beast Imp": { "age": 1 }, "+Beast Imp": { "age": 2 } """, "already set at fixture:2")]
    [InlineData(""" "Monster Imp": {} """, "unknown asset class")]
    public void AFaultNamesItsPlace(string assets, string expected)
    {
        // One mistake must give exactly one fault, with no others following from it.
        var fault = Assert.Single(Assert.Throws<ContentException>(() => Load(assets)).Faults);
        Assert.Equal(new ContentPlace("fixture", 2), fault.Place);
        Assert.Contains(expected, fault.Message);
    }

    private Beast Load(string assets)
    {
        fixture = ContentLoader.UseFixture($"{{\n{assets}\n}}");
        return ContentLoader.Get<Beast>("Imp");
    }

    private sealed class Beast : SettingsAsset, ILoadedContent
    {
        public string id = "";
        public Meal diet;
        public Vector2 offset;
        public Color tint;
        public Curve growth = Curve.Empty;
        public Sprite? portrait;
        public Beast? rival;
        public Beast?[,]? nest;
        public List<string>? nicknames;
        public List<Trick>? tricks;
        public Dictionary<Meal, int> appetite = [];
        public Dictionary<Beast, int> grudges = [];

        /// <summary>
        /// Set from "age" in the text, although it is private, readonly and written with an
        /// underscore.
        /// </summary>
        private readonly int _age;

        public int Age => _age;

        public int GrudgesWhenLoaded { get; private set; }

        public void WhenLoaded() => GrudgesWhenLoaded = grudges.Count;

        public override bool Equals(object? obj) => obj is Beast other && other.id == id;

        public override int GetHashCode() => id.GetHashCode();
    }

    private sealed class Lair : SettingsAsset
    {
        public Beast[] dwellers = [];
    }

    /// <summary>
    /// Records compare by class and values, so the tests can hold loaded entries against newly made
    /// ones.
    /// </summary>
    private abstract record Trick;

    private sealed record HopTrick : Trick;

    private sealed record EatTrick : Trick
    {
        public Meal meal;
        public int amount;

        /// <summary>
        /// The order of the parameters is the order of the values in the text, as in ["Moss", 2].
        /// </summary>
        [ShortForm]
        private static EatTrick Of(Meal meal, int amount) => new() { meal = meal, amount = amount };
    }
}
