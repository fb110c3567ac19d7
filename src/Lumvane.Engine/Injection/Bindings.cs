namespace Lumvane.Engine.Injection;

/// <summary>The services of an injector. Each is one instance; they are built, listed, ticked and disposed in this order.</summary>
public sealed class Bindings
{
    internal List<Binding> Entries { get; } = [];

    /// <summary>Binds a class to itself and to all its interfaces, which also gives it the initialise, tick and dispose hooks.</summary>
    public Bindings BindInterfacesAndSelfTo<T>() where T : class =>
        Add(new Binding(typeof(T), [typeof(T), .. typeof(T).GetInterfaces()]));

    /// <summary>Binds a class to itself alone. It gets no hooks, so it can outlive the injector.</summary>
    public Bindings Bind<T>() where T : class => Add(new Binding(typeof(T), [typeof(T)]));

    /// <summary>Binds whatever <paramref name="create"/> makes to <typeparamref name="T"/> alone.</summary>
    public Bindings Bind<T>(Func<Injector, T> create) where T : class => Add(new Binding(typeof(T), [typeof(T)], create));

    /// <summary>Hands a finished object over as <typeparamref name="T"/>. It is disposed after the services that may use it.</summary>
    public Bindings BindInstance<T>(T instance) where T : class => Add(new Binding(instance.GetType(), [typeof(T)], Instance: instance));

    private Bindings Add(Binding binding)
    {
        if (binding.Instance is null && Entries.Exists(other => other.Class == binding.Class))
        {
            throw new InjectionException($"{binding.Class.Name} is bound twice.");
        }

        Entries.Add(binding);
        return this;
    }

    internal sealed record Binding(Type Class, Type[] Services, Func<Injector, object>? Create = null, object? Instance = null);
}
