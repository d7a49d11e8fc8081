/*
 * Checks the sizes and places that line and grid layouts give their children, and how fitted
 * groups grow and shrink with them. Each test builds a tree, shows it on the CanvasHost, and
 * compares it with sums worked out by hand. After a change a single step is run, so even nested
 * groups must settle within one frame.
 */
using static Wispshot.Engine.Tests.CanvasHost;

namespace Wispshot.Engine.Tests;

/// <summary>Line and grid layouts, stretching, and text that drives its group.</summary>
public sealed class LayoutTests : IDisposable
{
    readonly CanvasHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void NestedGroupsFollowEveryChangeWithinTheFrame()
    {
        var (a, b, c) = (Box("A", 100, 40), Box("B", 50, 60), Box("C", 30, 30));
        var row = Fitted(Axis.X, a, b);
        var column = _host.Show(Fitted(Axis.Y, row, c, Box("Badge", 999, 999).With(new LayoutItem { IsIgnored = true })));
        // The row is 5 + 100 + 10 + 50 + 5 = 170 wide and 60 + 10 = 70 high. The column adds its
        // padding for 180, and 5 + 70 + 10 + 30 + 5 = 120 in height. The ignored badge adds
        // nothing.
        Assert.Equal((new Vector2(180, 120), new Vector2(-30, 20), new Vector2(0, -40)), (column.Size, Place(a), Place(c)));

        AssertAfter(() => b.MoveToBack(), 180, 120);
        Assert.Equal(new Vector2(30, 20), Place(a));
        AssertAfter(() => a.Height = 100, 180, 160);
        AssertAfter(() => a.SetActive(false), 70, 120);
        // Only the row is left in the column: 50 + 10 + 30 plus its padding is 100 by 70, and the
        // column's padding makes that 110 by 80.
        AssertAfter(() => c.SetParent(row), 110, 80);
        AssertAfter(b.Destroy, 50, 50);

        void AssertAfter(Action change, float width, float height)
        {
            change();
            _host.Step();
            Assert.Equal(new Vector2(width, height), column.Size);
        }
    }

    [Fact]
    public void StretchedChildrenShareTheSpareRoomByWeight()
    {
        var (one, three) = (Cover("One"), Cover("Three").With(new LayoutItem { Weight = 3 }));
        var row = _host.Show(Box("Row", 500, 80).With(new LineLayout(Axis.X)).Holding(one, Box("Fixed"), three));
        // The fixed box takes 100 of 500, and the other 400 are split 1 to 3. At a width of 300
        // the spare 200 give 50 and 150.
        Assert.Equal((new Vector2(100, 80), new Vector2(300, 80), 100), (one.Size, three.Size, Place(three).X));

        row.Width = 300;
        _host.Step();
        Assert.Equal((50, 150), (one.Width, three.Width));
    }

    [Fact]
    public void TextDrivesItsGroupAndGivesWayWhenTheRoomIsShort()
    {
        var line = Box("Line", height: 40).With(new SizeFitter { FitsWidth = true }).Add(new Label { Text = "Hi" });
        var paragraph = new RectNode { AnchorMin = Anchor.Left, AnchorMax = Anchor.Right }
            .With(new SizeFitter { FitsHeight = true })
            .Add(new Label { Text = "Hi", Style = new TextStyle { Wraps = true } });
        var column = _host.Show(Box("Column", 200)
            .With(new LineLayout(Axis.Y), new SizeFitter { FitsHeight = true })
            .Holding(line, paragraph));
        var height = column.Height;
        Assert.InRange(line.RectNode.Width, 10, 60);

        line.Text = paragraph.Text = "The ghosts come out when the lanterns are lit";
        _host.Step();

        // The unwrapped line wants more than the column has, so it stops at the column's 200; the
        // paragraph wraps and makes the column taller instead.
        Assert.Equal(200, line.RectNode.Width);
        Assert.True(column.Height > height + 60);
        Assert.False(paragraph.Overflows);
    }

    [Theory]
    [InlineData(0, 210, -110, -55)]
    [InlineData(2, 320, 0, 0)]
    public void AGridFillsRowsFromTheTopLeft(int columns, float height, float x, float y)
    {
        // Cells are 100 wide whatever the child's own size. Left to itself the grid fits three, 3
        // × 100 + 2 × 10 = 320, so child 3 opens the second row; with two columns it ends the
        // second of three rows.
        var grid = Box("Grid", 320)
            .With(new GridLayout { Columns = columns, Spacing = new(10), Alignment = Anchor.TopLeft })
            .With(new SizeFitter { FitsHeight = true })
            .Holding(Enumerable.Range(0, 5).Select(index => (NodeRef)Box($"{index}", 7, 7)));

        _host.Show(grid);

        Assert.Equal((height, new Vector2(x, y)), (grid.Height, Place(grid.Require("3"))));
    }

    static RectNode Fitted(Axis direction, params NodeRef[] children) => new RectNode()
        .With(new LineLayout(direction) { Spacing = 10, Padding = 5 }, new SizeFitter { FitsWidth = true, FitsHeight = true })
        .Holding(children);

    /// <summary>
    /// Gives a node's position from the middle of the canvas, with y growing upwards.
    /// </summary>
    static Vector2 Place(Node node) => node.Position.XY() - Middle;
}
