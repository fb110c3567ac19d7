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

    public static bool OnlyExceptions { get; set; }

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
        if (!OnlyExceptions || kind == LogKind.Exception)
            OnMessage?.Invoke(message, stackTrace, kind);
    }
}
