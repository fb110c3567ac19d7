namespace Lumvane.Core.Merge;

/// <summary>A sound that an item makes shortly after it is first placed or loaded.</summary>
public sealed class MergeInitializationSettings : EntitySettings
{
    /// <summary>Seconds.</summary>
    public float delay;

    public SoundSlot sound;

    public override EntityBehaviour CreateBehaviour() => new MergeInitializationBehaviour(this);
}
