using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Lumvane.Velloran.Tools;

/// <summary>
/// Times the published game's real start in a window: a first launch on a new data folder, then a returning launch on the same
/// folder, a few times over. It reports the wall-clock time from the process's start to a playable board, and when each stage of
/// the loading bar came. Without a display it opens a virtual screen of its own.
/// </summary>
public static class LaunchTool
{
    public const string Usage = "GAME [--runs N]";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The launches of one data folder, in order: the first, then the returning one.</summary>
    static readonly string[] Launches = ["first", "returning"];

    public static int Run(string[] arguments)
    {
        if (!TryParse(arguments, out string game, out int runs))
        {
            Console.Error.WriteLine($"Usage: launch {Usage}   (GAME is the published Velloran.Desktop)");
            return ToolCommand.BadUsage;
        }

        using var screen = VirtualScreen.Open();
        var boards = Launches.ToDictionary(launch => launch, _ => new List<double>());
        for (int run = 1; run <= runs; run++)
        {
            string data = Directory.CreateTempSubdirectory("velloran-launch-").FullName;
            try
            {
                foreach (string launch in Launches)
                {
                    var timing = Launch(game, data, screen.Display);
                    if (timing.Fault is { } fault)
                    {
                        Console.Error.WriteLine($"{launch} launch, run {run}: {fault}");
                        return 1;
                    }

                    boards[launch].Add(timing.Board);
                    Console.WriteLine($"{launch,-9} run {run}: board at {timing.Board:0.00} s; {string.Join(", ", timing.Stages)}");
                }
            }
            finally
            {
                Directory.Delete(data, recursive: true);
            }
        }

        foreach (string launch in Launches)
            Console.WriteLine($"{launch,-9} median {Statistics.Median(boards[launch]):0.00} s, from {boards[launch].Min():0.00} to {boards[launch].Max():0.00} s");

        return 0;
    }

    static bool TryParse(string[] arguments, out string game, out int runs)
    {
        (game, runs) = ("", 3);
        switch (arguments)
        {
            case [var path]:
                game = path;
                break;
            case [var path, "--runs", var count] when int.TryParse(count, CultureInfo.InvariantCulture, out runs) && runs > 0:
                game = path;
                break;
            default:
                return false;
        }

        return File.Exists(game);
    }

    sealed record Timing(double Board, List<string> Stages, string? Fault = null);

    static Timing Launch(string game, string data, string display)
    {
        int loadsBefore = Report.Read(data).Count(line => line.IsBoardShown);
        var info = new ProcessStartInfo(game, ["--data-dir", data])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            WorkingDirectory = "/",
        };
        info.Environment["DISPLAY"] = display;
        var started = DateTime.UtcNow;
        using var process = Process.Start(info)!;
        var printed = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        var clock = Stopwatch.StartNew();
        Report.Line? shown;
        while ((shown = Report.Read(data).Where(line => line.IsBoardShown).Skip(loadsBefore).FirstOrDefault()) is null)
        {
            if (process.HasExited || clock.Elapsed > Patience)
                return Failed(process, printed, "the game did not reach the board");

            Thread.Sleep(10);
        }

        // The loading screen lets input through once its fade has finished; the board is playable from then on.
        double board = Seconds(shown.Time) + Theme.ShowSeconds;
        // Lines written after the board showed belong to play, not to the start.
        var stages = Report.Read(data).Where(line => line.Time > started && line.Time <= shown.Time && line.Stage is not null)
            .Select(line => $"{line.Stage} at {Seconds(line.Time):0.00}").ToList();

        // A while on the board, as a player would spend, and then a close in good order, so that the returning launch finds the
        // records and the note of what this one compiled.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        AskToEnd(process);
        if (!process.WaitForExit(Patience))
            return Failed(process, printed, "the game did not end when asked to");

        return process.ExitCode == 0
            ? new Timing(board, stages)
            : new Timing(board, stages, $"the game ended with code {process.ExitCode}: {printed.Result}");

        double Seconds(DateTime time) => (time - started).TotalSeconds;
    }

    static Timing Failed(Process process, Task<string> printed, string what)
    {
        if (!process.HasExited)
            process.Kill();

        process.WaitForExit();
        return new Timing(0, [], $"{what}. It printed: {printed.Result}");
    }

    // As the system asks a program to end when it shuts down: the game closes in good order.
    static void AskToEnd(Process process)
    {
        using var kill = Process.Start(new ProcessStartInfo("kill", ["-TERM", $"{process.Id}"]))!;
        kill.WaitForExit();
    }

    /// <summary>The game's log and analytics report, as far as they have been written.</summary>
    static class Report
    {
        const string ProgressLine = "SET PROGRESS: ";

        public sealed record Line(DateTime Time, string? Stage, bool IsBoardShown);

        public static List<Line> Read(string data)
        {
            var lines = new List<Line>();
            foreach (var entry in Entries(Path.Combine(data, "reports", "log.jsonl")))
            {
                if (entry.TryGetProperty("message", out var message) && message.GetString() is { } text
                    && text.IndexOf(ProgressLine, StringComparison.Ordinal) is var at and >= 0)
                    lines.Add(new Line(Time(entry), Stage(text[(at + ProgressLine.Length)..]), false));
            }

            foreach (var entry in Entries(Path.Combine(data, "reports", "analytics.jsonl")))
            {
                string name = entry.GetProperty("name").GetString() ?? "";
                var parameters = entry.GetProperty("parameters");
                string stage = parameters.TryGetProperty("stage", out var value) ? value.ToString() : "";
                string module = parameters.TryGetProperty("module", out var what) ? $" {what.GetString()}" : "";
                if (name is "techModuleLoad" or "techScreenLoad")
                    lines.Add(new Line(Time(entry), $"{name}{module} {stage}", name == "techScreenLoad" && stage == "1"));
            }

            lines.Sort((a, b) => a.Time.CompareTo(b.Time));
            return lines;
        }

        // The bar's creep raises it by odd amounts; two places tell them apart well enough.
        static string Stage(string value) =>
            float.TryParse(value, CultureInfo.InvariantCulture, out float stage) ? stage.ToString("0.0#", CultureInfo.InvariantCulture) : value;

        static DateTime Time(JsonElement entry) =>
            DateTime.Parse(entry.GetProperty("time").GetString()!, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

        // Every whole line of a report that the game may still be writing.
        static IEnumerable<JsonElement> Entries(string path)
        {
            if (!File.Exists(path))
                yield break;

            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            while (reader.ReadLine() is { } line)
            {
                JsonElement entry;
                try
                {
                    entry = JsonDocument.Parse(line).RootElement;
                }
                catch (JsonException)
                {
                    continue;
                }

                yield return entry;
            }
        }
    }

    /// <summary>The display to launch on: the one given, or a virtual screen of its own for as long as the tool runs.</summary>
    sealed class VirtualScreen(string display, Process? server) : IDisposable
    {
        public string Display { get; } = display;

        public static VirtualScreen Open()
        {
            if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display)
                return new VirtualScreen(display, null);

            // The server writes the number that it found free once it is ready for clients.
            var server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1080x24", "-nolisten", "tcp"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            _ = server.StandardError.ReadToEndAsync();
            string number = server.StandardOutput.ReadLine()?.Trim() ?? "";
            if (number.Length == 0)
                throw new InvalidOperationException("Xvfb opened no display.");

            return new VirtualScreen($":{number}", server);
        }

        public void Dispose()
        {
            if (server is null)
                return;

            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }
}
