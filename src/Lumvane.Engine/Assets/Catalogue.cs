using System.Runtime.CompilerServices;

namespace Lumvane.Engine.Assets;

/// <summary>
/// Delivers assets, template instances and scenes by key. All content is on disk, so loads and instantiations are done by the time
/// they return; only scenes, which wait for the next frame, and downloads take time. A null location fails its operation.
/// </summary>
public static class Catalogue
{
    private static readonly Dictionary<object, int> Loans = new(ReferenceEqualityComparer.Instance);
    private static readonly ConditionalWeakTable<SceneObject, Operation> Instances = [];

    static Catalogue() => ContentLoader.Unloaded += Loans.Clear;

    /// <summary>Reads the settings files, so that a fault in their make-up shows now. Loading works without it.</summary>
    public static Operation<object> Initialize() => new Operation<object>(() => ContentLoader.Load<object>(reader => reader.Index)).Now();

    /// <summary>The type under which something is kept: scene objects and components are found through their templates.</summary>
    public static Type StoredType(Type type) =>
        type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)) ? typeof(Template) : type;

    /// <summary>What the catalogue holds of a type under a key. Scenes have the type <see cref="Scene"/>.</summary>
    public static List<AssetLocation> Locate(string key, Type type)
    {
        if (type == typeof(Scene))
        {
            return Scenes.Exists(key) ? [new AssetLocation(key, $"scene:{key}", type)] : [];
        }

        return ContentLoader.Load<List<AssetLocation>>(reader =>
            reader.Index.Named(key, type).Select(found => new AssetLocation(key, found.Place.File, found.Type)).ToList() switch
            {
                [] when reader.FindAsset(type, key) is { } asset =>
                    [new AssetLocation(key, $"{asset.GetType().Name}:{key}", asset.GetType())],
                var declared => declared,
            });
    }

    /// <summary>Loads an asset. Asking a template for a component gives that component of its prototype.</summary>
    public static Operation<T> Load<T>(AssetLocation? location) where T : class
    {
        var operation = new Operation<T>(() => AssetAt(location) switch
        {
            T asset => asset,
            Template template => template.Prototype as T ?? template.Prototype.Require<T>(),
            var other => throw new InvalidCastException($"'{other.Name}' is a {other.GetType().Name}, not a {typeof(T).Name}."),
        });
        if (operation.WaitForCompletion() is { } loaded)
        {
            Loans[loaded] = Loans.GetValueOrDefault(loaded) + 1;
            operation.Released = () => Release(loaded);
        }

        return operation;
    }

    /// <summary>Ends one loan of a loaded asset; false if there was none. It stays in memory, as others may refer to it.</summary>
    public static bool Release(object asset) => Loans.GetValueOrDefault(asset) > 0 && Loans[asset]-- > 0;

    /// <summary>Instantiates a template. Releasing the operation destroys the instance.</summary>
    public static Operation<SceneObject> Instantiate(AssetLocation? location, InstantiationParameters parameters)
    {
        var operation = new Operation<SceneObject>(() => ((Template)AssetAt(location)).Instantiate(
            parameters.Parent, parameters.InWorldSpace, instance =>
            {
                if (parameters.Pose is { } pose)
                {
                    (instance.Position, instance.Rotation) = pose;
                }

                parameters.Prepare?.Invoke(instance);
            }));
        if (operation.WaitForCompletion() is { } made)
        {
            Instances.Add(made, operation);
            operation.Released = made.Destroy;
        }

        return operation;
    }

    /// <summary>Destroys an instance that the catalogue made; false if it made no such instance or has had it back.</summary>
    public static bool ReleaseInstance(SceneObject instance)
    {
        if (!Instances.TryGetValue(instance, out var operation) || !operation.IsValid)
        {
            return false;
        }

        operation.Release();
        return true;
    }

    public static Operation<Scene> LoadScene(AssetLocation? location, SceneMode mode) =>
        NextFrame(() => Scenes.LoadNow(Required(location).PrimaryKey, mode));

    public static Operation<Scene> UnloadScene(Operation<Scene> load, bool releaseLoad) => NextFrame(() =>
    {
        var scene = load.WaitForCompletion() ?? throw new OperationCanceledException();
        Scenes.Unload(scene);
        if (releaseLoad)
        {
            load.Release();
        }

        return scene;
    });

    /// <summary>Loads what the locations hold and has the costly assets prepare themselves. Null locations are passed over.</summary>
    public static Operation<List<Asset>> Download(IEnumerable<AssetLocation?> locations)
    {
        List<Asset> assets = [.. locations.Select(location => location is null ? null : Load<Asset>(location).Result).OfType<Asset>()];
        var tasks = assets.OfType<IPreparedAsset>().Select(asset => asset.Prepare()).ToList();
        var operation = new Operation<List<Asset>>(() =>
        {
            Task.WaitAll(tasks);
            return assets;
        })
        {
            Progress = () => (float)tasks.Count(task => task.IsCompleted) / tasks.Count,
            Released = () => assets.ForEach(asset => Release(asset)),
        };
        Finish().Forget();
        return operation;

        async Task Finish()
        {
            while (!tasks.TrueForAll(task => task.IsCompleted))
            {
                await Clock.NextFrame();
            }

            operation.WaitForCompletion();
        }
    }

    private static Operation<T> NextFrame<T>(Func<T> work) where T : class
    {
        var operation = new Operation<T>(work);
        Scenes.Defer(() => operation.WaitForCompletion());
        return operation;
    }

    private static AssetLocation Required(AssetLocation? location) =>
        location ?? throw new KeyNotFoundException("The catalogue was asked for a key that has no location.");

    private static Asset AssetAt(AssetLocation? location) => ContentLoader.Load(reader =>
    {
        var (key, id, type) = Required(location);
        return reader.Index.Named(key, type).FirstOrDefault(found => found.Type == type && found.Place.File == id) is { } declared
            ? reader.AssetOf(declared)
            : reader.FindAsset(type, key)!;
    });
}
