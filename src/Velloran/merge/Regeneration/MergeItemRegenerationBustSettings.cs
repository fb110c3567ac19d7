namespace Lumvane.Core.Merge;

/// <summary>The regeneration boost: dropped onto a source, it raises what that pays per period by one.</summary>
public sealed class MergeItemRegenerationBustSettings : EntitySettings
{
    public override EntityBehaviour CreateBehaviour() => new MergeItemRegenerationBustBaseBehavior(this);
}
