/*
 * Turns each level call into one finished line and passes it to the targets in the order they were
 * added. The four level methods differ only in the tag and the target method they give to Write,
 * which does the formatting. The target list and the time switch are static and shared by all
 * callers, and a reset empties the list, so targets must be added again after it.
 */
using System.Globalization;

namespace Lumvane.Architecture;

/// <summary>The game's log: stamps a message with the time and its level and hands it to every target. Silent until it has one.</summary>
public static class Log
{
    private const string timeFormat = "yyyy.MM.dd HH:mm:ss";
    private const string timeFileFormat = "yyyyMMddHHmmss";

    private static readonly List<LogTarget> targets = [];
    private static LogTarget? defaultEngineTarget;
    private static LogTarget? defaultFileTarget;

    public static bool logTime = true;

    static Log() => Statics.OnReset(() =>
    {
        // The two defaults must go together with the list: a default left set would make ??= skip
        // AddTarget, and the emptied list would stay without it.
        targets.Clear();
        defaultEngineTarget = null;
        defaultFileTarget = null;
        logTime = true;
    });

    public static List<LogTarget> Targets => targets;

    private static bool emptyTargets => targets.Count == 0;

    public static void Temp(string message, params object?[] args) =>
        Write("[TEMP] ", message, args, static (target, line) => target.LogTemp(line));

    public static void Info(string message, params object?[] args) =>
        Write("[INFO] ", message, args, static (target, line) => target.LogInfo(line));

    public static void Warning(string message, params object?[] args) =>
        Write("[WARNING] ", message, args, static (target, line) => target.LogWarning(line));

    public static void Error(string message, params object?[] args) =>
        Write("[ERROR] ", message, args, static (target, line) => target.LogError(line));

    public static void AddEngineTarget() => defaultEngineTarget ??= AddTarget<LogTargetEngine>();

    public static void AddDefaultFileTarget() => defaultFileTarget ??= AddTarget(new LogTargetFile($"logs.{Now(timeFileFormat)}.txt"));

    public static T AddTarget<T>() where T : LogTarget, new() => AddTarget(new T());

    public static T AddTarget<T>(T target) where T : LogTarget
    {
        targets.Add(target);
        return target;
    }

    private static string Now(string format) => Clock.LocalNow.ToString(format, CultureInfo.InvariantCulture);

    private static void Write(string tag, string message, object?[]? args, Action<LogTarget, string> write)
    {
        if (emptyTargets)
        {
            return;
        }

        // Without arguments the message bypasses string.Format, so literal braces come through
        // unchanged; with arguments they must be doubled. The invariant culture keeps 1.5 from
        // becoming 1,5 on some systems.
        var text = args is { Length: > 0 } ? string.Format(CultureInfo.InvariantCulture, message, args) : message;
        var line = logTime ? $"{Now(timeFormat)} {tag}{text}" : tag + text;
        foreach (var target in targets)
        {
            write(target, line);
        }
    }
}
