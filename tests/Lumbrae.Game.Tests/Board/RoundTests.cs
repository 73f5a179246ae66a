/*
 * Plays rounds on a TestGame by finding words, tapping buttons and letting time pass, then checks
 * the board, the word list, the coins and the menu. Each test starts a game of its own and
 * disposes of it. Tests that need known words deal them through toPuzzle or Deal, and a Step
 * follows before the result is read; the others take whatever words the level holds.
 */
namespace Lumbrae.Game.Tests.Board;

public class RoundTests
{
    [Fact]
    public void A_classic_round_is_played_by_dragging_and_hands_over_once_after_the_confetti()
    {
        using var game = TestGame.Start().Play();
        var words = game.WordsLeft;
        Assert.All(
            [.. words, GameManager.instance.currentPuzzleData!.category, $"0/{words.Length}"],
            text => Assert.True(game.Sees(text), text)
        );

        game.Find(words[0]);
        Assert.True(game.Sees($"1/{words.Length}"));
        game.SolveBoard();

        Assert.Equal(words.Length, game.Board.lineAccum.Shown().Length);
        Assert.All(game.Board.words, word => Assert.True(word.listed!.trLine.Active));
        // Counted with its last word, and shown as complete once the confetti has flown.
        Assert.Equal((1, words.Length, 0), (game.Frontier, LevelCompleteScene.instance.wordCount, game.Coins));
        // Escape during the confetti must neither open a dialog nor bring the next scene forward.
        // The two advances place the scene's arrival between 1.6 and 1.9 seconds after the board
        // is solved.
        game.Press(Key.Escape).Advance(1.6f);
        Assert.False(MessageDialog.instance.isShown || Driver.IsShown(LevelCompleteScene.instance.Node));
        game.Advance(0.3f);
        Assert.True(Driver.IsShown(LevelCompleteScene.instance.Node));
    }

    [Theory]
    [InlineData(31, 5, 5, 0)]
    [InlineData(41, 5, 5, 1)]
    [InlineData(83, 6, 6, 0)]
    [InlineData(146, 7, 7, 2)]
    [InlineData(207, 8, 7, 8)]
    [InlineData(1192, 13, 12, 13)]
    public void The_level_decides_the_size_of_the_board_and_how_many_words_are_hidden(
        int level,
        int columns,
        int rows,
        int hidden
    )
    {
        using var game = TestGame.Start(level: level).Play();

        Assert.Equal(new Ivec2(columns, rows), game.Board.cellDims);
        // The hidden words are the last ones of the list: with ten words and two hidden, indexes 8
        // and 9 read as underscores, one for each letter.
        Assert.Equal(
            game.WordsLeft.Select(
                (word, i) => i >= game.WordsLeft.Length - hidden ? new string('_', word.Length) : word
            ),
            game.HiddenList()
        );
    }

    [Fact]
    public void A_found_word_fills_its_letters_into_the_hidden_ones()
    {
        using var game = TestGame.Start().Play();
        game.Board.toPuzzle(5, 4, 1, ["TEA", "TATTOO", "BUS"], [], "TEST");
        game.Step();

        game.Find("TEA");

        // T and A from TEA fill all their places in TATTOO, while O stays hidden and BUS shares no
        // letter. The list does not keep the order in which the words were dealt.
        Assert.Equal(["___", "TATT__", "TEA"], game.HiddenList());
    }

    /// <summary>
    /// Levels count from 0, so 9 is the tenth. With the frontier at 10 that level is already done
    /// and pays nothing, and 8 is the ninth, which has no coin word.
    /// </summary>
    [Theory]
    [InlineData(9, 9, false, true)]
    [InlineData(9, 9, true, true)]
    [InlineData(10, 9, false, false)]
    [InlineData(8, 8, false, false)]
    public void Only_a_new_fifth_or_tenth_level_has_a_coin_word_and_pays_for_it(
        int frontier,
        int level,
        bool hinted,
        bool pays
    )
    {
        // The frontier and the level played are set apart, which allows an old level to be
        // replayed.
        using var game = TestGame.Start(level: frontier);
        (GameManager.instance.selectedCategory, GameManager.instance.selectedLevel) = (0, level);
        var coinWord = game.Play().Board.words.SingleOrDefault(word => word.isCoinWord);
        Assert.Equal(pays, coinWord is not null);
        // Until it is hinted or found, the coin word is the one word whose text is not shown.
        Assert.Equal(game.WordsLeft.Where(word => word != coinWord?.content), game.WordsLeft.Where(game.Sees));
        User.user_hints = 99;
        // A hint may go to another word, so hints are tapped until one reaches the coin word; the
        // 99 set above keep the loop supplied. The hinted case always has a coin word, hence the
        // !.
        while (hinted && coinWord!.item.numHints == 0)
            game.Tap("Hint");
        Assert.Equal(hinted || !pays, game.WordsLeft.All(game.Sees));

        game.SolveBoard().Advance(3);

        // The product is null without a coin word and then becomes 0; a coin word of five letters
        // pays 10.
        Assert.Equal(2 * coinWord?.content.Length ?? 0, game.Coins);
        Assert.Equal(pays, game.Sounds.Any(sound => sound.Contains("coin-word", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_seed_comes_before_the_generation_and_the_coin_word_right_after_it()
    {
        using var game = TestGame.Start(level: 9);
        var (board, level) = (game.Play().Board, GameManager.instance.currentPuzzleData!);
        var dealt = board.puzzle.state.cache!;

        // Running the generator again from the stored seed puts SharedRandom where it stood after
        // the board was made. The next draw must then be the index of the coin word, so nothing
        // may draw between this call and the last assertion.
        var again = PuzzleGen.gen(
            board.puzzleSeed,
            board.minPuzzleSizeX,
            [.. level.words],
            [.. level.extraWords],
            Localization.GetText("LANGS"),
            dealt.dims,
            new(0, 100),
            100,
            true
        )!;

        Assert.InRange(board.puzzleSeed, 100, 4999);
        Assert.Equal(again.cells, dealt.cells);
        Assert.Equal(SharedRandom.Next(again.solutions.Length), dealt.wordInvisibleIndex);
    }

    [Fact]
    public void The_first_coin_level_explains_itself_and_a_daily_round_there_has_no_coin_word()
    {
        using var game = TestGame.Start(level: 4).Play();
        Assert.True(game.SeesKey("CoinTutInfo"));

        // Level 4 would have a coin word, but the daily round dealt over it must not.
        game.TapKey("OK").Deal("ANT BEE", side: 7);

        Assert.Equal(new Ivec2(7, 7), game.Board.cellDims);
        Assert.DoesNotContain(game.Board.words, word => word.isCoinWord);
    }

    [Fact]
    public void A_level_whose_words_fit_nowhere_returns_to_the_menu_with_a_message()
    {
        using var game = TestGame.Start().Play();

        // Eight letters cannot lie on a grid of four by four, so no board can be made.
        game.Deal("ELEPHANT", side: 4).Advance(2);

        Assert.True(game.SeesKey("NO_PUZZLE"));
        Assert.Equal(Header.MenuState.Main, game.State);
        Assert.True(game.TapKey("OK").Play().Board.IsOpen);
    }

    [Fact]
    public void Leaving_in_mid_drag_leaves_nothing_on_the_next_board()
    {
        using var game = TestGame.Start(coins: 500).Play();
        var seed = game.Board.puzzleSeed;
        game.Find(game.WordsLeft[0]).Tap("Hint").Tap("Wind");
        // The pointer stays down while the menu opens and is released only there, so the board
        // never sees the end of this drag.
        game.DragCells(new(0, 0), new(1, 0), releases: false);

        Header.instance.ChangeState(Header.MenuState.Main);
        game.App.Input.PointerUp(Vector2.Zero);
        game.Advance(0.5f);
        game.Play();

        Assert.NotEqual(seed, game.Board.puzzleSeed);
        // Lines of found words and of hints are kept in two pools, and both must be empty on the
        // new board.
        Assert.Empty(game.Board.lineAccum.Shown().Concat(game.Board.lineAccumForhint.Shown()));
        Assert.False(game.Board.bs.cells.lineAnimatedWordBG.IsLive);
        Assert.True(game.Board.btnDelEmptyCells.Interactable);
        game.SolveBoard();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_button_that_solves_the_board_is_for_debug_mode_only(bool debug)
    {
        using var game = TestGame.Start(debug: debug).Play();

        Assert.Equal(debug, game.CanTap("Solve"));
        if (!debug)
            return;
        game.Tap("Solve").Advance(2);
        Assert.Equal(1, game.Frontier);
    }

    /// <summary>
    /// Each stem has 11 letters and gets one more, which makes 12, the longest word that the
    /// catalogue test allows. The level picks the list: 0 is the classic one and 1 the one with
    /// hidden words.
    /// </summary>
    [Theory]
    [InlineData(LanguageCodes.English, "WORKMANSHIP", 0, 36)]
    [InlineData(LanguageCodes.Russian, "ШИФРОВАЛЬЩИ", 1, 30)]
    [InlineData(LanguageCodes.Arabic, "المستشفياتص", 0, 36)]
    [InlineData(LanguageCodes.Arabic, "المستشفياتص", 1, 26)]
    public void Thirteen_of_the_longest_words_fit_the_card_in_reading_order(
        string language,
        string stem,
        int level,
        int smallestSize
    )
    {
        using var game = TestGame.Start(language: language).Play();
        var (board, letters) = (game.Board, Localization.GetText("LANGS").Distinct().Take(13));
        // No grid holds so many long words, so the list is given them directly.
        board.toPuzzle(1, 4, level, [stem[..3]], [], "TEST");
        game.Step();
        var puzzle = board.puzzle.state.cache!;
        // The three-letter deal above just provides a board and a cache; its solutions are
        // replaced here and the list is then laid out again by hand.
        puzzle.solutions = [.. letters.Select(letter => new PuzzleGen.Item(stem + letter, Ivec2.zero, Ivec2.one))];

        if (level == 0)
            board.fitClassic(puzzle, withCoinWord: false);
        else
            board.fitNewGameMode(puzzle);
        game.Step();

        var (list, rects) = (board.bs.scroll, board.words.Select(word => word.Entry.Node.ScreenRect).ToArray());
        // A rectangle overlaps itself, so a count of 1 means that it touches no other.
        Assert.All(rects, rect => Assert.True(list.Node.ScreenRect.Contains(rect) && rects.Count(rect.Overlaps) == 1));
        // The list is shrunk by scaling its content, so the size on screen is the font size times
        // that scale.
        Assert.InRange(list.Content.GetAll<Label>().First().FontSize * list.Content.Scale.X, smallestSize, 70);
        Assert.Equal(language == LanguageCodes.Arabic, rects[0].X > rects[1].X);
        var first = board.words[0].Entry.Node.GetAll<Label>().ToArray();
        // Hidden words have a label for each letter, and in Arabic the first must stand to the
        // right of the last. With a single label both are the same and the comparison is false.
        Assert.Equal(
            language == LanguageCodes.Arabic && level == 1,
            first[0].Node.ScreenRect.X > first[^1].Node.ScreenRect.X
        );
    }
}
