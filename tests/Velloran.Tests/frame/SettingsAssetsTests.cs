/*
 * Checks the identifiers and asset families that settings are built from, and that the game's own
 * content is complete. Small JSON fixtures stand in for the content where a rule is tested, while
 * one test loads the real assets of the game's assembly. A fixture holds only until it is
 * disposed, and families keep their objects until an AssetsManager is disposed.
 */
using Lumvane.Velloran.Tools;

namespace Lumvane.Velloran.Tests;

public class SettingsAssetsTests
{
    [Fact]
    public void AnIdentifierEqualsOnlyItsExactTwin()
    {
        Assert.True(new MultiEnum("GameplayType", "bonus") == GameplayType.GetByValue("bonus"));
        // Case matters. An unknown value still gives an identifier, one with no EnumValue that
        // nevertheless differs from default.
        Assert.Null(GameplayType.GetByValue("Bonus").EnumValue);
        Assert.True(GameplayType.GetByValue("Bonus") != default);
        // A bare value is looked up without its family, while "Timers.chest" names the family
        // before the dot.
        Assert.Equal(GameplayType.RELIQUARY_MERGE, MultiEnum.Parse("reliquary"));
        Assert.Equal(new MultiEnum("Timers", "chest"), MultiEnum.Parse("Timers.chest"));
        Assert.Throws<FormatException>(() => MultiEnum.Parse("no such value"));
    }

    [Fact]
    public void AFamilyKeepsItsObjectsForOneGameAndRefusesTwinNames()
    {
        using var driver = Driver.Empty();
        using (ContentLoader.UseFixture("""{ "Herb Sage": { "grows": "bonus" }, "Herb Rue": {} }"""))
        {
            Herb.Init();
            var sage = Herb.ByName["Sage"];
            Herb.Init();
            Assert.Same(sage, Herb.Objects[0]);
            // The second Init kept the object but ran Initialize on it again, hence the 2.
            Assert.Equal((2, GameplayType.BONUS_MERGE), (sage.Initialised, sage.grows));

            // Disposing an assets manager empties the family, so the next Init builds new objects.
            new AssetsManager().Dispose();
            Assert.Empty(Herb.ByName);
            Herb.Init();
            Assert.NotSame(sage, Herb.ByName["Sage"]);
        }

        // RareHerb derives from Herb and so joins the same family, where two objects called Sage
        // collide.
        using (ContentLoader.UseFixture("""{ "Herb Sage": {}, "RareHerb Sage": {} }"""))
        {
            Assert.Throws<ArgumentException>(Herb.Init);
            Assert.Throws<InvalidOperationException>(() => InputSettings.Instance);
        }
    }

    [Fact]
    public void TheGameLoadsOneAssetOfEveryModuleSettingsClass()
    {
        using var driver = Driver.Empty(null, typeof(ModuleSettings).Assembly);
        var assets = new AssetsManager();
        driver.Await(assets.InitializeAsync());
        driver.Await(assets.LoadModulesSettings());
        var classes = typeof(ModuleSettings).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ModuleSettings)) && !type.IsAbstract).ToList();
        // The classes are known only at run time, so the generic lookup has to be closed over each
        // by reflection.
        var lookup = typeof(AssetsManager).GetMethod(nameof(AssetsManager.GetModuleSettings))!;

        // A new settings class needs both an asset and a higher count here.
        Assert.Equal(27, classes.Count);
        Assert.Equal(classes.Count, ContentLoader.Get<AssetsSettings>(AssetsManager.SETTINGS_KEY).ModulesSettingsRefs.Count);
        Assert.All(classes, type => Assert.IsType(type, lookup.MakeGenericMethod(type).Invoke(assets, null)));
    }

    [Fact]
    public void MetaEnumsMergeByKind()
    {
        using var driver = Driver.Empty();
        using var content = ContentLoader.UseFixture("""
            { "MetaEnum Kinds": { "values": ["Timers"] },
              "MetaEnum A": { "enumName": "Timers", "values": ["a"] }, "MetaEnum B": { "enumName": "Timers", "values": ["b"] } }
            """);

        // The asset without an enumName falls under "Enum"; A and B share a name, so their values
        // are joined.
        Assert.Equal(["Enum", "Timers"], MetaEnum.GetEnums());
        Assert.Equal(["a", "b"], MetaEnum.GetValues("Timers"));
        Assert.Empty(MetaEnum.GetValues("Other"));
    }

    private class Herb : MultitonSettingsAssetsByName<Herb>
    {
        public MultiEnumBinding? grows;

        public int Initialised { get; private set; }

        public override void Initialize() => Initialised++;
    }

    private sealed class RareHerb : Herb;
}
