/*
 * Tests that the game's saves survive sudden kills. Run repeats Launch on one temporary data
 * folder, so each start has to cope with what the previous kill left behind, and then has
 * Unreadable inspect the records. Launch learns that the board is reached from Loads, which counts
 * entries in the game's own analytics file, and plays through Gesture until it kills the process.
 * Faults are printed with seed and kill number, and any fault makes the exit code 1.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Lumvane.Velloran.Tools;

/// <summary>
/// Starts the published game again and again on one data folder, plays it by a real pointer where xdotool can reach the window,
/// and kills it without warning, during the start as well as during play. Every start must reach the board, and no kill may
/// leave a record that cannot be read.
/// </summary>
public static class ProcessKills
{
    static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(60);

    public static int Run(int seed, int kills, string game)
    {
        var random = new Random(seed);
        string data = Path.Combine(Path.GetTempPath(), $"velloran-kills-{Guid.NewGuid():N}");
        bool hasPointer = Exists("xdotool");
        int faults = 0;
        try
        {
            // Runs one launch more than the number of kills: 3 kills give launches 0 to 3. The
            // last is not cut short while loading, so it proves that the board still comes up
            // after the kill before it.
            for (int kill = 0; kill <= kills; kill++)
            {
                string? fault = Launch(game, data, random, hasPointer, last: kill == kills);
                // The records are inspected only when the launch itself had no fault, so one round
                // reports at most one.
                fault ??= Unreadable(data);
                if (fault == null)
                    continue;

                faults++;
                Console.Error.WriteLine($"FAULT seed {seed}, kill {kill}: {fault}");
            }
        }
        finally
        {
            new DiskFileSystem().DeleteFolder(data);
        }

        Console.WriteLine($"{kills} kills{(hasPointer ? "" : " without a pointer")}; {faults} faults.");
        return faults == 0 ? 0 : 1;
    }

    // Starts the game and kills it: a third of the time while it loads, otherwise after a few seconds of play.
    static string? Launch(string game, string data, Random random, bool hasPointer, bool last)
    {
        // The analytics file grows over all launches on this folder, so only a rise above this
        // count shows that the present one has loaded.
        int loadsBefore = Loads(data);
        using var process = Process.Start(new ProcessStartInfo(game, ["--data-dir", data])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            WorkingDirectory = "/",
        })!;
        // Reading starts at once, since a full error pipe would block the game.
        var errors = process.StandardError.ReadToEndAsync();
        var clock = Stopwatch.StartNew();
        bool early = !last && random.NextDouble() < 1.0 / 3;
        var killAt = TimeSpan.FromSeconds(random.NextDouble() * 2);
        // Ends at the chosen moment of an early kill or when the board is reached, whichever comes
        // first. An early launch that loads before its moment is killed at once, without play.
        while (!(early && clock.Elapsed > killAt) && Loads(data) == loadsBefore)
        {
            if (process.HasExited || clock.Elapsed > StartPatience)
                return Fail(process, errors, "the game did not reach the board");

            Thread.Sleep(50);
        }

        if (!early)
        {
            var playFor = TimeSpan.FromSeconds(random.NextDouble() * 6);
            for (clock.Restart(); clock.Elapsed < playFor && !process.HasExited;)
                Gesture(hasPointer, random);
        }

        // Ending before the kill is a fault even with exit code 0, as nothing here asks the game
        // to close.
        if (process.HasExited)
            return Fail(process, errors, $"the game ended by itself with code {process.ExitCode}");

        process.Kill();
        process.WaitForExit();
        string printed = string.Join('\n', errors.Result.Split('\n').Where(line => line.Length > 0 && !line.StartsWith("ALSA lib")));
        return printed.Length > 0 ? $"the game printed: {printed}" : null;
    }

    static string Fail(Process process, Task<string> errors, string what)
    {
        // The process must be dead before the wait below, which has no time limit, and its error
        // text is complete only once the pipe closes.
        if (!process.HasExited)
            process.Kill();

        process.WaitForExit();
        return $"{what}. It printed: {errors.Result}";
    }

    // A click, or a drag, somewhere in the window. Points are fractions of the window, from its top left.
    static void Gesture(bool hasPointer, Random random)
    {
        // No match gives an empty first line, which fails the length pattern; the gesture then
        // becomes a short pause and play goes on.
        if (!hasPointer || Xdotool("search", "--onlyvisible", "--name", "^Velloran$").Split('\n')[0] is not { Length: > 0 } window)
        {
            Thread.Sleep(200);
            return;
        }

        var (x, y) = Pixels(window, random);
        Xdotool("mousemove", "--window", window, $"{x}", $"{y}");
        if (random.NextDouble() < 0.6)
        {
            Xdotool("click", "1");
        }
        else
        {
            Xdotool("mousedown", "1");
            var (toX, toY) = Pixels(window, random);
            // Passes through the midpoint, so the game sees a movement with the button held rather
            // than a single jump.
            Xdotool("mousemove", "--window", window, $"{(x + toX) / 2}", $"{(y + toY) / 2}");
            Xdotool("mousemove", "--window", window, $"{toX}", $"{toY}");
            Xdotool("mouseup", "1");
        }

        Thread.Sleep(random.Next(50, 400));
    }

    static (int X, int Y) Pixels(string window, Random random)
    {
        var geometry = Xdotool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        // Falls back to 540 by 960 when the tool gives no number. The random bounds are exclusive,
        // so a width of 540 yields 0 to 539.
        int width = int.TryParse(geometry.GetValueOrDefault("WIDTH"), out int w) ? w : 540;
        int height = int.TryParse(geometry.GetValueOrDefault("HEIGHT"), out int h) ? h : 960;
        return (random.Next(width), random.Next(height));
    }

    // After a kill, each record is still whole: its old self or its new one, never a part.
    static string? Unreadable(string data)
    {
        string save = Path.Combine(data, SaveManager.SAVE_DIRECTORY_NAME);
        // A kill during an early start may come before anything was saved, which is no fault.
        if (!Directory.Exists(save))
            return null;

        foreach (string file in Directory.GetFiles(save))
        {
            if (file.Contains(".damaged", StringComparison.Ordinal))
            {
                // Deleted once reported, so that the same file does not count again after the next
                // kill.
                File.Delete(file);
                return $"the game set {Path.GetFileName(file)} aside as unreadable";
            }

            if (!file.EndsWith(SaveManager.SAVE_FILE_EXT, StringComparison.Ordinal))
                continue;

            try
            {
                using var document = JsonDocument.Parse(File.ReadAllBytes(file));
                if (document.RootElement.ValueKind != JsonValueKind.Object)
                    return $"{Path.GetFileName(file)} holds no record";
            }
            catch (JsonException exception)
            {
                return $"{Path.GetFileName(file)} cannot be read: {exception.Message}";
            }
        }

        return null;
    }

    // The game notes each screen that it has finished loading in its analytics report.
    static int Loads(string data)
    {
        string path = Path.Combine(data, "reports", "analytics.jsonl");
        if (!File.Exists(path))
            return 0;

        // Shares writing and deletion, because the game may be using the file while it is read
        // here.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        int loads = 0;
        while (reader.ReadLine() is { } line)
        {
            if (line.Contains("\"techScreenLoad\"", StringComparison.Ordinal) && line.Contains("\"stage\":1", StringComparison.Ordinal))
                loads++;
        }

        return loads;
    }

    static bool Exists(string program)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, ["--version"]) { RedirectStandardOutput = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Thrown when the program cannot be started, as when it is not installed; the run then
            // goes on without a pointer.
            return false;
        }
    }

    static string Xdotool(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Read to the end before waiting, since a tool blocked on a full output pipe would not
        // exit.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }
}
