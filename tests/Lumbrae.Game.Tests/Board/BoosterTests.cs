/*
 * Checks what the Hint and Wind boosters do to the board and what they cost. The tests deal boards
 * with chosen words in a TestGame, tap the boosters by name, and read the result from the cells,
 * the hint lines and the coins. A use takes from the stock first and then costs 100 coins for a
 * hint or 200 for the wind.
 */
namespace Lumbrae.Game.Tests.Board;

public class BoosterTests
{
    /// <summary>
    /// With one hint in stock and 101 coins, the first press takes the stock, the second pays 100
    /// and the third finds 1 coin, which is too little. Exactly 100 coins buy no hint, while
    /// exactly 200 buy a wind. The wind is used only once however much is left, since after it no
    /// filler remains to blow away.
    /// </summary>
    [Theory]
    [InlineData("Hint", 2, 0, 2, 0)]
    [InlineData("Hint", 1, 101, 2, 1)]
    [InlineData("Hint", 0, 100, 0, 100)]
    [InlineData("Wind", 2, 500, 1, 500)]
    [InlineData("Wind", 0, 200, 1, 0)]
    [InlineData("Wind", 0, 199, 0, 199)]
    public void Three_presses_use_the_stock_first_and_then_the_coins(
        string booster,
        int stock,
        int coins,
        int uses,
        int coinsLeft
    )
    {
        using var game = TestGame.Start(coins);
        var button = game.Play().Deal("BEETLE WASP").Board.Node.Find(booster)!;
        User.user_hints = User.user_winds = stock;
        // The caption is read from the live label, so a frame has to pass after the stock is set
        // directly.
        game.Step();
        var price = booster == "Hint" ? "100" : "200";
        Assert.Equal(stock > 0 ? $"{stock}" : price, Caption());

        game.Tap(booster).Tap(booster).Tap(booster);

        // A wind cannot be counted per press, so cells that are empty count as one use. Hints are
        // counted on BEETLE, whose six letters have room for three presses.
        var blown = game.Board.cells.Cast<BoardTessel.Cell>().Any(cell => cell.empty) ? 1 : 0;
        Assert.Equal((uses, coinsLeft), (game.Word("BEETLE").item.numHints + blown, game.Coins));
        Assert.Equal(stock > uses ? $"{stock - uses}" : price, Caption());

        string Caption() => button.GetAll<Label>().Single(label => label.IsLive).Text;
    }

    [Fact]
    public void Hints_uncover_word_after_word_and_each_line_goes_when_its_word_is_found()
    {
        using var game = TestGame.Start(coins: 5000).Play().Deal("ANT BEE WASP");

        // Hints fill the words in order: three go to ANT and two to BEE. Once BEE is found the
        // next goes to WASP, and of the last five only three find a letter. That makes 5 + 1 + 3 =
        // 9 paid hints.
        Hint(times: 5);
        AssertLines(("ANT", 3), ("BEE", 2));
        game.Find("BEE");
        Hint(times: 1);
        AssertLines(("ANT", 3), ("WASP", 1));
        game.Find("ANT");
        Hint(times: 5);
        AssertLines(("WASP", 4));

        // The last two presses had nothing left to uncover.
        Assert.Equal(5000 - 9 * 100, game.Coins);

        void Hint(int times)
        {
            for (var i = 0; i < times; i++)
                game.Tap("Hint");
        }

        // A line is recognised by its centre, which must lie halfway between the first and the
        // last uncovered letter, to within one unit. The order of the lines counts too.
        void AssertLines(params (string Word, int Letters)[] lines) =>
            Assert.Equal(
                lines.Select(line => (Centre(line.Word, 0) + Centre(line.Word, line.Letters - 1)) / 2),
                game.Board.lineAccumForhint.Shown().Select(line => line.Node.ScreenRect.Center),
                (a, b) => Vector2.Distance(a, b) < 1
            );

        Vector2 Centre(string word, int letter) => game.Board.cellIndexToScreenPoint(game.Word(word).CellOf(letter));
    }

    [Fact]
    public void The_wind_fades_exactly_the_filler_for_good()
    {
        using var game = TestGame.Start(coins: 200).Play().Deal("BEETLE WASP", extraWords: "MOTH");
        var (board, mask) = (game.Board, game.Board.puzzle.state.cache!.emptyCells);

        // These letters are still pulsing when the wind comes.
        game.DragCells(new(0, 9), new(9, 9), releases: false);
        game.Advance(0.1f);
        game.App.Input.PointerUp(board.cellIndexToScreenPoint(new(9, 9)));
        game.Tap("Wind").Advance(1);
        // Dragging across the board again must not give faded letters their colour or size back.
        game.DragCells(new(0, 0), new(9, 9));
        game.Advance(1);

        // DivRem turns 0 to 99 into the cells of the 10 by 10 board: 37 becomes (3, 7). Where the
        // mask is 1 the letter is filler and must be faded and shrunk; the others must look
        // untouched.
        foreach (var (x, y) in Enumerable.Range(0, 100).Select(i => Math.DivRem(i, 10)))
        {
            var letter = board.cells[x, y].txt;
            Assert.Equal(
                mask[x, y] == 1 ? (0.2f, 0.65f) : (1, 1),
                (letter.Color.A, MathF.Round(letter.Node.Scale.X, 3))
            );
        }
    }

    [Fact]
    public void The_wind_is_not_sold_when_it_could_do_nothing()
    {
        // The coins are just enough for one wind, so a sale on either board would show in the
        // final count.
        using var game = TestGame.Start(coins: 200).Play().Deal("AT", side: 2);
        Assert.False(game.CanTap("Wind"));

        game.Deal("ANT").SolveBoard().Tap("Wind");

        Assert.Equal(200, game.Coins);
    }
}
