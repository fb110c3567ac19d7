/*
 * Routes each signal to the container kept under its type argument, which any first use makes. The
 * static type counts: a signal invoked through a base-typed variable reaches the base type's
 * handlers, not those of its runtime type.
 */
namespace Lumvane.Architecture;

/// <summary>Publish and subscribe, keyed by the type of the signal.</summary>
public class SignalBus
{
    private static SignalBus? global;

    private readonly Dictionary<Type, ISignalContainer> signals = [];

    static SignalBus() => Statics.OnReset(() =>
    {
        global = null;
        ThrowNoHandlersException = true;
    });

    public static SignalBus Global => global ??= new();

    public static bool ThrowNoHandlersException { get; set; } = true;

    public void Subscribe<T>(Action<T> handler) => GetContainer<T>().Subscribe(handler);

    public void Unsubscribe<T>(Action<T> handler) => GetContainer<T>().Unsubscribe(handler);

    public void Invoke<T>(T signal) => GetContainer<T>().Invoke(signal);

    public bool HaveContainer<T>() => signals.ContainsKey(typeof(T));

    public SignalContainer<T> GetContainer<T>()
    {
        if (!signals.TryGetValue(typeof(T), out var container))
        {
            signals[typeof(T)] = container = new SignalContainer<T>();
        }

        // The cast holds because entries are added only here, under the same T.
        return (SignalContainer<T>)container;
    }
}
