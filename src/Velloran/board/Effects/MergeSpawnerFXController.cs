/*
 * Hangs a tip effect on each spawner that is ready to give items, every time a repeating timer
 * elapses. The spawners are gathered from the ItemsManager's created and destroyed events, so the
 * controller has to exist before the items it is to mark. Dispose detaches it from both events and
 * ends the timer.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>Now and then marks the spawners that still hold items. It works only where an installer binds it.</summary>
public sealed class MergeSpawnerFXController : IDisposable
{
    readonly ItemsManager _itemsManager;
    readonly MergeViewActivationManager _mergeViewActivationManager;
    readonly Timer _timer;
    readonly List<MergeItemSpawnerBaseBehaviour> _spawners = [];
    /// <summary>
    /// The latest effect shown on each spawner, kept so that it can go together with the item.
    /// </summary>
    readonly Dictionary<MergeItemSpawnerBaseBehaviour, FXHolder> _activeFXHolders = [];
    readonly IObjectsPool<FXHolder>? _energyPool;
    readonly IObjectsPool<FXHolder>? _freePool;

    public MergeSpawnerFXController(
        ItemsManager itemsManager, PoolsManager poolManager, MergeViewActivationManager activationManager, AssetsManager assetsManager)
    {
        var settings = assetsManager.GetModuleSettings<MergeSettings>();
        _itemsManager = itemsManager;
        _mergeViewActivationManager = activationManager;
        _energyPool = poolManager.GetOrCreatePool<FXHolder>(settings.SpawnerFX);
        _freePool = poolManager.GetOrCreatePool<FXHolder>(settings.SpawnerFreeFX);
        itemsManager.OnItemCreated += HandleItemCreated;
        itemsManager.OnItemDestroyed += HandleItemDestroyed;
        _timer = new Timer(settings.spawnerTipDelay, loops: -1);
        _timer.OnElapsed += HandleTimeElapsed;
    }

    public void Dispose()
    {
        _itemsManager.OnItemCreated -= HandleItemCreated;
        _itemsManager.OnItemDestroyed -= HandleItemDestroyed;
        _timer.Dispose();
    }

    void HandleItemCreated(EntityInstance item)
    {
        if (item.GetBehaviour<MergeItemSpawnerBaseBehaviour>() is { } spawner)
            _spawners.Add(spawner);
    }

    void HandleItemDestroyed(EntityInstance item)
    {
        if (item.GetBehaviour<MergeItemSpawnerBaseBehaviour>() is not { } spawner)
            return;

        // The effect may have ended by itself long before the item goes, hence the check.
        if (_activeFXHolders.Remove(spawner, out var holder) && holder.IsAlive())
            holder.DisposeImmediate();

        _spawners.Remove(spawner);
    }

    void HandleTimeElapsed()
    {
        // A tick while the view is inactive is dropped, not made up for later.
        if (!_mergeViewActivationManager.Active)
            return;

        foreach (var spawner in _spawners)
        {
            // A spawner that consumes no resource gets the free effect.
            var pool = spawner.settings.consumeType == GameResourceType.None ? _freePool : _energyPool;
            // Any amount other than zero counts as holding items, and a spawner without an Item is
            // not ready.
            bool ready = spawner is { amount: not 0, Item: { IsCovered: false, InInventory: false } };
            if (pool != null && ready && spawner.entity.viewObject.IsAlive())
                _activeFXHolders[spawner] = pool.Show(spawner.entity.viewObject);
        }
    }
}
