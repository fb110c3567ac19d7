namespace Lumvane.Subsystem.UI;

/// <summary>
/// The themed pieces that every window and widget is built from. Each comes sized, so it can stand in a row or column or be placed
/// by hand with <c>At</c>, <c>Docked</c> and <c>Stretched</c>. This file holds the arranging; text, pictures, controls and windows
/// have one each.
/// </summary>
public static partial class Kit
{
    /// <summary>An invisible rectangle to place things in by hand.</summary>
    public static SceneObject Box(params IEnumerable<ISceneNode?> children) => new SceneObject("Box").Holding(children);

    public static SceneObject Row(params IEnumerable<ISceneNode?> children) => Row(Theme.Gap, children);

    /// <summary>Side by side, in the middle, each at the size it prefers.</summary>
    public static SceneObject Row(float gap, params IEnumerable<ISceneNode?> children) =>
        new SceneObject("Row") { new RowLayout { Spacing = gap } }.Holding(children);

    public static SceneObject Column(params IEnumerable<ISceneNode?> children) => Column(Theme.Gap, children);

    /// <summary>One above the other, centred. A child that is <c>Wide</c> takes the whole width, as paragraphs, cards and lists do.</summary>
    public static SceneObject Column(float gap, params IEnumerable<ISceneNode?> children) =>
        new SceneObject("Column") { new ColumnLayout { Spacing = gap } }.Holding(children);

    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, float gap = Theme.Gap) => new("Grid")
    {
        new GridLayout { Columns = columns, CellSize = new Vector2(cellWidth, cellHeight), Spacing = new Vector2(gap), Alignment = Anchor.Top },
    };

    /// <summary>Takes up whatever room a row or column has left.</summary>
    public static SceneObject Spacer() => new SceneObject("Spacer").Wide().Tall();

    /// <summary>A list that scrolls up and down and takes the room that is left. Its rows are a column unless others are given.</summary>
    public static ListWidget List(SceneObject? rows = null) =>
        Scroller((rows ?? Column().Aligned(Anchor.Top)).AlongTop(0).Pivoted(Anchor.Top).With(new ContentFitter()), horizontal: false);

    /// <summary>A list that scrolls sideways.</summary>
    public static ListWidget Strip(SceneObject? rows = null)
    {
        var content = (rows ?? Row()).With(new ContentFitter { FitsWidth = true, FitsHeight = false });
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        return Scroller(content, horizontal: true);
    }

    /// <summary>Gives a size that also holds inside a row or column. A negative figure leaves that side to the layout.</summary>
    public static T Fixed<T>(this T node, float width, float height) where T : ISceneNode
    {
        var size = node.Object.GetOrAdd<LayoutSize>();
        if (width >= 0)
            (node.Object.Width, size.MinWidth, size.PreferredWidth, size.FlexibleWidth) = (width, width, width, 0);

        if (height >= 0)
            (node.Object.Height, size.MinHeight, size.PreferredHeight, size.FlexibleHeight) = (height, height, height, 0);

        return node;
    }

    /// <summary>Takes a share of the width that its row or column has, whatever it would like for itself.</summary>
    public static T Wide<T>(this T node, float share = 1) where T : ISceneNode
    {
        var size = node.Object.GetOrAdd<LayoutSize>();
        (size.MinWidth, size.PreferredWidth, size.FlexibleWidth) = (0, 0, share);
        return node;
    }

    /// <summary>Takes a share of the height that its row or column has left.</summary>
    public static T Tall<T>(this T node, float share = 1) where T : ISceneNode
    {
        node.Object.GetOrAdd<LayoutSize>().FlexibleHeight = share;
        return node;
    }

    /// <summary>Stays out of its parent's row or column, to be placed by hand: a badge on a card, say.</summary>
    public static T Floating<T>(this T node) where T : ISceneNode
    {
        node.Object.GetOrAdd<LayoutSize>().Ignored = true;
        return node;
    }

    /// <summary>Outside a row or column, sizes itself to what it holds.</summary>
    public static T Hugging<T>(this T node, bool width = true, bool height = true) where T : ISceneNode =>
        node.With(new ContentFitter { FitsWidth = width, FitsHeight = height });

    /// <summary>Sets the padding of a row, column, grid or card.</summary>
    public static T Padded<T>(this T node, Padding padding) where T : ISceneNode
    {
        node.Object.Require<LayoutGroup>().Padding = padding;
        return node;
    }

    /// <summary>Says where the children of a row, column, grid or card sit when they do not fill it.</summary>
    public static T Aligned<T>(this T node, Vector2 anchor) where T : ISceneNode
    {
        node.Object.Require<LayoutGroup>().Alignment = anchor;
        return node;
    }

    static ListWidget Scroller(SceneObject content, bool horizontal)
    {
        // The padding leaves room for the outlines and glows that lie outside a card.
        if (content.Get<LayoutGroup>() is { } group && group.Padding == default)
            group.Padding = 14;

        var view = new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal };
        view.Named("List").With(new Image { Color = Color.Clear }, new Mask()).Holding(content).Wide().Tall();
        return new ListWidget(view, content);
    }
}
