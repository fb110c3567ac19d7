using System.Collections;
using System.Reflection;
using System.Runtime.ExceptionServices;
using Autofac;
using Autofac.Core;

namespace Lumvane.Engine.Injection;

/// <summary>
/// The container of a scene's services. It first runs every constructor, in binding order, and only then fills lists and
/// <see cref="InjectAttribute"/> members, which is how services may need each other. So a constructor may keep a list of
/// implementers but finds it still empty.
/// </summary>
public sealed class Injector : IDisposable
{
    private readonly IContainer container;
    private readonly List<Bindings.Binding> bindings;
    private readonly ILookup<Type, Bindings.Binding> byService;
    private readonly List<Type> underConstruction = [];
    private readonly Queue<Action> unfilledLists = new();
    private readonly ITicked[] ticked;
    private bool initialized;
    private bool disposed;

    public Injector(Action<Bindings> install)
    {
        var collected = new Bindings();
        install(collected);
        bindings = collected.BindInstance(this).BindInstance(new SceneLoader()).Entries;

        var builder = new ContainerBuilder();
        foreach (var binding in bindings)
        {
            builder.Register(_ => Build(binding)).Keyed<object>(binding).SingleInstance().ExternallyOwned();
        }

        container = builder.Build();
        byService = bindings.SelectMany(binding => binding.Services, (binding, service) => (binding, service))
            .ToLookup(pair => pair.service, pair => pair.binding);
        var services = bindings.Where(binding => binding.Instance is null).Select(InstanceOf).ToList();
        while (unfilledLists.TryDequeue(out var fill))
        {
            fill();
        }

        services.ForEach(InjectMembers);
        ticked = [.. ResolveAll<ITicked>()];
    }

    public T Resolve<T>() where T : class => (T)Resolve(typeof(T));

    public object Resolve(Type service) => Supply(service, typeof(Injector), optional: false)!;

    public T? TryResolve<T>() where T : class => (T?)Supply(typeof(T), typeof(Injector), optional: true);

    /// <summary>Every service bound to <typeparamref name="T"/>, in binding order.</summary>
    public List<T> ResolveAll<T>() => [.. byService[typeof(T)].Select(InstanceOf).Cast<T>()];

    /// <summary>Fills the marked members of an object or, given a scene object, of all components on and below it.</summary>
    public void Inject(object target)
    {
        if (target is not SceneObject root)
        {
            InjectMembers(target);
            return;
        }

        foreach (var component in root.FindAllBelow<Component>(includeInactive: true))
        {
            InjectMembers(component);
        }
    }

    /// <summary>Makes an injected object of a class that is not bound. Its constructor takes the arguments by type.</summary>
    public T Create<T>(params object[] arguments) where T : class
    {
        var created = (T)Construct(typeof(T), [.. arguments]);
        InjectMembers(created);
        return created;
    }

    /// <summary>Instantiates a template and injects its components before any of their callbacks runs.</summary>
    public SceneObject Instantiate(Template template, SceneObject? parent = null, bool keepWorld = false) =>
        template.Instantiate(parent, keepWorld, Inject);

    /// <inheritdoc cref="Instantiate"/>
    public T Instantiate<T>(Template template, SceneObject? parent = null) where T : class => Instantiate(template, parent).Require<T>();

    /// <summary>Runs the initialise hooks, the first time it is called.</summary>
    public void Initialize()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        foreach (var service in ResolveAll<IInitialized>())
        {
            EngineLog.Guard(service.Initialize);
        }
    }

    public void Tick()
    {
        for (var i = 0; i < ticked.Length && !disposed; i++)
        {
            try
            {
                ticked[i].Tick();
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    /// <summary>Disposes in binding order, so that the first service can still save what the later ones hold.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        // The container itself is left alive: objects that are destroyed after their services may still look them up.
        disposed = true;
        var handedOver = bindings.Select(binding => binding.Instance).OfType<IDisposable>();
        foreach (var service in ResolveAll<IDisposable>().Concat(handedOver).Distinct().ToList())
        {
            EngineLog.Guard(service.Dispose);
        }
    }

    private object InstanceOf(Bindings.Binding binding)
    {
        if (underConstruction.Contains(binding.Class))
        {
            var circle = underConstruction.SkipWhile(type => type != binding.Class).Append(binding.Class).Select(type => type.Name);
            throw new InjectionException($"Constructors need each other: {string.Join(" > ", circle)}. Make one an [Inject] member.");
        }

        try
        {
            return binding.Instance ?? container.ResolveKeyed<object>(binding);
        }
        catch (DependencyResolutionException wrapper) when (wrapper.InnerException is { } cause)
        {
            ExceptionDispatchInfo.Throw(cause);
            throw;
        }
    }

    private object Build(Bindings.Binding binding)
    {
        underConstruction.Add(binding.Class);
        try
        {
            return binding.Create?.Invoke(this) ?? Construct(binding.Class, []);
        }
        finally
        {
            underConstruction.Remove(binding.Class);
        }
    }

    private object Construct(Type type, List<object> given)
    {
        var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw new InjectionException($"{type.Name} has no public constructor.");
        var arguments = Array.ConvertAll(constructor.GetParameters(), parameter =>
        {
            var argument = given.Find(parameter.ParameterType.IsInstanceOfType);
            return argument is not null && given.Remove(argument) ? argument : Supply(parameter, type, optional: false);
        });
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private void InjectMembers(object target)
    {
        var type = target.GetType();
        var plan = InjectionPlan.Of(type);
        foreach (var value in plan.Values)
        {
            value.Set(target, Supply(value.Type, type, value.Optional));
        }

        foreach (var method in plan.Methods)
        {
            var arguments = Array.ConvertAll(method.Parameters, parameter => Supply(parameter, type, method.Optional));
            method.Info.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    private object? Supply(ParameterInfo parameter, Type asker, bool optional) =>
        Supply(parameter.ParameterType, asker, optional || parameter.HasDefaultValue)
        ?? (parameter.HasDefaultValue ? parameter.DefaultValue : null);

    private object? Supply(Type service, Type asker, bool optional)
    {
        if (service.GenericTypeArguments is [var element] && typeof(List<>).MakeGenericType(element) is var listType
            && service.IsAssignableFrom(listType))
        {
            return ListOf(element, (IList)Activator.CreateInstance(listType)!);
        }

        return byService[service].ToList() switch
        {
            [var only] => InstanceOf(only),
            [] when optional => null,
            [] => throw new InjectionException($"{asker.Name} needs {service.Name}, which is not bound."),
            _ => throw new InjectionException($"{asker.Name} needs one {service.Name}, but several are bound."),
        };
    }

    private IList ListOf(Type element, IList list)
    {
        if (underConstruction.Count > 0)
        {
            unfilledLists.Enqueue(Fill);
        }
        else
        {
            Fill();
        }

        return list;

        void Fill()
        {
            foreach (var binding in byService[element])
            {
                list.Add(InstanceOf(binding));
            }
        }
    }
}
