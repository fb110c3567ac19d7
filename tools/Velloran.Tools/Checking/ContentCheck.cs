/*
 * Finds the rules by reflection and runs each against one shared CheckedContent, whose collected
 * faults become the printed lines and the exit code.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>Loads all content through the game's own loader and holds it against every <see cref="IContentRule"/>.</summary>
public static class ContentCheck
{
    public static int Run(string[] arguments)
    {
        // All holds for an empty array, so a call without arguments passes and gets the default
        // host.
        if (arguments.Length > 1 || !arguments.All(Directory.Exists))
        {
            Console.Error.WriteLine("check takes at most one argument, an existing content folder.");
            return ToolCommand.BadUsage;
        }

        var faults = FindFaults(arguments is [var folder] ? new HeadlessHost { ContentFolder = folder } : new HeadlessHost());
        faults.ForEach(Console.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"Faults: {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }

    public static List<ContentFault> FindFaults(HeadlessHost host)
    {
        using var driver = Driver.Empty(host, typeof(AssetsManager).Assembly);
        driver.TolerateError("");
        var content = new CheckedContent();
        // Interfaces count as abstract, so IContentRule itself drops out; a concrete rule needs a
        // public parameterless constructor.
        var rules = typeof(ContentCheck).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentRule)));
        foreach (var rule in rules)
        {
            // A rule that throws is reported as a fault instead of ending the loop, so the later
            // rules still run.
            content.Try(new ContentPlace(rule.Name), () => ((IContentRule)Activator.CreateInstance(rule)!).Check(content));
        }

        return [.. content.Faults.Distinct().OrderBy(fault => fault.Place.File, StringComparer.Ordinal).ThenBy(fault => fault.Place.Line)];
    }
}
