using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Lumvane.Velloran.Tools;

/// <summary>
/// Times the real game, drawn in software at the display's size, on a late save with a full board, and prints one figure a line.
/// It is a benchmark, not a test: a figure over its limit is marked, and the exit code says only whether the run itself went through.
/// </summary>
public static class BenchTool
{
    const string ColdStartArgument = "--cold-start";
    const int IdleFrames = 600;
    const int Merges = 40;

    public static int Run(string[] arguments)
    {
        if (arguments is [ColdStartArgument, var folder])
            return ColdStart(folder);

        if (arguments is not [])
        {
            Console.Error.WriteLine("bench takes no arguments.");
            return ToolCommand.BadUsage;
        }

        var scratch = Directory.CreateTempSubdirectory("velloran-bench-").FullName;
        try
        {
            var figures = Measure(scratch);
            foreach (var figure in figures)
                Console.WriteLine(figure);

            return 0;
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    static List<Figure> Measure(string scratch)
    {
        var late = Path.Combine(scratch, "late");
        Progress("playing a late game");
        LateGame.Write(late);

        Progress("starting a cold process");
        var returning = Copy(late, scratch);

        // A player with a late save has started the game before, and that start left the runtime a note of what to compile ahead.
        var first = LaunchInChild(returning);
        var (startup, launchedMemory) = LaunchInChild(returning);

        using var meter = new FrameMeter();
        double floor, idle, dragP99, wake;
        long idleBytes;
        using (var game = Start(meter, Copy(late, scratch)))
        {
            Progress("measuring the floor");
            floor = MeasureFloor(game, meter);

            Progress("measuring an idle board");
            idle = Statistics.Median(meter.Record(() => game.Step(IdleFrames)));
            idleBytes = AllocatedPerFrame(game);

            Progress("dragging and merging");
            dragP99 = Statistics.Percentile(DragAndMerge(game, meter), 99);

            Progress("jumping the clock");
            game.Time.Advance(TimeSpan.FromHours(8));
            double jump = meter.Record(() => game.Step()).Single();
            game.Relaunch(TimeSpan.FromDays(30));
            double relaunch = meter.Record(() => game.Step()).Single();
            wake = Math.Max(jump, relaunch);
        }

        Progress("opening every window");
        double window = WorstWindowFrame(meter, late, scratch);

        Progress("growing the board");
        double growth = IdleWith(100, meter, late, scratch) / IdleWith(25, meter, late, scratch);

        // The player's figure is that of a process that holds one game, from its launch through play. This process's own peak
        // also counts the late game written above, and the many games played one after another.
        double memory = Math.Max(first.PeakMemory, launchedMemory);
        Progress($"this process peaked at {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
        return
        [
            new("floor_ms", floor),
            new("frame_floors", idle / floor, 2.5),
            new("drag_p99_floors", dragP99 / floor, 6),
            new("window_worst_floors", window / floor, 20),
            new("startup_floors", startup / floor, 1000),
            new("wake_floors", wake / floor, 100),
            new("growth", growth, 4),
            new("idle_bytes_per_frame", idleBytes, 1024),
            new("memory_mb", memory, 250),
        ];
    }

    static GameDriver Start(FrameMeter meter, string folder, GameOptions? options = null)
    {
        // The bench plays one game after another in this process, and a player's process holds one. Left to itself the collector
        // would carry the closed games along for a while, and the peak would count them beside the open one.
        GC.Collect();
        var game = GameDriver.Start((options ?? new GameOptions()) with { Host = new HeadlessHost { DataFolder = folder, Frame = meter.Frame } });
        game.Seconds(3);
        CloseWindows(game);
        return game;
    }

    static double MeasureFloor(GameDriver game, FrameMeter meter)
    {
        var cells = game.BoardView.cellsView.Values.Select(view => CanvasRect(view.Object)).ToList();
        var item = game.Board.GetItems().Select(item => item.model.icon).OfType<Sprite>().First();
        return Floor.Measure(meter.Canvas, cells, game.Board.BoardPreset.background!, item);
    }

    static SKRect CanvasRect(SceneObject target)
    {
        var (min, max) = (ScreenSpace.ToScreen(target, target.Rect.Min), ScreenSpace.ToScreen(target, target.Rect.Max));
        return new SKRect(min.X, Display.Height - max.Y, max.X, Display.Height - min.Y);
    }

    static long AllocatedPerFrame(GameDriver game)
    {
        long before = GC.GetTotalAllocatedBytes(precise: true);
        game.Step(IdleFrames);
        return (GC.GetTotalAllocatedBytes(precise: true) - before) / IdleFrames;
    }

    /// <summary>Puts a pair into two neighbouring cells, drags one onto the other and lets the merge play out, again and again.</summary>
    static List<double> DragAndMerge(GameDriver game, FrameMeter meter)
    {
        var kinds = LateGame.Mergeable(highestLevel: 2);
        var board = game.Board;
        List<double> times = [];
        for (int i = 0; i < Merges; i++)
        {
            int x = i % (board.Width - 1), y = i / (board.Width - 1) % board.Height;
            string kind = kinds[i % kinds.Count];
            CloseWindows(game);
            game.Put(kind, x, y);
            game.Put(kind, x + 1, y);
            game.Step(2);
            times.AddRange(meter.Record(() =>
            {
                game.Drag((x, y), (x + 1, y));
                game.Seconds(0.5f);
            }));
            if (game.IdAt(x + 1, y) == kind)
                throw new DriverException(
                    $"Dragging one {kind} onto another at ({x}, {y}) made no merge: the cells hold {game.IdAt(x, y)} and {game.IdAt(x + 1, y)}, and the top window is {game.TopWindow?.Name ?? "none"}.");
        }

        return times;
    }

    /// <summary>Closes whatever the game has put up, such as an offer, which would stand between the pointer and the board.</summary>
    static void CloseWindows(GameDriver game)
    {
        for (int i = 0; i < 8 && game.TopWindow is { } window; i++)
        {
            window.HandleClose();
            game.Settle();
        }
    }

    /// <summary>
    /// The worst frame of any window's first opening, each in a game of its own on the late save with a few cells freed, since
    /// some windows are shown with an item that they put on the board. A window that cannot be opened so is opened in a new game.
    /// </summary>
    static double WorstWindowFrame(FrameMeter meter, string late, string scratch)
    {
        (double worst, string worstName) = (0, "");
        foreach (var exhibit in Exhibit.All.Where(exhibit => exhibit.Window != null))
        {
            double opening;
            try
            {
                opening = WorstOpeningFrame(exhibit, meter, Copy(late, scratch), freeCells: 6);
            }
            catch (Exception exception)
            {
                Progress($"{exhibit.Name} opens in a new game, not on the late save: {exception.Message.Split('\n')[0]}");
                opening = WorstOpeningFrame(exhibit, meter, Path.Combine(scratch, Guid.NewGuid().ToString("N")), freeCells: 0);
            }

            if (opening > worst)
                (worst, worstName) = (opening, exhibit.Name);
        }

        Progress($"the worst opening is that of {worstName}");
        return worst;
    }

    static double WorstOpeningFrame(Exhibit exhibit, FrameMeter meter, string folder, int freeCells)
    {
        using var game = Start(meter, folder, exhibit.Options?.Invoke());
        var items = game.Get<ItemsManager>();
        foreach (var cell in game.Board.AllCells.Where(cell => cell.item != null).TakeLast(freeCells).ToList())
            items.DestroyItem(cell.item!, "Cheat");

        // Saved now, so that the autosave of the cells freed here does not fall among the frames of the opening.
        game.Get<AutoSaveManager>().ForceAutosave();
        game.Settle();
        var times = meter.Record(() =>
        {
            exhibit.Open(game);
            game.Seconds(1);
        });
        if (game.TopWindow?.type.EnumValue != exhibit.Window)
            throw new DriverException($"{exhibit.Window} did not open; the top window is {game.TopWindow?.Name ?? "none"}.");

        return times.Max();
    }

    /// <summary>The median idle frame on a board of ten by ten that holds so many of the late save's items.</summary>
    static double IdleWith(int items, FrameMeter meter, string late, string scratch)
    {
        var folder = Copy(late, scratch);
        SavedBoard.Resize(folder, 10, 10, items);
        using var game = Start(meter, folder);
        return Statistics.Median(meter.Record(() => game.Step(IdleFrames)));
    }

    /// <summary>
    /// Starts the bench again in a process of its own, which plays to the board and on, and tells how long the start took and the
    /// most memory that the process held.
    /// </summary>
    static (double Startup, double PeakMemory) LaunchInChild(string folder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(BenchTool).Assembly.Location);

        foreach (string argument in (string[])["bench", ColdStartArgument, folder])
            start.ArgumentList.Add(argument);

        using var child = Process.Start(start)!;
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new DriverException($"The cold start failed with {child.ExitCode}: {output}");

        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) is [var startup, var memory]
            ? (double.Parse(startup, CultureInfo.InvariantCulture), double.Parse(memory, CultureInfo.InvariantCulture))
            : throw new DriverException($"The cold start said neither its time nor its memory: {output}");
    }

    /// <summary>
    /// From the start of this process to a playable board, in milliseconds, and then, after some idle frames and merges, the peak
    /// resident memory in megabytes. The clock steps a frame at a time and nothing sleeps, so the loading bar's pauses cost only
    /// the frames that they draw.
    /// </summary>
    static int ColdStart(string folder)
    {
        using var meter = new FrameMeter();
        using var game = GameDriver.Start(new GameOptions { Host = new HeadlessHost { DataFolder = folder, Frame = meter.Frame, KeepData = true } });
        var started = Process.GetCurrentProcess().StartTime;
        Console.WriteLine((DateTime.Now - started).TotalMilliseconds.ToString("F0", CultureInfo.InvariantCulture));

        game.Seconds(3);
        CloseWindows(game);
        game.Step(IdleFrames);
        DragAndMerge(game, meter);
        using var process = Process.GetCurrentProcess();
        Console.WriteLine((process.PeakWorkingSet64 >> 20).ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    static string Copy(string folder, string scratch)
    {
        var copy = Path.Combine(scratch, Guid.NewGuid().ToString("N"));
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    static void Progress(string what) => Console.Error.WriteLine($"bench: {what}");

    sealed record Figure(string Name, double Value, double? Limit = null)
    {
        public override string ToString()
        {
            string value = Value.ToString(Value >= 100 ? "F0" : "F2", CultureInfo.InvariantCulture);
            return Limit is not { } limit ? $"{Name} {value}"
                : $"{Name} {value} (at most {limit.ToString(CultureInfo.InvariantCulture)}{(Value > limit ? ", over" : "")})";
        }
    }
}
