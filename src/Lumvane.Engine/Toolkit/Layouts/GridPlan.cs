/*
 * Turns a number of children into columns and rows, both for the size a group asks for and for the
 * place of each child. The horizontal pass has to come first, because the height of a flexible
 * grid follows from the width it has been given. Both coordinates are set in the vertical pass,
 * when width and height are known. Columns above 0 win over Rows.
 */
namespace Lumvane.Engine.Toolkit;

/// <summary>The arithmetic of a grid of equal cells. With neither columns nor rows given (0), as many cells as fit go in a line.</summary>
public readonly record struct GridPlan(Vector2 CellSize, Vector2 Spacing, int Columns, int Rows, Corner StartCorner, LayoutAxis StartAxis)
{
    /// <summary>
    /// Keeps a rounding error from costing a cell that just fits.
    /// </summary>
    const float Slack = 0.001f;

    bool IsFlexible => Columns <= 0 && Rows <= 0;

    public SizeRequest Measure(LayoutGroup group, LayoutAxis axis)
    {
        var count = group.Members.Count;
        int least, preferred;
        if (axis == LayoutAxis.Vertical)
        {
            least = preferred = Columns > 0 ? Lines(count, Columns) : Rows > 0 ? Rows : Lines(count, Fitting(group, LayoutAxis.Horizontal));
        }
        else if (IsFlexible)
        {
            (least, preferred) = (1, (int)MathF.Ceiling(MathF.Sqrt(count)));
        }
        else
        {
            least = preferred = Columns > 0 ? Columns : Lines(count, Rows);
        }

        var padding = group.Padding.Total(axis);
        // The -1 claims no share of leftover room.
        return new SizeRequest(padding + Length(axis, least), padding + Length(axis, preferred), -1);
    }

    public void Arrange(LayoutGroup group, LayoutAxis axis)
    {
        var count = group.Members.Count;
        if (axis == LayoutAxis.Horizontal || count == 0)
        {
            // Which cell a child gets can depend on the grid's height, so the first pass only hands out sizes.
            for (var i = 0; i < count; i++)
            {
                LayoutGroup.Resize(group.Members[i], LayoutAxis.Horizontal, CellSize.X);
                LayoutGroup.Resize(group.Members[i], LayoutAxis.Vertical, CellSize.Y);
            }

            return;
        }

        var (columns, rows) = IsFlexible ? (Fitting(group, LayoutAxis.Horizontal), Fitting(group, LayoutAxis.Vertical))
            : Columns > 0 ? (Columns, Lines(count, Columns))
            : (Lines(count, Rows), Rows);
        var byRows = StartAxis == LayoutAxis.Horizontal;
        var perLine = byRows ? columns : rows;
        // Cells fill by the uncapped perLine, while alignment and mirroring count only the lines
        // in use. Two children filling by rows, with room for five columns, leave columns at 2.
        columns = Math.Min(columns, byRows ? count : Lines(count, perLine));
        rows = Math.Min(rows, byRows ? Lines(count, perLine) : count);
        var left = group.StartOffset(LayoutAxis.Horizontal, Length(LayoutAxis.Horizontal, columns));
        var top = group.StartOffset(LayoutAxis.Vertical, Length(LayoutAxis.Vertical, rows));
        for (var i = 0; i < count; i++)
        {
            var (column, row) = byRows ? (i % perLine, i / perLine) : (i / perLine, i % perLine);
            // With 3 columns filled by rows, child 5 falls in column 2 of row 1; starting from
            // UpperRight it moves to column 0.
            column = StartCorner is Corner.UpperRight or Corner.LowerRight ? columns - 1 - column : column;
            row = StartCorner is Corner.LowerLeft or Corner.LowerRight ? rows - 1 - row : row;
            group.Place(group.Members[i], LayoutAxis.Horizontal, left + ((CellSize.X + Spacing.X) * column), CellSize.X);
            group.Place(group.Members[i], LayoutAxis.Vertical, top + ((CellSize.Y + Spacing.Y) * row), CellSize.Y);
        }
    }

    /// <summary>
    /// Rounds up: 7 children at 3 a line make 6 / 3 + 1 = 3 lines.
    /// </summary>
    static int Lines(int count, int perLine) => count == 0 ? 0 : ((count - 1) / perLine) + 1;

    float Length(LayoutAxis axis, int cells) => ((CellSize + Spacing)[(int)axis] * cells) - Spacing[(int)axis];

    int Fitting(LayoutGroup group, LayoutAxis axis)
    {
        var step = (CellSize + Spacing)[(int)axis];
        // The last cell needs no spacing after it, so one spacing is added to the room. Cells of
        // 100 spaced by 10 in a width of 320 give 330 / 110 = 3, where 320 / 110 would give 2.
        var room = group.Object.Size[(int)axis] - group.Padding.Total(axis) + Spacing[(int)axis] + Slack;
        // A step of 0 or less sets no bound, and Arrange then caps the result by the number of
        // children. Otherwise at least one cell fits, which keeps Lines from dividing by 0.
        return step <= 0 ? int.MaxValue : Math.Max(1, (int)(room / step));
    }
}
