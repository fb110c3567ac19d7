namespace Lumvane.Velloran;

/// <summary>A quest's reward waits to be claimed.</summary>
public sealed class PushQuestReward : Push
{
    public override bool IsAvaible()
    {
        bool hasReward = Service<QuestManager>().IsAnyRewardAvaible();
        Log.Info("Notification QuestManager {0}", hasReward);
        return hasReward;
    }
}
