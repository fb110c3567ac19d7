/*
 * Makes scene objects from the catalogue and ties their release to their destruction. The
 * overloads reduce a reference to its runtime key, and a parent or position to
 * InstantiationParameters, and end in one of two methods: one yields the object, the other a
 * component on it. Both call Track on completion, which puts an AutoreleaseTracker on the instance
 * if autoRelease is set. When that tracker is destroyed, TrackerDestroyed gives back what was
 * taken.
 */
namespace Lumvane.Architecture;

// With autoRelease, an instance gives itself back when it is destroyed; otherwise its caller does.
public sealed partial class AssetsManager
{
    public OperationHandle<SceneObject> InstantiateAsync(
        string key, InstantiationParameters parameters, bool autoRelease = true, Action<SceneObject>? onComplete = null) =>
        Watch(Catalogue.Instantiate(GetLocation(key, typeof(SceneObject)), parameters), instance =>
        {
            // Tracked before the callback runs, so an instance that the callback destroys is
            // already covered. There is no chained operation here, hence the null.
            Track(instance, autoRelease, null);
            onComplete?.Invoke(instance);
        });

    public OperationHandle<SceneObject> InstantiateAsync(
        string key, SceneObject? parent, bool instantiateInWorldSpace = false, bool autoRelease = true,
        Action<SceneObject>? onComplete = null) =>
        InstantiateAsync(key, new InstantiationParameters(parent, instantiateInWorldSpace), autoRelease, onComplete);

    public OperationHandle<SceneObject> InstantiateAsync(
        string key, Vector3 position, Vector3 rotation, SceneObject? parent, bool autoRelease = true,
        Action<SceneObject>? onComplete = null) =>
        InstantiateAsync(key, new InstantiationParameters(position, rotation, parent), autoRelease, onComplete);

    public OperationHandle<SceneObject> InstantiateAsync(
        IReferencedAsset reference, SceneObject? parent, bool instantiateInWorldSpace = false, bool autoRelease = true,
        Action<SceneObject>? onComplete = null) =>
        InstantiateAsync(reference.RuntimeKey, parent, instantiateInWorldSpace, autoRelease, onComplete);

    public OperationHandle<SceneObject> InstantiateAsync(
        IReferencedAsset reference, Vector3 position, Vector3 rotation, SceneObject? parent, bool autoRelease = true,
        Action<SceneObject>? onComplete = null) =>
        InstantiateAsync(reference.RuntimeKey, position, rotation, parent, autoRelease, onComplete);

    public OperationHandle<TComponent> InstantiateAsync<TComponent>(
        string key, InstantiationParameters parameters, bool autoRelease = true, Action<TComponent>? onComplete = null)
        where TComponent : Component
    {
        // Both operations are kept: the caller waits for the chained one, which yields the
        // component, while Track needs the object from the first.
        var instantiation = Catalogue.Instantiate(GetLocation(key, typeof(SceneObject)), parameters);
        var chained = instantiation.Chain(instance => instance.Require<TComponent>());
        return Watch(chained, component =>
        {
            onComplete?.Invoke(component);
            // The chained operation goes along as the handle to release with the instance. With
            // autoRelease off, nothing here releases either: the instance goes back through
            // ReleaseInstance and the handle through ReleaseAsset.
            Track(instantiation.Result, autoRelease, chained);
        });
    }

    public OperationHandle<TComponent> InstantiateAsync<TComponent>(
        string key, SceneObject? parent, bool instantiateInWorldSpace = false, bool autoRelease = true,
        Action<TComponent>? onComplete = null)
        where TComponent : Component =>
        InstantiateAsync(key, new InstantiationParameters(parent, instantiateInWorldSpace), autoRelease, onComplete);

    public OperationHandle<TComponent> InstantiateAsync<TComponent>(
        string key, Vector3 position, Vector3 rotation, SceneObject? parent, bool autoRelease = true, Action<TComponent>? onComplete = null)
        where TComponent : Component =>
        InstantiateAsync(key, new InstantiationParameters(position, rotation, parent), autoRelease, onComplete);

    public OperationHandle<TComponent> InstantiateAsync<TComponent>(
        ReferencedAsset<TComponent> aRef, SceneObject? parent, bool instantiateInWorldSpace = false, bool autoRelease = true,
        Action<TComponent>? onComplete = null)
        where TComponent : Component =>
        InstantiateAsync(aRef.RuntimeKey, parent, instantiateInWorldSpace, autoRelease, onComplete);

    public OperationHandle<TComponent> InstantiateAsync<TComponent>(
        ReferencedAsset<TComponent> aRef, Vector3 position, Vector3 rotation, SceneObject? parent, bool autoRelease = true,
        Action<TComponent>? onComplete = null)
        where TComponent : Component =>
        InstantiateAsync(aRef.RuntimeKey, position, rotation, parent, autoRelease, onComplete);

    /// <summary>Destroys an instance that this manager made; false if it has been given back already.</summary>
    public bool ReleaseInstance(SceneObject go) => Catalogue.ReleaseInstance(go);

    private void Track(SceneObject? instance, bool autoRelease, Operation? handle)
    {
        // A failed instantiation arrives as null, and a callback may have destroyed the object
        // already; neither can carry a tracker.
        if (autoRelease && instance is { IsDestroyed: false })
        {
            instance.Add(new AutoreleaseTracker { Handle = handle }).OnDestroyed += TrackerDestroyed;
        }
    }

    private void TrackerDestroyed(AutoreleaseTracker tracker)
    {
        // Set only for component instances, whose chained operation is released before the
        // instance it was derived from.
        tracker.Handle?.Release();
        // The result is ignored, since the instance may have been given back already, as when
        // ReleaseInstance caused this destruction.
        ReleaseInstance(tracker.Object);
    }
}
