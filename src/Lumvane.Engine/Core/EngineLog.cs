namespace Lumvane.Engine;

/// <summary>The engine's console. Hosts, tests and the debug overlay listen to it.</summary>
public static class EngineLog
{
    static EngineLog() => Statics.OnReset(() =>
    {
        OnMessage = null;
        OnAnyMessage = null;
        OnlyExceptions = false;
    });

    /// <summary>Message, stack trace and kind of every line that passes the filter.</summary>
    public static event Action<string, string, LogKind>? OnMessage;

    /// <summary>The same before the filter, so that a test of a release build still sees its errors.</summary>
    public static event Action<string, string, LogKind>? OnAnyMessage;

    /// <summary>The release filter: only exceptions pass, and lines written through <see cref="Unfiltered"/>.</summary>
    public static bool OnlyExceptions { get; set; }

    [ThreadStatic]
    static bool unfiltered;

    /// <summary>
    /// Writes what a release build must keep too, however quiet its log: what befell the player's own data, such as a save that the
    /// disk refused or a record that had to be set aside.
    /// </summary>
    public static void Unfiltered(Action log)
    {
        bool was = unfiltered;
        unfiltered = true;
        try
        {
            log();
        }
        finally
        {
            unfiltered = was;
        }
    }

    public static void Info(string message) => Write(message, "", LogKind.Info);

    public static void Warning(string message) => Write(message, "", LogKind.Warning);

    public static void Error(string message) => Write(message, Environment.StackTrace, LogKind.Error);

    public static void Exception(Exception exception) =>
        Write($"{exception.GetType().Name}: {exception.Message}", exception.ToString(), LogKind.Exception);

    /// <summary>Runs a callback, logging whatever escapes it so that the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(string message, string stackTrace, LogKind kind)
    {
        OnAnyMessage?.Invoke(message, stackTrace, kind);
        if (!OnlyExceptions || kind == LogKind.Exception || unfiltered)
            OnMessage?.Invoke(message, stackTrace, kind);
    }
}
