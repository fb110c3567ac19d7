namespace Lumvane.Core.Merge.Save;

/// <summary>How far a locked spawner has been opened. Its timer is saved with the global timers.</summary>
public sealed class MergeItemSpawnerBlockerSave : SaveObject
{
    public MergeItemSpawnerBlockerStatus status;
}
