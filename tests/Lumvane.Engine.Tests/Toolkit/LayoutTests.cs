/*
 * Checks the sizes and places that layouts give their children, and that a layout at rest costs
 * nothing. Most tests build a small tree under Root, step a frame so that the layout is worked
 * out, and compare offsets and sizes with numbers that can be checked by hand. Offsets are taken
 * from the left and top edges of the parent. The fitted column calls Layout.Resolve instead, which
 * gives the result without a frame.
 */
namespace Lumvane.Engine.Tests;

public sealed class LayoutTests : ToolkitTest
{
    /// <summary>
    /// Preferred widths and the gap come to 160, so a room of 300 leaves 140: 70 on either side, or
    /// 50 + 140 = 190 for the flexible child. In 125 there are 115 to share, 35 above the least
    /// widths of 80 and half of the 70 wanted, which gives 60 + 20 and 20 + 15.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 70, 100, 180, 50)] // Spare room goes round the children,
    [InlineData(300, 1, 0, 100, 110, 190)] // or to the flexible one.
    [InlineData(125, 0, 0, 80, 90, 35)] // Too little room squeezes both towards their least,
    [InlineData(50, 0, 0, 60, 70, 20)] // but no further.
    public void ARowSharesOutItsWidth(float room, float flexible, float left1, float width1, float left2, float width2)
    {
        var row = Root.Add(new RowLayout { Spacing = 10 }.Sized(room, 100).Holding(
            new LayoutSize { MinWidth = 60, PreferredWidth = 100 },
            new LayoutSize { MinWidth = 20, PreferredWidth = 50, FlexibleWidth = flexible }));
        Driver.Step();

        Assert.Equal([left1, width1, left2, width2], row.Object.Children.SelectMany(child => new[] { child.OffsetMin.X, child.Width }));
    }

    /// <summary>
    /// Boxes read left, top, width, height. The children and the gap take 160 of 300, and the other
    /// 140 are split evenly, so the shares are 50 + 70 = 120 and 100 + 70 = 170. A child that keeps
    /// its height of 50 sits 35 down in its share of 120.
    /// </summary>
    [Theory]
    [InlineData(true, "60,0,80,120 40,130,120,170")] // Controlled children stretch to share the spare height,
    [InlineData(false, "60,35,80,50 40,165,120,100")] // the others keep their sizes and sit in the middle of their shares.
    public void AnExpandingColumnSharesOutItsHeight(bool controls, string boxes)
    {
        var column = Root.Add(new ColumnLayout { Spacing = 10, ExpandsHeight = true, ControlsWidth = controls, ControlsHeight = controls }
            .Sized(200, 300).Holding(new SceneObject().Sized(80, 50), new SceneObject().Sized(120, 100)));
        Driver.Step();

        Assert.Equal(boxes, string.Join(' ', column.Members.Select(child => $"{child.OffsetMin.X},{Math.Abs(child.OffsetMax.Y)},{child.Width},{child.Height}")));
    }

    [Fact]
    public void AFittedColumnFollowsItsTextAndItsChildren()
    {
        var text = new Label { Text = "Short", FontSize = 40, Wrap = true };
        var box = new SceneObject().Sized(50);
        // The first child is ignored by the layout and stretched like a backdrop: it must match
        // the column's size without adding to it.
        var column = Root.Add(new ColumnLayout { Padding = 20, Spacing = 10 }.With(new ContentFitter()).Sized(300, 1).Holding(
            new LayoutSize { Ignored = true }.Stretched(), new RowLayout().Holding(text), box)).Object;

        void AssertHeight(float height)
        {
            Layout.Resolve();
            Assert.Equal(height, column.Height, 0.01f);
            Assert.Equal(column.Size, column.Children[0].Size);
        }

        // Padding 40, gap 10 and box 50 leave 50 for one line of text, so three lines make 250.
        AssertHeight(150);
        text.Text = "Wrapping needs three lines";
        AssertHeight(250);
        box.Height = 80;
        AssertHeight(280);
        box.Active = false;
        // With the box inactive its gap goes too, leaving 40 + 150.
        AssertHeight(190);
        text.Object.Destroy();
        // The row is still there but empty, so only the padding remains.
        AssertHeight(40);
    }

    /// <summary>
    /// Cells are 100 square and read as column, row from the top left. With 0 columns the room
    /// decides: 250 holds two across and 300 holds three down. A fixed count of 3 is kept even
    /// though it is wider than the room.
    /// </summary>
    [Theory]
    [InlineData(Corner.UpperLeft, LayoutAxis.Horizontal, 0, "0,0 1,0 0,1 1,1 0,2")]
    [InlineData(Corner.UpperRight, LayoutAxis.Horizontal, 0, "1,0 0,0 1,1 0,1 1,2")]
    [InlineData(Corner.LowerLeft, LayoutAxis.Horizontal, 3, "0,1 1,1 2,1 0,0 1,0")]
    [InlineData(Corner.UpperLeft, LayoutAxis.Vertical, 0, "0,0 0,1 0,2 1,0 1,1")]
    public void AGridFillsFromItsCorner(Corner corner, LayoutAxis axis, int columns, string cells)
    {
        var grid = Root.Add(new GridLayout { StartCorner = corner, StartAxis = axis, Columns = columns, Alignment = Anchor.TopLeft }
            .Sized(250, 300).Holding(Enumerable.Range(0, 5).Select(_ => new SceneObject())));
        Driver.Step();

        Assert.Equal(cells, string.Join(' ', grid.Members.Select(cell => $"{cell.OffsetMin.X / 100},{Math.Abs(cell.OffsetMax.Y) / 100}")));
    }

    /// <summary>
    /// In a parent of 300 by 400, fitting inside is bound by the width, 300 / 2 = 150, and covering
    /// by the height, 400 * 2 = 800.
    /// </summary>
    [Theory]
    [InlineData(false, 300, 150)]
    [InlineData(true, 800, 400)]
    public void AnAspectFitterFollowsItsParent(bool covers, float width, float height)
    {
        var fitter = new AspectFitter { Ratio = 2, Covers = covers };
        var frame = Root.Add(new SceneObject().Sized(100).Holding(fitter));
        Driver.Step();
        frame.Size = new Vector2(300, 400);
        Driver.Step();

        Assert.Equal(new Vector2(width, height), fitter.Object.Size);
    }

    [Fact]
    public void AQuietFrameNeitherRebuildsNorAllocates()
    {
        var probe = new Probe();
        Root.Add(ListOf([probe, NoisyButton("Row"), Field()]).Sized(500));
        // Lets the first layouts and their allocations happen before anything is measured.
        Driver.Step(3);
        int asked = probe.Asked;
        // Read last, directly before the loop, so that the test's own preparations are not
        // counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++)
            Driver.Loop.Step(0.016f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(asked, probe.Asked);
    }

    sealed class Probe : Component, ILayoutSize
    {
        public int Asked { get; private set; }

        /// <summary>
        /// Always 10; the product with 0 is there to count the reads, which tell whether the layout
        /// was worked out again.
        /// </summary>
        public float PreferredWidth => 10 + 0 * Asked++;

        public float PreferredHeight => 10;
    }
}
