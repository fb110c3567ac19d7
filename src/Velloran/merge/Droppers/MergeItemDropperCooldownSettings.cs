namespace Lumvane.Core.Merge;

/// <summary>Recharges a dropper. List it after the dropper's own entry.</summary>
[SettingsRequire(typeof(MergeItemDropperBaseSettings))]
public sealed class MergeItemDropperCooldownSettings : EntitySettings
{
    /// <summary>After the last step the sequence begins again.</summary>
    public bool renewable;

    public List<DropSequenceStep> dropSteps = [];

    public override EntityBehaviour CreateBehaviour() => new MergeItemDropperCooldownBehaviour(this);
}
