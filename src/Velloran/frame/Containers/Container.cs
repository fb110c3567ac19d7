using System.Reflection;

namespace Lumvane.Architecture;

/// <summary>A map from a type to one shared object, which falls back on its parent for what it lacks.</summary>
public class Container
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static int counter;

    // Init, Dispose and GetAll go through the entries in the order in which they were made.
    private readonly OrderedDictionary<Type, IShared> shared = [];

    static Container() => Statics.OnReset(() => counter = 0);

    public Container(Container? parent = null, string? name = null)
    {
        Name = name ?? $"Container#{counter:0000}";
        counter++;
        Parent = parent;
        parent?.Childs.Add(this);
    }

    public string Name { get; }

    public bool Active { get; private set; }

    public Container? Parent { get; }

    public List<Container> Childs { get; } = [];

    /// <summary>One element for each key, so an object under two keys appears twice.</summary>
    public List<IShared> SharedObjects => [.. shared.Values];

    /// <summary>
    /// Enters the object under <typeparamref name="T"/>, as the last entry and in place of what was there, and under its shared
    /// interfaces.
    /// </summary>
    public T Add<T>(T sharedObject) where T : IShared
    {
        shared.Remove(typeof(T));
        shared.Add(typeof(T), sharedObject);
        foreach (var key in typeof(T).GetInterfaces().Where(IsKey))
        {
            if (!shared.TryAdd(key, sharedObject))
            {
                throw new ContainerTypeException($"Container already contains instance of Interface '{key.Name}'");
            }
        }

        return sharedObject;
    }

    public T Add<T>() where T : IShared, new() => Add(new T());

    public T Get<T>() => (T)Get(typeof(T));

    public object Get(Type type)
    {
        for (var container = this; container != null; container = container.Parent)
        {
            if (container.shared.TryGetValue(type, out var found))
            {
                return found;
            }
        }

        throw new ContainerTypeException($"Container doesn't contains element of Type '{type.Name}'");
    }

    public List<T> GetAll<T>(bool includeParents = false, List<T>? objects = null)
    {
        objects ??= [];
        if (includeParents)
        {
            Parent?.GetAll(true, objects);
        }

        objects.AddRange(shared.Values.OfType<T>());
        return objects;
    }

    public void InjectAt(object target) => InjectFields(target.GetType(), target);

    public void Init(bool initObjects = true)
    {
        if (Parent is { Active: false })
        {
            throw new ContainerInitializationException($"Can't initialize '{Name}': Parent container '{Parent.Name}' is not active!");
        }

        foreach (var (key, sharedObject) in shared)
        {
            InjectFields(key, sharedObject);
        }

        if (initObjects)
        {
            SharedObjects.ForEach(sharedObject => sharedObject.Init());
        }

        Active = true;
    }

    /// <summary>Disposes every object but keeps the entries, which the next registration replaces.</summary>
    public void Dispose()
    {
        if (Childs.Find(child => child.Active) is { } active)
        {
            throw new ContainerInitializationException($"Can't dispose '{Name}': Child container '{active.Name}' is active!");
        }

        Active = false;
        SharedObjects.ForEach(sharedObject => sharedObject.Dispose());
        Parent?.Childs.Remove(this);
    }

    private static bool IsKey(Type type) =>
        type != typeof(ISharedInterface) && type != typeof(IShared) && type.IsAssignableTo(typeof(ISharedInterface));

    private void InjectFields(Type type, object target)
    {
        var fields = ReflectionUtils.GetAllFields(type, InstanceFields);
        foreach (var field in fields.Where(field => field.IsDefined(typeof(InjectAttribute))))
        {
            field.SetValue(target, field.FieldType == typeof(Container) ? this : Get(field.FieldType));
        }
    }
}
