using Lumvane.Velloran.Desktop;

try
{
    var options = CommandLine.Parse(args);
    if (options.ShowHelp || options.ShowVersion)
    {
        Console.WriteLine(options.ShowHelp ? CommandLine.Help : $"Velloran {App.Version}");
        return 0;
    }

    // The display is tried before the data folder is touched, so that a start that fails changes nothing.
    using var video = new VideoSystem();
    using var dataFolder = new DataFolderLock(options.DataFolder);
    using var host = new DesktopHost(options.DataFolder);
    host.Run();
    return 0;
}
catch (StartException exception)
{
    Console.Error.WriteLine($"velloran: {exception.Message}");
    return 1;
}
