namespace Lumvane.Velloran.Tools;

/// <summary>
/// Tells a start that never reaches the board from one that reaches it but logs an error on the way, which a soak of damaged
/// starts must tell apart: its games let every error pass, and this reads them from the log afterwards.
/// </summary>
public static class StartJudge
{
    /// <summary>Lets every error pass, to be read from the log.</summary>
    public static readonly string[] AllErrors = [""];

    /// <summary>Starts, or relaunches, and throws a <see cref="DriverException"/> that says which way the start went wrong.</summary>
    public static void Judge(GameDriver game, Action start)
    {
        try
        {
            start();
        }
        catch (DriverException exception)
        {
            // The error that stops a start is its last; the first may be one that it came through.
            throw new DriverException($"the start does not reach the board: {Errors(game).LastOrDefault() ?? exception.Message}");
        }

        if (FirstError(game) is { } error)
            throw new DriverException($"the start reaches the board, but logs an error: {error}");
    }

    /// <summary>The first line of the first error of the current run, with the data folder's path cut out.</summary>
    public static string? FirstError(GameDriver? game) => Errors(game).FirstOrDefault();

    static IEnumerable<string> Errors(GameDriver? game) => game == null ? [] : game.Log.Where(line => line.Kind >= LogKind.Error)
        .Select(line => line.Message.Split('\n')[0].Replace(game.DataFolder + Path.DirectorySeparatorChar, "", StringComparison.Ordinal));
}
