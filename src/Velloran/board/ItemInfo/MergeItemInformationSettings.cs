namespace Lumvane.Core.MergeViews;

/// <summary>The designers' note of what an item gives often and what rarely.</summary>
public sealed class MergeItemInformationSettings : EntitySettings
{
    public List<EntityModel> often = [];
    public List<EntityModel> rare = [];

    public override EntityBehaviour CreateBehaviour() => new MergeItemInformationBehaviour(this);
}
