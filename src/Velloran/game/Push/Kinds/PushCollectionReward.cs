/*
 * Applies while the collection is unlocked and has a reward; it sets no time, so it goes out when
 * a delivery window starts.
 */
namespace Lumvane.Velloran;

/// <summary>A reward waits in the bestiary.</summary>
public sealed class PushCollectionReward : Push
{
    public override bool IsAvaible()
    {
        var collection = Service<CollectionManager>();
        var (isUnlocked, hasReward) = (collection.IsFeatureUnlocked, collection.IsAnyRewardAvaible());
        Log.Info("Notification _collectionManager {0} {1}", isUnlocked, hasReward);
        return isUnlocked && hasReward;
    }
}
