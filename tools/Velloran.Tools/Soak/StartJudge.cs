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
        Reach(game, start);
        if (FirstError(game) is { } error)
            throw new DriverException($"the start reaches the board, but logs an error: {error}");
    }

    /// <summary>Starts, or relaunches, and throws a <see cref="DriverException"/> when the start does not reach the board.</summary>
    public static void Reach(GameDriver game, Action start)
    {
        try
        {
            start();
        }
        catch (DriverException exception)
        {
            // Which error stops a start is not told by the order: an autosave may log after the start-up task that failed.
            var errors = Errors(game).Distinct().ToList();
            throw new DriverException($"the start does not reach the board: {(errors.Count > 0 ? string.Join(" | ", errors) : exception.Message)}");
        }
    }

    /// <summary>The first line of the first error of the current run, with the data folder's path cut out.</summary>
    public static string? FirstError(GameDriver? game) => Errors(game).FirstOrDefault();

    /// <summary>Each error of the current run: its first line, where the game's own code raised it, and no path of the data folder.</summary>
    static IEnumerable<string> Errors(GameDriver? game) => game == null ? [] : game.Log.Where(line => line.Kind >= LogKind.Error)
        .Select((line, index) => line.Message.Split('\n')[0].Replace(game.DataFolder + Path.DirectorySeparatorChar, "", StringComparison.Ordinal)
            + (Origin(game.ErrorStacks.ElementAtOrDefault(index)) is { } origin ? $" (in {origin})" : ""));

    // The first frames of the game's own code, past the log, the disk and the driver, innermost first: class and method.
    static string? Origin(string? stack)
    {
        var frames = (stack ?? "").Split('\n').Select(frame => frame.Trim())
            .Where(frame => frame.StartsWith("at Lumvane.", StringComparison.Ordinal))
            .Select(frame => frame[3..].Split('(')[0])
            .Where(method => !method.StartsWith("Lumvane.Velloran.Tools.", StringComparison.Ordinal)
                && !method.Contains(".Log.", StringComparison.Ordinal) && !method.Contains("EngineLog.", StringComparison.Ordinal)
                && !method.Contains(".LogTarget", StringComparison.Ordinal)
                && !method.Contains("FileSystem", StringComparison.Ordinal))
            .Select(method => string.Join('.', method.Split('.').TakeLast(2)))
            .Distinct().Take(3).ToList();
        return frames.Count == 0 ? null : string.Join(" < ", frames);
    }
}
