namespace Lumvane.Core.MergeViews;

/// <summary>The row of cards of an <see cref="InfiniteScroll"/>. Its parent is the window through which they are seen.</summary>
public sealed class ScrollContent : Component
{
    public float itemSpacing;
    public bool horizontal = true;
    public bool vertical;

    public float childWidth { get; private set; }

    public float childHeight { get; private set; }

    /// <summary>Of the window.</summary>
    public float width { get; private set; }

    /// <summary>Lays the cards, which are all as large as the first, in a row that starts at the window's left edge.</summary>
    public void Init()
    {
        width = (Object.Parent ?? Object).Width;
        if (Object.Children is not [var first, ..])
            return;

        (childWidth, childHeight) = (first.Width, first.Height);
        foreach (var (i, card) in Object.Children.Index())
            card.LocalPosition = new Vector3((childWidth - width) / 2 + i * (childWidth + itemSpacing), 0, 0);
    }
}
