/*
 * Checks what the game keeps of the daily puzzles and the calendar that a server sends. PullDay in
 * DataKit shows the loading screen and then asks for the day, so each outcome, good or bad, must
 * also hide the indicator and give the input back. A sound day ends up in a file named after its
 * date and language, which LoadBinary reads. Days that are unsound, too long, refused or never
 * answered must leave no file or free the input in time.
 */
using static Lumbrae.Game.Tests.Data.DataKit;

namespace Lumbrae.Game.Tests.Data;

public class DayPullTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pulled_day_is_kept_for_good_or_for_this_run_when_the_disk_is_full(bool diskIsFull)
    {
        using var game = TestGame.Start(online: true);
        if (diskIsFull)
            game.Host.Disk.FailAfter(0);

        PullDay("2019-06-01");
        game.Step(2);
        // The pulled day can be read in this run even when nothing could be written. After the
        // restart only the disk is left, so a failed write then shows as a day of size 0.
        Assert.Equal(
            6,
            ServerClient.LoadBinary("2019-06-01-English").puzzles!.Count(puzzle => puzzle.words!.Count > 0)
        );
        game.Restart();

        Assert.Equal(diskIsFull ? 0 : 6, ServerClient.LoadBinary("2019-06-01-English").size);
    }

    /// <summary>
    /// The rows give a date that does not exist, a date that climbs out of the folder, an unknown
    /// language, a negative reward, a puzzle whose one word is an extra, and an empty object. Only
    /// the empty object counts as a day that was not found and tells the player so.
    /// </summary>
    [Theory]
    [InlineData("2019-06-01", "2019-02-30")]
    [InlineData("2019-06-01", "2019/../2019-06-01")]
    [InlineData("English", "Klingon")]
    [InlineData("100", "-100")]
    [InlineData("\"extra\":false", "\"extra\":true")]
    [InlineData(Day, "{}")]
    public void A_day_that_is_absent_or_unsound_leaves_no_file_and_frees_the_input(string sound, string faulty)
    {
        using var game = Scripted(network => network.Reply("daily_puzzle/pull", Day.Replace(sound, faulty)));

        PullDay("2019-06-01");
        game.Advance(2);

        Assert.Empty(Directory.GetFileSystemEntries(game.Host.DataFolder, "2019*"));
        Assert.True(GameManager.instance.userInteractionEnabled);
        Assert.Equal(faulty == "{}", game.SeesKey("DAILY_PUZZLE_NOT_FOUND"));
    }

    [Theory]
    [InlineData(6, 20, true)]
    [InlineData(101, 1, false)]
    [InlineData(1, 501, false)]
    public void A_day_of_more_puzzles_or_words_than_a_day_can_have_is_not_kept(int puzzles, int words, bool kept)
    {
        var wordList = string.Join(',', Enumerable.Repeat("""{"w":"CAT","extra":false}""", words));
        var puzzle = $$"""{"no":1,"the_word":"Pets","size_col":"6","size_row":"6","words":[{{wordList}}]}""";
        // Keeps the head of Day up to its puzzles and writes a new list behind it. The size in the
        // head stays 1, so the row of 6 puzzles shows that a different size does not make the day
        // unsound.
        var day =
            Day[..Day.IndexOf("[{", StringComparison.Ordinal)]
            + $"[{string.Join(',', Enumerable.Repeat(puzzle, puzzles))}]}}";
        using var game = Scripted(network => network.Reply("daily_puzzle/pull", day));

        PullDay("2019-06-01");
        game.Advance(2);

        Assert.Equal(kept, File.Exists(game.PathOf("2019-06-01-English")));
        Assert.True(GameManager.instance.userInteractionEnabled);
    }

    [Theory]
    [InlineData(1_000, true)]
    [InlineData(1_001, false)]
    public void A_calendar_of_more_days_than_the_bound_is_not_taken(int days, bool taken)
    {
        var day = """{"date":"2019-06-01","puzzle_size":6}""";
        using var game = Scripted(network =>
            network.Reply("daily_puzzle/get_dates", $"[{string.Join(',', Enumerable.Repeat(day, days))}]")
        );

        ServerClient.PullCalendar();
        game.Advance(1);

        // A calendar of 1,001 days is dropped whole, not cut to 1,000: the field stays null and
        // the daily screen does not open.
        Assert.Equal(taken ? days : null, User.calendar?.Length);
        Assert.Equal(taken, game.State == Header.MenuState.DailyLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_day_that_is_refused_or_never_comes_frees_the_input_as_soon_as_that_is_known(bool never)
    {
        using var game = TestGame.Start(online: true);
        if (never)
            game.Host.Network.Hang("daily_puzzle/pull");
        else
            game.Host.Network.Reply("daily_puzzle/pull", "<html>", 502);

        PullDay("2019-06-01");
        // A request without an answer is given up between 19.5 and 20.5 seconds, so the indicator
        // is still on at the first check. The 502 must have cleared it within half a second.
        game.Advance(never ? 19.5f : 0.5f);
        Assert.Equal(never, GameManager.instance.busyIndicator.Node.Active);
        game.Advance(1);

        Assert.False(GameManager.instance.busyIndicator.Node.Active);
        Assert.True(GameManager.instance.userInteractionEnabled);
    }
}
