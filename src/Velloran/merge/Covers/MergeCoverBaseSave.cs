namespace Lumvane.Core.Merge.Save;

/// <summary>The ads watched for a cover, or the damage dealt to it.</summary>
public sealed class MergeCoverBaseSave : SaveObject
{
    public int currentUnlockQty;
}
