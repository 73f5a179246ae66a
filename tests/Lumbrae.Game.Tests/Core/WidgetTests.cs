/*
 * Checks the layout and list widgets by the rectangles, meshes and nodes they produce. A test
 * builds a widget with a known size, shows it through the shared driver and reads the result;
 * scrolling tests then move the content and step frames so that the list can react. Source feeds
 * both kinds of list and counts the requests for more items. Rectangles are measured from the
 * bottom left, so upper rows have the larger Y.
 */
using Common.UI;
using view.common;

namespace Lumbrae.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance of the class per test and disposes it afterwards, so no driver is
    /// shared between tests.
    /// </summary>
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Ten cells in four columns need three rows, so a cell has at most 100 by 100. An aspect of 2
    /// halves its height and 0.5 halves its width.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 100)]
    [InlineData(2, 100, 50)]
    [InlineData(0.5f, 50, 100)]
    public void A_flexible_grid_fits_its_cells_to_their_aspect(float aspect, float width, float height)
    {
        var grid = new FlexLo
        {
            layoutType = FlexLo.LayoutType.grid,
            gridColumns = 4,
            contentAspectRatio = aspect,
        };
        driver.Show(grid.Sized(400, 300).Pinned(Anchor.BottomLeft).Holding(Nodes(10)));

        // The tenth cell is the second in the third row, hence one width from the left and three
        // heights below the top.
        Assert.Equal(new Rect(width, 300 - 3 * height, width, height), grid.Node.Children[9].ScreenRect);
    }

    [Fact]
    public void A_flexible_stack_shares_what_the_gaps_leave()
    {
        var stack = new FlexLo
        {
            layoutType = FlexLo.LayoutType.vertical,
            percentageStack = [1, 3],
            spacing = new(20),
        };
        driver.Show(stack.Sized(50, 120).Pinned(Anchor.BottomLeft).Holding(Nodes(2)));

        // The gap takes 20 of the 120, and the other 100 is shared 1 to 3. The first child lies on
        // top, from 95 to 120, above the gap.
        Assert.Equal([new(0, 95, 50, 25), new(0, 0, 50, 75)], stack.Node.Children.Select(child => child.ScreenRect));
    }

    [Fact]
    public void A_line_keeps_its_caps_at_any_length_and_needs_a_bordered_sprite()
    {
        var sprite = Icons.Get("line");
        var line = new Image3Slices { sprite = sprite }
            .Sized(100, 20)
            .Pinned(Anchor.Left);
        Assert.Equal("No sprite border", Assert.Throws<InvalidOperationException>(() => line.Mesh).Message);

        // Each cap is half as wide as the sprite is high, which at a line height of 20 makes 10.
        // That leaves 10 to 90 for the middle.
        line.sprite = sprite.WithBorder(new(Left: sprite.Size.Y / 2, Right: sprite.Size.Y / 2));

        Assert.Equal([0, 10, 90, 100], line.Mesh.Vertices.Select(vertex => vertex.Position.X).Distinct());
        Assert.Equal(6, line.Mesh.Triangles.Count);
    }

    [Fact]
    public void A_paged_list_grows_as_it_is_scrolled_and_then_asks_for_more()
    {
        var source = new Source(12);
        var content = new GridLayout { FitsContent = true };
        var view = Ui.Scroll(content).Sized(100, 300);
        var list = new PerformedItemList
        {
            scrollRect = view,
            contentRectTransform = content.Node,
            refreshTreshold = new(0.1f),
            Handler = source,
        };
        driver.Show(view.With(list));

        list.Show();
        List<int> counts = [list.Items.Count];
        // The first two scrolls add 5 and then the remaining 2 items. Nothing is left for the
        // third, and by then the list must have called LoadItem once.
        for (var i = 0; i < 3; i++)
        {
            view.NormalizedPosition = Anchor.BottomLeft;
            driver.Step(2);
            counts.Add(list.Items.Count);
        }

        Assert.Equal([5, 10, 12, 12], counts);
        Assert.Equal(1, source.Requests);
    }

    [Fact]
    public void A_recycling_list_refills_a_few_nodes_in_both_directions()
    {
        var content = new Node().Pinned(Anchor.TopLeft);
        var list = new ItemList
        {
            Content = content,
            listDelegate = new Source(100),
            fixedItemSize = new(100),
        };
        driver.Show(list.Sized(100, 500).Pinned(Anchor.TopLeft).Holding(content));
        list.showItems();

        // Five items of 100 fill the view, and seven nodes exist in all. Scrolled by 250, the list
        // starts at item 2, the one cut by the upper edge.
        Assert.Equal("0 1 2 3 4 5 6", ShownAt(0));
        Assert.Equal("2 3 4 5 6 7 8", ShownAt(250));
        Assert.Equal("0 1 2 3 4 5 6", ShownAt(0));

        string ShownAt(float scrolled)
        {
            content.Position = new(0, scrolled);
            driver.Step(2);
            // Sorted from top to bottom, because a reused node keeps its place among the children,
            // whatever item it now shows.
            return string.Join(' ', content.Children.OrderBy(item => -item.Position.Y).Select(item => item.Name));
        }
    }

    [Fact]
    public void A_scroll_view_opens_at_its_selected_control()
    {
        var buttons = Enumerable.Range(0, 5).Select(_ => new Button()).ToList();
        var view = Ui.Scroll(new GridLayout { FitsContent = true }.Holding(buttons)).Sized(100);
        // Selected before the view is shown, since the view takes its opening position from it.
        // The third of five buttons is the middle, hence 0.5.
        Input.Selected = buttons[2];

        driver.Show(view.With(new AutoScrollRect()));

        Assert.Equal(0.5f, view.NormalizedPosition.Y);
    }

    [Fact]
    public void A_grid_filler_keeps_the_proportions_of_its_template()
    {
        var filler = new ScrollViewScript { itemPrefab = () => new Node().Sized(20, 10), itemCount = 3 };
        driver.Show(filler.Named("Shelf").Sized(200).Pinned(Anchor.BottomLeft).Holding(new Node().Fill()));

        // The third item starts the second row. Its width is half of 200, and the 2 to 1 template
        // makes it 50 high.
        Assert.Equal(new Rect(0, 100, 100, 50), filler.Node.Find("Shelf item at (2,2)")!.ScreenRect);
    }

    private static IEnumerable<Node> Nodes(int count) => Enumerable.Range(0, count).Select(_ => new Node());

    /// <summary>
    /// ItemCount stays the same after LoadItem, so a list that has reached the end finds nothing
    /// new to add.
    /// </summary>
    private sealed class Source(int count) : IIItemListHandler, IItemListRecycleHandler
    {
        public int Requests { get; private set; }
        public int ItemCount => count;

        public Node GetItem(int index) => new();

        public void LoadItem() => Requests++;

        public int getListItemCount(int listId) => count;

        /// <summary>
        /// Names the node after its index, also when it is reused, which lets a test read which
        /// item a node shows.
        /// </summary>
        public Node getListItem(int listId, int index, Node? itemWillUpdate) =>
            (itemWillUpdate ?? new Node()).Named($"{index}");
    }
}
