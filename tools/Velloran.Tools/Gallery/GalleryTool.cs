/*
 * Runs the gallery command. Run takes a folder and optional name filters, has Photograph tour each
 * chosen exhibit in each language, and adds up the faults. The pictures and contact sheets go into
 * one subfolder per language. The exit code is 0 without faults and 1 with them.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>Writes a picture of every exhibit and every tab, and the contact sheets, in both languages.</summary>
public static class GalleryTool
{
    public static int Run(string[] arguments)
    {
        // A first argument that starts with a dash is taken for a mistaken option, not a folder.
        if (arguments is not [var folder, .. var filters] || folder.StartsWith('-'))
        {
            Console.Error.WriteLine("gallery needs a folder to write to.");
            return ToolCommand.BadUsage;
        }

        // A filter matches any part of a name, with case: "ManaWindow" also picks
        // ManaWindowForRed.
        var chosen = Exhibit.All.Where(exhibit => filters.Length == 0 || filters.Any(exhibit.Name.Contains));
        int faults = chosen.Sum(exhibit => ExhibitTour.Languages.Sum(language => Photograph(exhibit, language, folder)));
        if (filters.Length == 0 || filters.Any(ContactSheets.Name.Contains))
        {
            foreach (var language in ExhibitTour.Languages)
                ContactSheets.Write(language, Path.Combine(folder, language.ToString()));
        }

        Console.WriteLine($"Pictures are in {folder}; {faults} faults.");
        return faults == 0 ? 0 : 1;
    }

    static int Photograph(Exhibit exhibit, DeviceLanguage language, string folder)
    {
        List<string> faults;
        try
        {
            faults = ExhibitTour.Run(
                exhibit, language, (game, sight) => game.Picture(Path.Combine(folder, language.ToString(), $"{sight}.png")));
        }
        catch (DriverException exception)
        {
            // A driver failure becomes one fault of this exhibit, so the remaining ones are still
            // photographed.
            faults = [exception.Message];
        }

        foreach (string fault in faults)
            Console.Error.WriteLine($"{exhibit.Name} in {language}: {fault}");

        return faults.Count;
    }
}
