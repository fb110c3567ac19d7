namespace Lumvane.RecycleScrollerUI;

/// <summary>The view of one cell of a recycling list.</summary>
public interface IRecycleScrollerCellView
{
    string CellIdentifier { get; }

    /// <summary>The place in the list, which in a looping list runs over every copy of the data.</summary>
    int CellIndex { get; set; }

    int DataIndex { get; set; }

    bool Active { get; set; }

    SceneObject RectTransform { get; }

    LayoutSize LayoutElement { get; }

    void RefreshCellView();
}
