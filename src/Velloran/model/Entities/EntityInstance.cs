namespace Lumvane.Subsystem.Model;

/// <summary>A live item or cover: one behaviour for each settings entry of its model, kept in the model's order.</summary>
public sealed class EntityInstance : BaseModel
{
    public readonly EntityModel model;
    public SceneObject? viewObject;
    public IEntityView? view;

    private readonly OrderedDictionary<Type, EntityBehaviour> behaviours = [];

    private EntityInstance(EntityModel model) => this.model = model;

    /// <summary>Lets the views react before a destruction. Disposing does not raise it; whoever destroys the entity may.</summary>
    public event Action? OnPreDestroy;

    public event Action? OnFusion;

    public event Action? OnSelected;

    public static EntityInstance Create(EntityModel model, Injector container, bool init = true)
    {
        var instance = new EntityInstance(model);
        foreach (var entry in model.settings)
        {
            var behaviour = entry.CreateBehaviour();
            instance.behaviours[behaviour.GetType()] = behaviour;
            container.Inject(behaviour);
            behaviour.entity = instance;
        }

        if (init)
        {
            instance.Init();
        }

        return instance;
    }

    public void Init()
    {
        foreach (var (_, behaviour) in behaviours)
        {
            behaviour.Init();
        }
    }

    public void PreDestroy() => OnPreDestroy?.Invoke();

    public void Fusion() => OnFusion?.Invoke();

    public void Selected() => OnSelected?.Invoke();

    /// <summary>The behaviour of exactly this class; one of a derived class is not found.</summary>
    public T? GetBehaviour<T>() where T : EntityBehaviour => behaviours.TryGetValue(typeof(T), out var found) ? (T)found : null;

    /// <summary>Appends every behaviour that is a <typeparamref name="T"/>, by base class or interface too.</summary>
    public List<T> GetBehaviours<T>(List<T>? result = null)
    {
        result ??= [];
        foreach (var (_, behaviour) in behaviours)
        {
            if (behaviour is T match)
            {
                result.Add(match);
            }
        }

        return result;
    }

    public EntitySave Save() => new()
    {
        entityId = model.Name,
        data = [.. behaviours.Values.Where(behaviour => behaviour.SaveType is not null).Select(behaviour => behaviour.Save()!)],
    };

    /// <summary>Hands each behaviour its record. One that was added to the model after the save keeps its created state.</summary>
    public void Load(EntitySave save)
    {
        foreach (var (_, behaviour) in behaviours)
        {
            if (behaviour.SaveType is { } type && save.data.FindLast(record => record?.GetType() == type) is { } found)
            {
                behaviour.Load(found);
            }
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        foreach (var (_, behaviour) in behaviours)
        {
            behaviour.Dispose();
        }

        OnPreDestroy = null;
    }
}
