namespace Lumvane.Core.Merge;

/// <summary>How far a locked spawner has been opened.</summary>
public enum MergeItemSpawnerBlockerStatus
{
    Closed = 0,
    Opening = 1,
    Opened = 2,
}
