/*
 * Checks how a game reads the settings in its content folder: faults in the files, files that
 * can't be opened, and a fixture set over them. Each test writes its JSON first and then starts a
 * Driver whose host points at the folder, because reading begins as the engine starts. Requests
 * then go through the static ContentLoader, which answers for the game that is running.
 */
namespace Lumvane.Engine.Tests.Assets;

/// <summary>The settings of a folder that no game has read yet, which the engine reads on a worker while it sets out.</summary>
public sealed class ContentReadAheadTests : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("lumvane-content-");

    public void Dispose() => content.Delete(recursive: true);

    [Fact]
    public void A_fault_in_the_files_is_raised_at_every_request_and_a_fixture_set_after_the_start_takes_their_place()
    {
        var settings = content.CreateSubdirectory("settings").FullName;
        File.WriteAllText(Path.Combine(settings, "burrows.json"), """{ "Burrow Deep": {}, "Monster Imp": {} }""");
        using var driver = Driver.Empty(new HeadlessHost { ContentFolder = content.FullName });

        // Asked twice, so that a fault thrown once and then forgotten would be noticed. Burrow is
        // a known class here, so Monster gives the one fault.
        for (var request = 0; request < 2; request++)
        {
            var fault = Assert.Single(Assert.Throws<ContentException>(() => ContentLoader.Find<Burrow>("Deep")).Faults);
            Assert.Equal(new ContentPlace("settings/burrows.json", 1), fault.Place);
            Assert.Contains("unknown asset class \"Monster\"", fault.Message);
        }

        // The fixture stands in for the faulty folder until it is disposed; the request after the
        // block throws again.
        using (ContentLoader.UseFixture("""{ "Burrow Shallow": {} }"""))
        {
            Assert.Equal(["Shallow"], ContentLoader.All<Burrow>().Select(burrow => burrow.Name));
        }

        Assert.Throws<ContentException>(() => ContentLoader.All<Burrow>());
    }

    [Fact]
    public void A_file_that_cannot_be_read_fails_the_first_request_of_its_own_game_and_not_of_the_next_one()
    {
        var settings = content.CreateSubdirectory("settings").FullName;
        File.WriteAllText(Path.Combine(settings, "burrows.json"), """{ "Burrow Deep": {} }""");
        var unreadable = Directory.CreateTempSubdirectory("lumvane-content-");
        try
        {
            var lost = Path.Combine(unreadable.CreateSubdirectory("settings").FullName, "lost.json");
            // The link's target doesn't exist, so the folder lists lost.json but opening it throws
            // FileNotFoundException.
            File.CreateSymbolicLink(lost, Path.Combine(unreadable.FullName, "nowhere"));
            using (Driver.Empty(new HeadlessHost { ContentFolder = unreadable.FullName }))
            {
                Assert.Throws<FileNotFoundException>(() => ContentLoader.All<Burrow>());
            }

            // A game that ends before it asks for anything.
            Driver.Empty(new HeadlessHost { ContentFolder = unreadable.FullName }).Dispose();
        }
        finally
        {
            unreadable.Delete(recursive: true);
        }

        using var driver = Driver.Empty(new HeadlessHost { ContentFolder = content.FullName });
        Assert.Equal(["Deep"], ContentLoader.All<Burrow>().Select(burrow => burrow.Name));
    }

    private sealed class Burrow : SettingsAsset;
}
