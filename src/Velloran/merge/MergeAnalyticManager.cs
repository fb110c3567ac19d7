/*
 * Each handler reduces a model to its entity type, chain name and level, then passes them to the
 * event method for its kind of news. Those methods pick the event name and meet in Send, which
 * fills one shared dictionary and hands it to AnalyticManager. Spawns and removals share one event
 * name and differ only by state.
 */
namespace Lumvane.Core.Merge;

/// <summary>Turns discoveries, merges, spawns and the use of boosters into analytics events.</summary>
public sealed class MergeAnalyticManager(MergeDiscoveryManager discoveryManager, MergeManager mergeManager, ItemsManager itemsManager)
    : IDisposable
{
    /// <summary>
    /// Refilled by each Send, so its contents hold only until the next event.
    /// </summary>
    private readonly Dictionary<string, object?> _parameters = [];

    public MergeDiscoveryManager DiscoveryManager { get; } = discoveryManager;

    public MergeManager MergeManager { get; } = mergeManager;

    public ItemsManager ItemsManager { get; } = itemsManager;

    public void Dispose()
    {
    }

    public void HandleItemDiscovered(EntityModel model) => Event_ItemDiscovery(TypeOf(model), ChainOf(model), LevelOf(model));

    public void HandleItemMerged(EntityModel model) => Event_ItemMerged(TypeOf(model), ChainOf(model), LevelOf(model));

    public void HandleItemSpawned(EntityInstance item) =>
        Event_ItemUpdate(TypeOf(item.model), ChainOf(item.model), LevelOf(item.model), "Spawn");

    /// <summary>
    /// Only models of type Bonus are reported; the destruction of another item sends nothing.
    /// </summary>
    public void HandleItemDestroyed(EntityInstance item)
    {
        if (item.model.entityType == EntityType.Bonus)
        {
            Event_ItemUpdate(TypeOf(item.model), ChainOf(item.model), LevelOf(item.model), "Delete");
        }
    }

    public void Event_ItemDiscovery(string type, string? chainId, int level) => Send("mergeMaxMerge", type, chainId, level);

    public void Event_ItemMerged(string type, string? chainId, int level) => Send("mergeNewMerge", type, chainId, level);

    public void Event_ItemUpdate(string type, string? chainId, int level, string state) =>
        Send("mergeItemUpdate", type, chainId, level, state);

    private static string TypeOf(EntityModel model) => model.entityType.ToString();

    /// <summary>
    /// Null when the model has no base settings or no chain lists it.
    /// </summary>
    private static string? ChainOf(EntityModel model) => model.GetSettings<MergeItemBaseSettings>()?.chain?.Name;

    /// <summary>
    /// Chain levels count from 1, so 0 marks a model without base settings.
    /// </summary>
    private static int LevelOf(EntityModel model) => model.GetSettings<MergeItemBaseSettings>()?.itemLevel ?? 0;

    private void Send(string name, string type, string? chainId, int level, string? state = null)
    {
        // Without this, a "Spawn" state would linger into the next merge event, which sets none.
        _parameters.Clear();
        _parameters["type"] = type;
        _parameters["chainId"] = chainId;
        _parameters["level"] = level;
        if (state is not null)
        {
            _parameters["state"] = state;
        }

        AnalyticManager.Event(name, _parameters!);
    }
}
