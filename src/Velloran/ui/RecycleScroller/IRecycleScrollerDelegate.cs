namespace Lumvane.RecycleScrollerUI;

/// <summary>The source of a recycling list's cells. It owns the views, and takes them back when the list recycles them.</summary>
public interface IRecycleScrollerDelegate
{
    int GetNumberOfCells(RecycleScroller scroller);

    /// <summary>The cell's length along the scroll axis.</summary>
    float GetCellViewSize(RecycleScroller scroller, int dataIndex);

    IRecycleScrollerCellView GetCellView(RecycleScroller scroller, int dataIndex, int cellIndex);
}
