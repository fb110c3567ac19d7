namespace Lumvane.Core.MergeViews;

/// <summary>Explains on a locked spawner that another one is being opened.</summary>
public sealed class MergeItemSpawnerBlockerInfo : MergeItemInfoModel
{
    private MergeItemSpawnerBlockerBehaviour? _blocker;

    public override bool Active => _blocker is { IsSomeOpening: true };

    public override void Init(EntityInstance item)
    {
        _blocker = item.GetBehaviour<MergeItemSpawnerBlockerBehaviour>();
        Title = item.model.nameTerm;
        Description = _blocker?.settings.anotherOpeningTitle;
        Icon = item.model.icon;
    }
}
