/*
 * Shows the capacity that a pool item adds, and hides that row when the model has no capacity
 * settings.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>A level of a mana store, with the capacity that it adds.</summary>
public sealed class MergeItemPoolView : LevelledInfoCellView
{
    public ItemCapacityPropertyView itemCapacityProperty = null!;

    [Inject] readonly StatsManager _statsManager = null!;

    public override void Refresh()
    {
        base.Refresh();
        var capacity = entityModel.GetSettings<ExtendCapacitySettings>()?.ExtendCapacity;
        itemCapacityProperty.Object.Active = capacity != null;
        // Init gets both the capacity and its calculated value, whose fraction the cast drops.
        if (capacity != null)
            itemCapacityProperty.Init(capacity, (int)_statsManager.CalculatePartialValue(capacity.type, capacity.modifier.Value));
    }
}
