/*
 * Plays the daily puzzles through the screens: calendar, day, board and back. OpenCalendar starts
 * a game with its clock set to a given date, OpenToday opens the day held in Today, and Solve
 * plays one of its puzzles; they have to be called in that order. Progress is read from the
 * preferences and day records from files, both under a date and language key. Several tests write
 * these stores first to begin midway or with a bad record, then check screens, coins and network
 * requests.
 */
using Lumbrae.Game.Tests.Data;
using static Lumbrae.Game.Shell.Header;

namespace Lumbrae.Game.Tests;

public class DailyPuzzleTests
{
    private const string Today = "2028-03-10";
    /// <summary>
    /// Prefix of the preference keys of the day, and also the name of the file that holds its
    /// record.
    /// </summary>
    private const string Keys = Today + "-English";
    private const string Pull = "daily_puzzle/pull";

    /// <summary>
    /// Looked up at each use, because a restart replaces the game. The newest day comes first.
    /// </summary>
    private static DailyLevelItem[] Days => [.. GameManager.instance.dailyLevelGrid.Node.GetAll<DailyLevelItem>()];

    /// <summary>The day screen, a letter a puzzle: Done, Current or Locked.</summary>
    private static string Puzzles =>
        string.Concat(
            GameManager
                .instance.dailyPuzzleGrid.Node.GetAll<DailyPuzzleItem>()
                .Select(cell =>
                    (cell.checkImage.IsLive, cell.lockImage.IsLive, cell.puzzleButton.Interactable) switch
                    {
                        (true, false, true) => 'D',
                        (false, false, true) => 'C',
                        (false, true, false) => 'L',
                        _ => '?',
                    }
                )
        );

    [Fact]
    public void A_day_is_played_through_and_pays_once_without_touching_the_main_road()
    {
        // On the main road, this level has a coin word.
        using var game = OpenCalendar(level: 14);
        OpenToday(game);
        // The reward is known only once the day is open, since it is part of the day's record.
        var (coins, reward) = (game.Coins, User.dailyPuzzleJSON!.reward_amount);

        for (var solved = 1; solved <= 6; solved++)
        {
            // Checked before each round, so none of the first five puzzles may pay anything.
            Assert.Equal(coins, game.Coins);
            Solve(game, solved);
            // Solved puzzles are followed by one current and then locked ones, cut to six: after
            // two it is "DDCLLL", and after six no current one is left.
            Assert.Equal((new string('D', solved) + "CLLLLL")[..6], Puzzles);
            Assert.Equal(solved / 6f, Preferences.GetFloat(Keys + "-percentage"));
        }
        Assert.Equal((coins + reward, 14), (game.Coins, game.Frontier));

        // Solving the last puzzle again must neither pay nor move the progress past 6.
        Solve(game, 6);
        Assert.Equal((coins + reward, 6), (game.Coins, Preferences.GetInt(Keys + "-progress")));

        // A merged account can bring an earlier progress.
        Preferences.SetInt(Keys + "-progress", 5);
        // Progress goes from 5 to 6 once more, so the payment has to be remembered apart from the
        // progress.
        Solve(game, 6);
        Assert.Equal(coins + reward, game.Coins);

        game.Press(Key.Escape);
        Assert.Equal([Today], Days.Where(day => day.checkIcon.IsLive).Select(day => day.date));
        game.Press(Key.Escape).Play();
        // The daily rounds must not have used up the coin word of level 14.
        Assert.Single(game.Board.words, word => word.isCoinWord);
        game.Restart();
        Assert.Equal(coins + reward, game.Coins);
    }

    [Fact]
    public void The_board_has_the_size_and_words_of_the_record_and_leaving_it_changes_nothing()
    {
        using var game = OpenCalendar();
        string[] words = ["COMET", "GALAXY", "ORBIT", "PLANET", "RAY", "STAR"];
        var puzzle = new DailyPuzzleData
        {
            size_col = "7",
            size_row = "6",
            words = [.. words.Select(word => new DailyWord { w = word }), new() { w = "SUN", extra = true }],
        };
        // Stored before the day is opened, so the game reads this record instead of pulling one.
        ServerClient.SaveBinary(new() { size = 1, puzzles = [puzzle] }, Keys);

        OpenToday(game).Tap("PUZZLE 1").AdvanceUntil(() => game.Board.IsOpen);

        Assert.Equal(new Ivec2(7, 6), game.Board.cellDims);
        // SUN is an extra word, so it is not among the words that have to be found.
        Assert.Equal(words, game.WordsLeft);

        game.Advance(2);
        game.Press(Key.Escape).TapKey("YES");
        // The record holds a single puzzle, so an unsolved day shows just "C".
        Assert.Equal((MenuState.DailyPuzzle, "C"), (game.State, Puzzles));
    }

    [Fact]
    public void Escape_and_the_header_do_nothing_after_the_last_word()
    {
        using var game = OpenCalendar();
        OpenToday(game).Tap("PUZZLE 1").Advance(2);

        // The round is over but the day screen has not come yet. Input in this gap must open
        // neither the leave dialog nor the menu, or it would get in the way of the change of
        // screen.
        game.SolveBoard()
            .Press(Key.Escape)
            .Tap(Header.instance.backButton)
            .Tap(Header.instance.backtoMenuButton)
            .Tap(Header.instance.menuImage);

        Assert.False(MessageDialog.instance.isShown || Header.instance.menuOpen);
        game.AdvanceUntil(() => game.State == MenuState.DailyPuzzle);
        Assert.Equal("DCLLLL", Puzzles);
    }

    [Fact]
    public void The_reward_is_kept_when_the_program_closes_while_it_is_shown()
    {
        using var game = OpenCalendar();
        // Five puzzles count as solved, so the sixth is open and completes the day.
        Preferences.SetInt(Keys + "-progress", 5);
        OpenToday(game).Tap("PUZZLE 6");
        var owed = game.Coins + User.dailyPuzzleJSON!.reward_amount;

        game.SolveBoard().AdvanceUntil(() => game.State == MenuState.DailyPuzzle);
        // The day screen is up but the reward is still being shown, so the coins must have been
        // stored before that display ends.
        game.Restart();

        Assert.Equal(owed, game.Coins);
    }

    /// <summary>
    /// Both moments lie after the last word and before the day screen. Puzzle 6 completes the day
    /// and has to pay, while puzzle 3 must be counted without a payment.
    /// </summary>
    [Theory]
    [InlineData(6, 1.0f, false)]
    [InlineData(6, 1.0f, true)]
    [InlineData(6, 2.2f, true)]
    [InlineData(3, 1.0f, false)]
    [InlineData(3, 2.2f, true)]
    public void A_round_ended_by_a_kill_or_a_close_before_the_day_screen_is_counted_and_the_day_paid_once(
        int puzzle,
        float seconds,
        bool killed
    )
    {
        using var game = OpenCalendar();
        Preferences.SetInt(Keys + "-progress", puzzle - 1);
        OpenToday(game).Tap($"PUZZLE {puzzle}");
        var (coins, reward) = (game.Coins, User.dailyPuzzleJSON!.reward_amount);
        var paid = coins + (puzzle == 6 ? reward : 0);

        game.SolveBoard().Advance(seconds);
        // Makes sure that the round is cut short where intended; on the day screen the case would
        // prove nothing.
        Assert.Equal(MenuState.DailyGame, game.State);
        if (killed)
            game.Kill();
        else
            game.Restart();

        Assert.Equal(paid, game.Coins);
        Assert.Equal(
            (puzzle, puzzle / 6f),
            (Preferences.GetInt(Keys + "-progress"), Preferences.GetFloat(Keys + "-percentage"))
        );
        // A second kill follows at once, so what the first start recovered must itself be stored
        // and must not be paid again.
        game.Kill();
        game.Tap(GameManager.instance.dailyPuzzleButton);
        OpenToday(game);
        Assert.Equal((new string('D', puzzle) + "CLLLLL")[..6], Puzzles);
        // Replays the puzzle that was cut short. For puzzle 6 this would pay a second time if the
        // payment had not been recorded.
        Solve(game, puzzle);
        Assert.Equal(paid, game.Coins);
    }

    [Fact]
    public void Offline_a_pulled_day_opens_from_its_file_and_another_asks_for_a_connection()
    {
        using var game = OpenCalendar();
        OpenToday(game);
        // The day has been pulled and stored by now, so it can open without a network.
        game.Restart(() => game.Host.IsNetworkReachable = false);

        game.Tap(GameManager.instance.dailyPuzzleButton).Tap("2028-03-09");
        Assert.True(game.SeesKey("INTERNETCONNECTIONISREQUIRED"));
        game.TapKey("CANCEL").Tap(Today);

        Assert.Equal("CLLLLL", Puzzles);
        // The one request dates from before the restart; opening the stored day must not send
        // another.
        Assert.Equal($"GET /{Pull}/?days={Today}&lang=English", Assert.Single(game.Host.Network.SentTo(Pull)).Line);
    }

    [Fact]
    public void A_cached_day_without_words_is_pulled_again()
    {
        using var game = OpenCalendar();
        // The file exists and can be read, but its puzzle has no words, so it may not count as a
        // cached day.
        ServerClient.SaveBinary(new() { size = 1, puzzles = [new() { words = [] }] }, Keys);

        OpenToday(game);

        Assert.Equal("CLLLLL", Puzzles);
    }

    [Fact]
    public void A_day_that_arrives_late_is_kept_but_does_not_take_over_another_days_round()
    {
        using var game = OpenCalendar();
        OpenToday(game).Tap("PUZZLE 1").AdvanceUntil(() => game.Board.IsOpen);

        // As when a sync reply took the busy overlay away, and the player went on.
        ServerClient.PullDay("2028-03-09");
        game.Step(2);

        // The late reply must leave the open day alone, as the running round counts towards it.
        Assert.Equal((MenuState.DailyGame, Today), (game.State, User.dailyPuzzleJSON!.date));
        // The late day is still stored with its six puzzles, ready to be opened later.
        Assert.Equal(6, ServerClient.LoadBinary("2028-03-09-English").size);
    }

    /// <summary>
    /// A word of 40 letters fits on no board, and a puzzle whose one word is extra has nothing to
    /// solve.
    /// </summary>
    [Theory]
    [InlineData(40, false)]
    [InlineData(3, true)]
    public void A_cached_day_with_a_puzzle_that_cannot_be_played_is_set_aside_and_pulled_again(int length, bool extra)
    {
        using var game = OpenCalendar();
        var unplayable = new DailyPuzzleData { words = [new() { w = new('A', length), extra = extra }] };
        // The bad puzzle is the second one, while the first is playable and is the one tapped. The
        // whole day has to be checked before any of it is used.
        ServerClient.SaveBinary(
            new() { size = 2, puzzles = [new() { words = [new() { w = "SUN" }] }, unplayable] },
            Keys
        );
        var file = Path.Combine(game.Host.DataFolder, Keys);
        // Read before the day is opened, because the new pull writes to the same file name.
        var cached = File.ReadAllBytes(file);

        OpenToday(game).Tap("PUZZLE 1").AdvanceUntil(() => game.Board.IsOpen);

        Assert.Equal(cached, File.ReadAllBytes(file + ".damaged"));
        Assert.Equal(6, ServerClient.LoadBinary(Keys).size);
        Assert.Single(game.Host.Network.SentTo(Pull));
    }

    [Fact]
    public void The_servers_list_of_dates_opens_the_calendar()
    {
        using var game = TestGame.Start(online: true);

        GameManager.instance.ShowLoadingScreen();
        GameManager.instance.GetDailyPuzzleCalendar();
        game.Advance(2);

        // The list from the server has to name the same dates in the same order as the cards, with
        // six puzzles a day.
        Assert.Equal(Days.Select(day => (day.date, 6)), User.calendar!.Select(day => (day.date!, day.puzzle_size)));
        Assert.Equal((MenuState.DailyLevel, true, false), (game.State, game.CanTap(Days[0].date), game.CanTap("Play")));
    }

    /// <summary>
    /// Today is one of the thirty: ten days in March and twenty in February, which has 29 days in
    /// 2028. Nothing is listed before 2017-09-20, so five days later there are six cards.
    /// </summary>
    [Theory]
    [InlineData(Today, 30, "2028-02-10")]
    [InlineData("2017-09-25", 6, "2017-09-20")]
    public void The_calendar_goes_back_thirty_days_but_not_past_the_first(string today, int count, string last)
    {
        using var game = OpenCalendar(today, online: false);

        Assert.Equal((count, today, last), (Days.Length, Days[0].date, Days[^1].date));
    }

    /// <summary>
    /// The bar moves in whole tenths, cut down, so 0.59 shows 5. A share of 0.99 already counts as
    /// full and gets its tick. A full crown share alone gives no crown while the day is unfinished.
    /// </summary>
    [Theory]
    [InlineData(0.59f, 1, 5, false, false)]
    [InlineData(0.99f, 0, 10, true, false)]
    [InlineData(1, 1, 10, true, true)]
    public void A_calendar_card_shows_how_far_its_day_is(
        float share,
        float crown,
        int tenths,
        bool isChecked,
        bool isCrowned
    )
    {
        using var game = OpenCalendar(online: false);
        Preferences.SetFloat(Keys + "-percentage", share);
        Preferences.SetFloat(Keys + "-crownPercentage", crown);

        // The cards take their values when the screen is filled, so it has to be filled again
        // after the preferences change.
        GameManager.instance.PopulateDailyPuzzleLevelScreen();

        var card = Days[0];
        Assert.Equal(tenths / 10f, card.progressBar.mask.Width / card.progressBar.Node.Width, 0.001f);
        Assert.Equal((isChecked, isCrowned), (card.checkIcon.IsLive, card.crown.IsLive));
    }

    /// <summary>
    /// Either spelling of the field is accepted. A text that is no number and a negative one leave
    /// the width at 6, and 4000 is limited to 13.
    /// </summary>
    [Theory]
    [InlineData("8", null, 8)]
    [InlineData(null, "7", 7)]
    [InlineData("wide", "-3", 6)]
    [InlineData("4000", null, 13)]
    public void A_board_gets_a_playable_width_from_any_record(string? width, string? otherSpelling, int columns) =>
        Assert.Equal(
            columns,
            new DailyPuzzleData
            {
                size_col = width,
                sizeCol = otherSpelling,
                words = [new() { w = "CORAL" }],
            }
                .BoardSize()
                .x
        );

    /// <summary>
    /// A leading zero makes no difference, and a month past 12 gives a dash. June and July in
    /// Azerbaijanese would both be cut to İYU, so they stay whole.
    /// </summary>
    [Theory]
    [InlineData("English", "07", "JUL")]
    [InlineData("Turkish", "7", "TEMMUZ")]
    [InlineData("English", "13", "-")]
    [InlineData("Azerbaijanese", "08", "AVQ")]
    [InlineData("Azerbaijanese", "6", "İYUN")]
    [InlineData("Azerbaijanese", "7", "İYUL")]
    public void Months_are_cut_to_three_letters_except_in_Turkish_and_where_two_would_look_alike(
        string language,
        string month,
        string text
    )
    {
        using var game = TestGame.Start(language: language);

        Assert.Equal(text, GameManager.instance.GetMonthText(month, acronym: true));
    }

    /// <summary>
    /// Noon UTC falls on the same date in time zones less than twelve hours away. The clock is set
    /// in prepare, so the game has the date before the calendar is opened.
    /// </summary>
    private static TestGame OpenCalendar(string today = Today, bool online = true, int level = 0)
    {
        var noon = DateTimeOffset.Parse(today + "T12:00Z", System.Globalization.CultureInfo.InvariantCulture);
        var game = TestGame.Start(level: level, online: online, prepare: game => game.Host.Clock.Set(noon));
        return game.Tap(GameManager.instance.dailyPuzzleButton);
    }

    /// <summary>
    /// Needs the calendar on screen with a card for Today. The two seconds leave time for a pull
    /// and its reply.
    /// </summary>
    private static TestGame OpenToday(TestGame game)
    {
        game.Tap(Today).Advance(2);
        return game;
    }

    /// <summary>Plays a puzzle of the open day, and waits for any reward to be shown.</summary>
    private static void Solve(TestGame game, int number)
    {
        game.Tap($"PUZZLE {number}").SolveBoard().AdvanceUntil(() => game.State == MenuState.DailyPuzzle);
        game.Advance(3);
    }
}
