namespace Lumvane.Core.Merge;

/// <summary>Recharges a spawner. List it after the spawner's own entry, so that it sees what a tap has left.</summary>
[SettingsRequire(typeof(MergeItemSpawnerBaseSettings))]
public sealed class MergeItemSpawnerCooldownSettings : EntitySettings
{
    /// <summary>After the last step the sequence begins again.</summary>
    public bool renewable;

    public List<SpawnSequenceStep> spawnSteps = [];

    public override EntityBehaviour CreateBehaviour() => new MergeItemSpawnerCooldownBehaviour(this);
}
