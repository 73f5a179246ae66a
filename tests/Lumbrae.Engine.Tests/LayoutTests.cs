/*
 * Checks where nodes end up on the test screen, which is 1080 by 1920 units with its origin at the
 * lower left and y pointing up. Show and Step bring the layout up to date, so a test changes a
 * property, steps, and then reads ScreenRect or Size.
 */
namespace Lumbrae.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    /// <summary>
    /// At puts the node's centre at an offset from the anchor: 60 right of and 40 below the top
    /// left is (60, 1880), so the lower left corner is (10, 1855). Pinned aligns the node's own
    /// corner instead: 1080 - 10 - 100 = 970. The turned node grows to 200 by 100 and then stands
    /// upright around the centre (540, 960).
    /// </summary>
    [Fact]
    public void Anchors_place_a_node_in_its_parent()
    {
        (Node Node, Rect Expected)[] table =
        [
            (new Node().Sized(100, 50).At(Anchor.TopLeft, 60, -40), new(10, 1855, 100, 50)),
            (new Node().Sized(100, 50).Pinned(Anchor.BottomRight, -10, 20), new(970, 20, 100, 50)),
            (new Node().Fill(left: 10, top: 20, right: 30, bottom: 40), new(10, 40, 1040, 1860)),
            (new Node().AcrossTop(100, below: 20, margin: 40), new(40, 1800, 1000, 100)),
            (new Node().Sized(100, 50).Scaled(2).Rotated(90), new(490, 860, 100, 200)),
        ];

        Show([.. table.Select(row => row.Node)]);

        Assert.All(table, row => AssertNear(row.Expected, row.Node.ScreenRect));
    }

    [Fact]
    public void Screen_positions_can_be_set_through_turned_and_scaled_parents()
    {
        var child = new Node().Pinned(Anchor.TopRight);
        Show(new Node().Sized(300).Scaled(2).Rotated(30).Holding(child));

        child.ScreenPosition = new(123, 456);

        AssertNear(new Vector2(123, 456), child.ScreenPosition);
    }

    /// <summary>
    /// Match 1 keeps the canvas height of 2208, so the width is 1080 * 2208 / 1920 = 1242. Match 0
    /// keeps the width of 1380, so the height is 1920 * 1380 / 1080 = 2453.33.
    /// </summary>
    [Theory]
    [InlineData(1, 1242, 2208)]
    [InlineData(0, 1380, 2453.33f)]
    public void A_canvas_covers_the_screen_in_its_own_units(float match, float width, float height)
    {
        var canvas = new Node().With(new Canvas(new(1380, 2208)) { Match = match });

        Show(canvas);

        AssertNear(new Vector2(width, height), canvas.Size);
        AssertNear(App.Stage.Root.Rect, canvas.ScreenRect);
    }

    [Fact]
    public void A_stack_lines_up_its_active_children_and_fits_them()
    {
        Node[] items = [new Node().Sized(100, 20), new Node().Sized(500).Inactive(), new Node().Sized(50, 40)];
        var row = new StackLayout(Axis.Horizontal)
        {
            Spacing = 10,
            Padding = Insets.All(5),
            FitsContent = true,
        };
        Show(row.Sized(0, 100).Pinned(Anchor.BottomLeft).Holding([.. items, new Node().Sized(70).OutsideLayout()]));
        // The width is 5 + 100 + 10 + 50 + 5 = 170; the inactive node and the one outside the
        // layout add neither size nor spacing.
        AssertNear(new Rect(0, 0, 170, 100), row.Node.ScreenRect);
        AssertNear(new Rect(115, 30, 50, 40), items[2].ScreenRect);

        row.Reversed = true;
        Step();
        AssertNear(new Rect(65, 40, 100, 20), items[0].ScreenRect);

        items[2].Destroy();
        Step();
        AssertNear(new Rect(0, 0, 110, 100), row.Node.ScreenRect);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_upper_left()
    {
        var grid = new GridLayout
        {
            Columns = 2,
            CellSize = new(100, 50),
            Spacing = new(10, 20),
            FitsContent = true,
        };

        Show(grid.Sized(210, 0).Pinned(Anchor.BottomLeft).Holding(new Node(), new Node(), new Node()));

        // Two rows of 50 with a gap of 20 make the grid 120 high, so the upper row starts at 120 -
        // 50 = 70.
        AssertNear(new Rect(110, 70, 100, 50), grid.Node.Children[1].ScreenRect);
        AssertNear(new Rect(0, 0, 100, 50), grid.Node.Children[2].ScreenRect);
    }

    [Fact]
    public void Nested_fitted_sizes_follow_a_text_within_one_frame()
    {
        var label = new Label
        {
            Font = Rounded,
            Text = "Short",
            Wraps = true,
            FitsHeight = true,
        }.Sized(300, 0);
        var inner = new StackLayout(Axis.Vertical) { FitsContent = true }.Holding(label);
        var outer = new StackLayout(Axis.Vertical) { FitsContent = true }.Holding(inner, new Node().Sized(10));
        Show(outer);

        label.Text = "A text that needs several lines now";
        Step();

        Assert.True(label.ShownLines.Count() > 2);
        Assert.Equal(label.TextSize.Y + 10, outer.Node.Height, 0.01f);
    }
}
