namespace Lumvane.Core.MergeViews;

/// <summary>The cell of a cover that a video or a purchase removes.</summary>
public sealed class MergeAdsCoverView : MergeInfoCellView
{
    public ItemPropertyView itemPropertyView = null!;

    public override void Refresh()
    {
        base.Refresh();
        itemPropertyView.ShowWorthOf(entityModel);
    }
}
