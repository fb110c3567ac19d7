/*
 * Forwards an entity model to the rewards queue manager; Construct has to run before AddToStorage,
 * whose field is null until then.
 */
namespace Lumvane.Velloran.DebugTools;

/// <summary>Puts items into the reward queue.</summary>
public sealed class MainStorageDebug : Component
{
    RewardsQueueManager _rewardsQueueManager = null!;

    [Inject]
    public void Construct(RewardsQueueManager rewardsQueueManager) => _rewardsQueueManager = rewardsQueueManager;

    public void AddToStorage(EntityModel model) => _rewardsQueueManager.AddItem(model);
}
