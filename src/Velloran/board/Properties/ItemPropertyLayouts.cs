namespace Lumvane.Core.MergeViews;

/// <summary>The rows in which an item's properties are shown.</summary>
static class ItemPropertyLayouts
{
    public const float RowWidth = 206;
    public const float RowHeight = 72;
    const float Gap = 8;

    /// <summary>Rows with titles, as many to a line as there are columns.</summary>
    public static MergeItemPropertiesInfo Rows(int columns) =>
        Listing(Kit.Grid(columns, RowWidth, RowHeight, Gap).Aligned(Anchor.Left).Wide(), Template.Of(Row), Template.Of(Capacity));

    /// <summary>Pictures and amounts alone, small enough to share a line with the item's name.</summary>
    public static MergeItemPropertiesInfo Chips() => Listing(Kit.Row(Gap), Template.Of(Chip), Template.Of(CapacityChip));

    public static ItemPropertyView Row()
    {
        var view = Toned(new ItemPropertyView { icon = Kit.Icon(null, 62), title = Title(), amount = Kit.Outlined(size: 32) });
        return view.Named("Property").Fixed(RowWidth, RowHeight).Holding(
            view.icon.At(Anchor.Left, 38),
            view.title!.Stretched(74, 3, 6, 41),
            view.amount.Aligned(TextAlignment.Left).Stretched(74, 27, 6, 3));
    }

    public static ItemCapacityPropertyView Capacity()
    {
        var view = new ItemCapacityPropertyView { title = Title(), amount = Kit.Outlined(size: 32).Aligned(TextAlignment.Left) };
        return view.Named("Capacity").Fixed(RowWidth, RowHeight)
            .Holding(Backing(Theme.Confirm), view.title.Stretched(16, 3, 8, 41), view.amount.Stretched(16, 27, 8, 3));
    }

    /// <summary>Something that an item yields, over its chance.</summary>
    public static ItemPropertyView Chance()
    {
        var well = Kit.Reward(width: 96);
        return well.Object.Add(new ItemPropertyView { icon = well.Icon, amount = well.Caption });
    }

    static ItemPropertyView Chip()
    {
        var view = Toned(new ItemPropertyView { icon = Kit.Icon(null, 36), amount = Figure() });
        return view.Named("Property").With(ChipLine()).Fixed(-1, 36).Holding(view.icon, view.amount);
    }

    static ItemCapacityPropertyView CapacityChip()
    {
        // The bottle that grows, with an arrow up, so that the chip does not read as mana to be poured.
        var view = new ItemCapacityPropertyView { icon = Kit.Icon(null, 36), amount = Figure() };
        var bottle = Kit.Box(view.icon, Kit.Icon("icons/grow-arrow", 24).At(Anchor.BottomRight, -4, 10)).Sized(36, 36);
        return view.Named("Capacity").With(ChipLine()).Fixed(-1, 36).Holding(Backing(Theme.Confirm), bottle, view.amount);
    }

    static MergeItemPropertiesInfo Listing(SceneObject rows, Template row, Template capacity) => rows.Named("Properties")
        .Add(new MergeItemPropertiesInfo { _rectTransform = rows, propertiesTemplate = row, propertiesCapacityTemplate = capacity });

    static ItemPropertyView Toned(ItemPropertyView view) => view.Holding(
        Backing(Theme.Spent), view.positiveBackground = Backing(Theme.Confirm), view.negativeBackground = Backing(Theme.Alert));

    static Image Backing(Tone tone) =>
        new Image { Color = Color.Lerp(tone.Top, Theme.Card.Bottom, 0.5f), CornerRadius = 18 }.Unblocking().Floating().Stretched();

    static Label Title() => Kit.Text(size: 21).Aligned(TextAlignment.Left);

    static Label Figure() => Kit.Text(size: Theme.BadgeSize);

    static RowLayout ChipLine() => new() { Spacing = 2, Padding = new Padding(8, 0) };
}
