/*
 * Keeps one signal type's handlers in a set, so subscribing an equal delegate twice still gives
 * one call.
 */
namespace Lumvane.Architecture;

/// <summary>The handlers of one signal type, each held once.</summary>
public class SignalContainer<T> : ISignalContainer
{
    private readonly HashSet<Action<T>> handlers = [];

    public void Subscribe(Action<T> handler) => handlers.Add(handler);

    public void Unsubscribe(Action<T> handler) => handlers.Remove(handler);

    public void Invoke(T signal)
    {
        if (handlers.Count == 0 && SignalBus.ThrowNoHandlersException)
        {
            throw new ArgumentException($"No handlers for signal: {signal}");
        }

        // Iterating a copy lets handlers subscribe or unsubscribe during delivery; such changes
        // count from the next signal.
        foreach (var handler in handlers.ToArray())
        {
            handler(signal);
        }
    }
}
