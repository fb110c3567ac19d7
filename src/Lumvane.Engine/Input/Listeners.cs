namespace Lumvane.Engine.Input;

/// <summary>Raises an input event so that one failing listener is logged and the others still hear of it.</summary>
internal static class Listeners
{
    public static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            EngineLog.Guard(listener);
    }

    public static void Raise<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            EngineLog.Guard(listener, value);
    }
}
