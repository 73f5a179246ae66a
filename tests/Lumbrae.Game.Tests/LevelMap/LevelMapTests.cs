/*
 * Checks the way from the map through a category's puzzles to a board, for players at different
 * frontiers. The frontier is the zero-based number of the first unsolved level, and a category
 * holds ten levels, so level 37 is Puzzle 8 of Category 4. The tests read the cells' own texts,
 * icons and buttons after driving the game by taps.
 */
namespace Lumbrae.Game.Tests.LevelMap;

public class LevelMapTests
{
    private static IEnumerable<LevelItem> Categories => GameManager.instance.levelSelect.GetAll<LevelItem>();

    /// <summary>A sign for each puzzle: ✓ or its number, both, or # for a locked one.</summary>
    private static string Puzzles =>
        string.Join(
            ' ',
            GameManager
                .instance.puzzleGrid.Node.GetAll<PuzzleItem>()
                .Select(cell =>
                    (cell.puzzleText.IsLive ? cell.puzzleText.Text : "")
                    + (cell.checkImage.IsLive ? "✓" : "")
                    + (cell.lockImage.IsLive ? "#" : "")
                )
        );

    /// <summary>
    /// At 37 three categories are finished and the fourth is open. At 105 ten are finished but only
    /// nine ticked, and at 1200 twelve of the 120 go without a tick.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(37, 4, 3)]
    [InlineData(105, 11, 9)]
    [InlineData(1200, 120, 108)]
    public void The_map_is_open_up_to_the_frontier_and_ticks_all_but_a_citys_last_cell(
        int frontier,
        int open,
        int ticked
    )
    {
        using var game = TestGame.Start(level: frontier);

        // Going into a category and back makes the test read the map as it is after a return.
        game.Tap("Map").Tap("Category 1").Tap("Back");

        Assert.Equal(Enumerable.Range(0, 120), Categories.Select(cell => cell.levelNo));
        Assert.Equal(
            Enumerable.Range(0, open),
            Categories.Where(cell => cell.levelButton.Interactable).Select(cell => cell.levelNo)
        );
        Assert.Equal(120 - open, Categories.Count(cell => cell.lockIcon.IsLive));
        Assert.Equal(ticked, Categories.Count(cell => cell.checkIcon.IsLive));
        Assert.True(game.Sees("PARIS") && game.CanTap("Category 120"));
    }

    /// <summary>
    /// In the category being played a solved puzzle shows only its tick, the next one its number,
    /// and later ones a lock. In a finished category each puzzle has both number and tick.
    /// </summary>
    [Theory]
    [InlineData("Category 4", "✓ ✓ ✓ ✓ ✓ ✓ ✓ 8 # #")]
    [InlineData("Category 2", "1✓ 2✓ 3✓ 4✓ 5✓ 6✓ 7✓ 8✓ 9✓ 10✓")]
    public void A_categorys_puzzles_show_how_far_the_player_has_come(string category, string expected)
    {
        using var game = TestGame.Start(level: 37);

        game.Tap("Map").Tap(category);

        Assert.Equal(expected, Puzzles);
    }

    [Fact]
    public void Only_an_open_puzzle_starts_and_the_board_leads_back_to_the_map()
    {
        using var game = TestGame.Start(level: 137);

        // Level 137 lies in Category 14, so Category 15 is locked and the tap must leave the map
        // showing.
        game.Tap("Map").Tap("Category 15");
        Assert.Equal(Header.MenuState.Level, game.State);
        // Puzzle 9 is level 138, one past the frontier, and must not start. Puzzle 3 is level 132,
        // a replay that leaves the frontier at 137.
        game.Tap("LEVEL 14").Tap("Puzzle 9");
        Assert.Equal(Header.MenuState.Puzzle, game.State);
        game.Tap("Puzzle 3").Advance(3);
        Assert.Equal(
            (Header.MenuState.Game, 132, 137),
            (game.State, GameManager.instance.selectedCategoryID, game.Frontier)
        );

        game.Tap("Back").TapKey("YES");
        Assert.True(game.CanTap("Category 1"));
    }

    [Theory]
    [InlineData(LanguageCodes.Arabic)]
    [InlineData(LanguageCodes.Russian)]
    public void Every_cell_has_a_caption_that_fits(string language)
    {
        using var game = TestGame.Start(level: 37, language: language);

        game.Tap("Map");

        // The pattern also fails for a cell without a text object.
        Assert.All(Categories, cell => Assert.True(cell.textMeshText is { Text.Length: > 0, Overflows: false }));
    }
}
