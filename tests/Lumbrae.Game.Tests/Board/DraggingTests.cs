/*
 * Checks how a drag across the letters selects cells, finds words and cleans up after itself. The
 * fixture's field deals a new board for each test case, since xUnit creates the class anew, and
 * Dispose ends that game. Drag takes screen points and DragCells takes cells; with releases: false
 * the pointer stays down, so a selection can be examined or interrupted.
 */
namespace Lumbrae.Game.Tests.Board;

public sealed class DraggingTests : IDisposable
{
    private readonly TestGame game = TestGame.Start().Play().Deal("ANT BEETLE WASP", extraWords: "MOTH");

    private BoardTessel Board => game.Board;

    /// <summary>
    /// Directions are 45 degrees apart, so the choice changes at 22.5: 20 degrees stays level and
    /// 23 goes diagonal. A diagonal step is about 1.41 cells long, so 0.7 cells is 0.495 of a step
    /// and selects nothing more, while 0.72 is 0.509 and reaches (3, 3). The last two drags would
    /// leave the board and stop at its edge.
    /// </summary>
    [Theory]
    [InlineData(20, 3, 5, 2)]
    [InlineData(23, 3, 4, 4)]
    [InlineData(70, 3, 2, 5)]
    [InlineData(45, 0.7f, 2, 2)]
    [InlineData(45, 0.72f, 3, 3)]
    [InlineData(180, 4, 0, 2)]
    [InlineData(-45, 7, 4, 0)]
    public void A_drag_snaps_to_the_nearest_direction_and_stays_on_the_board(float degrees, float cells, int x, int y)
    {
        game.Deal("ELEPHANT");
        var start = Board.cellIndexToScreenPoint(new(2, 2));
        var (sin, cos) = float.SinCosPi(degrees / 180);

        game.Drag(start, start + new Vector2(cos, sin) * Board.ssCell * cells, releases: false);

        Assert.Equal(new Ivec2(x, y), Board.charAccum.lastCell);
        // The cells, the accumulated string and the text on screen describe the same selection and
        // have to agree.
        Assert.Equal(Board.charAccum.size, Board.cells.Cast<BoardTessel.Cell>().Count(IsSelected));
        Assert.Equal(Board.charAccum.str, Board.bs.cells.txtAnimatedWordReloaded.Text);
        Assert.True(Assert.Single(Board.lineAccum.Shown()).Node.ScreenRect.Contains(start));
    }

    /// <summary>
    /// The drag from 0 to 6 goes three cells beyond the last letter of WASP.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 0)]
    [InlineData(0, 6)]
    public void A_word_is_found_forwards_backwards_or_on_the_way_past_and_only_once(int from, int to)
    {
        var wasp = game.Word("WASP");

        // With a single step the pointer jumps straight to the end, so the word must be found
        // without an event on each of its letters.
        game.Drag(
            Board.cellIndexToScreenPoint(wasp.CellOf(from)),
            Board.cellIndexToScreenPoint(wasp.CellOf(to)),
            steps: 1
        );
        // Drags over the word a second time; the count must stay at 1 and no second line may
        // appear.
        game.DragCells(wasp.CellOf(0), wasp.CellOf(3));

        Assert.Equal(["ANT", "BEETLE"], game.WordsLeft);
        Assert.Equal(1, Board.puzzle.numWordsFound);
        var line = Assert.Single(Board.lineAccum.Shown());
        Assert.Equal(Board.lineColor[0], line.Color);
        // The line covers the word from its first letter to its last, even when the drag went
        // further.
        var middle = (Board.cellIndexToScreenPoint(wasp.CellOf(0)) + Board.cellIndexToScreenPoint(wasp.CellOf(3))) / 2;
        Assert.InRange(Vector2.Distance(middle, line.Node.ScreenRect.Center), 0, 1);
    }

    /// <summary>
    /// Two letters are let go in silence, three that form no word give the failure sound, and an
    /// unlisted word has a sound of its own.
    /// </summary>
    [Theory]
    [InlineData("BEETLE", 1, "")]
    [InlineData("BEETLE", 2, "word-not-found")]
    [InlineData("MOTH", 3, "extra-word")]
    public void A_drag_that_finds_no_listed_word_leaves_nothing_behind(string word, int lastLetter, string sounds)
    {
        game.Sounds.Clear();

        game.DragCells(game.Word(word).CellOf(0), game.Word(word).CellOf(lastLetter));
        // Gives the closing animation time to end, since the checks below expect nothing of the
        // selection to remain.
        game.Advance(1);

        Assert.Equal(sounds, string.Join(' ', game.Sounds.Select(Path.GetFileNameWithoutExtension)));
        Assert.Empty(Board.lineAccum.Shown());
        Assert.DoesNotContain(Board.cells.Cast<BoardTessel.Cell>(), IsSelected);
        Assert.False(Board.bs.cells.lineAnimatedWordBG.IsLive);
    }

    [Fact]
    public void The_end_of_one_selection_does_not_hide_the_letters_of_the_next()
    {
        var beetle = game.Find("ANT").Word("BEETLE");

        game.DragCells(beetle.CellOf(0), beetle.CellOf(3), releases: false);
        // Long enough for the end of the ANT selection to play out while BEET is still held.
        game.Advance(2);

        Assert.True(game.Sees("BEET"));
    }

    [Fact]
    public void A_drag_finds_nothing_under_a_dialog()
    {
        var ant = game.Word("ANT");
        game.DragCells(ant.CellOf(0), ant.CellOf(1), releases: false);

        // Escape opens a dialog while two letters are held. The release on the third would
        // complete ANT if the drag were still alive.
        game.Press(Key.Escape).App.Input.PointerUp(Board.cellIndexToScreenPoint(ant.CellOf(2)));
        game.Step();

        Assert.False(ant.found);
        Assert.Empty(Board.lineAccum.Shown());
    }

    public void Dispose() => game.Dispose();

    private static bool IsSelected(BoardTessel.Cell cell) => cell.state.HasFlag(BoardTessel.Cell.State.test);
}
