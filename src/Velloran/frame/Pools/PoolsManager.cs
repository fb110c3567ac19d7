/*
 * Forwards pool requests to one private container, so requests made here for the same prototype
 * share a pool, whether they pass a component or a Template. Disposing it tears down that
 * container and its pools.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lumvane.Architecture;

/// <summary>Owns the game-wide pools.</summary>
public sealed class PoolsManager : IDisposable
{
    private readonly PoolsContainer _poolsContainer = new("pools");

    [return: NotNullIfNotNull(nameof(template))]
    public IObjectsPool<T>? GetOrCreatePool<T>(T? template) where T : class, IPoolableBehaviour<T> =>
        _poolsContainer.GetOrCreatePool(template);

    [return: NotNullIfNotNull(nameof(template))]
    public IObjectsPool<T>? GetOrCreatePool<T>(Template? template) where T : class, IPoolableBehaviour<T> =>
        _poolsContainer.GetOrCreatePool<T>(template);

    public void Dispose() => _poolsContainer.Dispose();
}
