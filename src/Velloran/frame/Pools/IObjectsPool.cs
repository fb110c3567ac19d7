namespace Lumvane.Architecture;

/// <summary>A pool of reusable objects, whatever their type.</summary>
public interface IObjectsPool
{
    /// <summary>Makes this many idle items ahead of need.</summary>
    void Init(int count);

    void Dispose();
}

/// <summary>Lends items out and takes them back. Each locked item is freed exactly once.</summary>
public interface IObjectsPool<T> : IObjectsPool
{
    T Lock();

    void Free(T item);
}
