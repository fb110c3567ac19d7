namespace Lumvane.Core.Merge.Save;

/// <summary>The asset names of the queued rewards, next first.</summary>
public sealed class MergeRewardsSaveData : SaveObject
{
    public List<string> rewardsItemsQueue = [];
}
