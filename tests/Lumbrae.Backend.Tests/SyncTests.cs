/*
 * Checks how flushed lines change a player's balance, credits and puzzle progress. Flush sends
 * lines and returns the balance, Echo reports progress directly, and LogIn shows the resulting
 * states. A line counts once: the server remembers the latest lines of each device and skips those
 * that come again, so many tests resend a line and read from the balance whether it was taken as
 * new.
 */
using static Lumbrae.Backend.Tests.Player;

namespace Lumbrae.Backend.Tests;

public sealed class SyncTests : ServerTest
{
    [Fact]
    public async Task The_balance_follows_coin_lines_and_ignores_a_flush_that_comes_again()
    {
        var player = await Register();
        // The hint line carries a balance of 3, which must not replace the 70 coins of the line
        // before it.
        string[] flush = [Line(50, 50), Line(20, 70), Line(1, 3, name: "hint")];

        Assert.Equal(70, await player.Flush(flush));
        Assert.Equal(75, await player.Flush([.. flush, Line(5, 75)]));
        await Restart();
        // The lines seen are remembered on disk: had the restart lost them, this would bring the
        // balance back to 70.
        Assert.Equal(75, await player.Flush(flush));
    }

    [Fact]
    public async Task Equal_lines_of_one_flush_or_of_two_devices_all_count()
    {
        var (player, other) = (await Register(), await Register());

        // If the third line were dropped as a copy of the first, the balance would stay at the 0
        // of the second.
        Assert.Equal(50, await player.Flush(Line(50, 50), Line(-50, 0), Line(50, 50)));
        Assert.Equal(50, await other.Flush(Line(50, 50)));

        // Sent again with one more, only that one is new.
        Assert.Equal(0, await player.Flush(Line(50, 50), Line(-50, 0), Line(50, 50), Line(-50, 0)));
    }

    [Fact]
    public async Task A_refused_flush_leaves_nothing_behind()
    {
        var player = await Register();

        // The first line is valid and the 7 is not, so the flush is refused as a whole.
        var answer = await player.Http.Post("sync/", $$"""{"transactions": [{{Line(50, 50)}},7]}""");

        Assert.Equal((400, 0), (answer.Status, Coins(await player.LogIn())));
        // The line still counts as new; had the refused flush been remembered, the balance would
        // stay 0.
        Assert.Equal(50, await player.Flush(Line(50, 50)));
    }

    [Fact]
    public async Task Only_the_latest_lines_are_remembered()
    {
        var player = await Register();
        // Fills the memory with 5,000 lines, so that the next one pushes out the line with balance
        // 1.
        await player.Flush([.. Enumerable.Range(1, 5000).Select(balance => Line(1, balance))]);
        await player.Flush(Line(1, 5001));

        // Balance 2 is still remembered, so nothing changes. Balance 1 is forgotten, is booked as
        // new and sets the balance to 1. In the other order, booking 1 would push out 2 first.
        Assert.Equal(5001, await player.Flush(Line(1, 2)));
        Assert.Equal(1, await player.Flush(Line(1, 1)));
    }

    /// <summary>
    /// Each row reaches one limit: 5,001 short lines pass the 5,000 that are kept but stay under 2
    /// MiB, while 600 lines of about 4,000 bytes pass 2 MiB.
    /// </summary>
    [Theory]
    [InlineData(5_001, 0)]
    [InlineData(600, 3_800)]
    public async Task One_long_flush_leaves_only_its_latest_lines_remembered(int count, int padding)
    {
        var player = await Register();
        await player.Flush([.. Enumerable.Range(1, count).Select(Padded)]);

        // 2 MiB holds some 500 of the padded lines.
        Assert.Equal(count, await player.Flush(Padded(count - 400)));
        // The first line has been dropped in both cases, so it counts as new and sets the balance
        // to 1.
        Assert.Equal(1, await player.Flush(Padded(1)));

        // The balance keeps the lines different from each other, while padding sets their length.
        string Padded(int balance) =>
            Line(1, balance).Replace("\"type\":null", $"\"type\":\"{new string('x', padding)}\"");
    }

    [Fact]
    public async Task A_credit_is_listed_until_its_own_user_books_it()
    {
        var (player, other) = (await Register(), await Register());
        var (first, second) = (Server.Grant(player.UserId, 100), Server.Grant(player.UserId, 50));

        // The id alone does not book a credit: the other user's line leaves it on the list of the
        // player it was granted to.
        await other.Flush(Line(100, 100, id: first));
        Assert.Empty(await Listed(other));
        Assert.Equal([(first, "coin", 100), (second, "coin", 50)], await Listed(player));

        await player.Flush(Line(100, 100, id: first));
        Assert.Equal([(second, "coin", 50)], await Listed(player));
        // No user has the id 99, and a grant to an unknown user throws.
        Assert.Throws<ArgumentException>(() => Server.Grant(userId: 99, 100));

        static async Task<IEnumerable<(int, string, int)>> Listed(Player player) =>
            (await player.Http.Get("sync/"))
                .Json.AsArray()
                .Select(item => ((int)item!["id"]!, (string)item["resource"]!, (int)item["amount"]!));
    }

    /// <summary>
    /// A state names the last finished puzzle, a line the next one. Level lines count categories
    /// from 1, so 5 and 7 give 4/6; purchase and spin_reward lines count from 0, so 4 and 7 give
    /// 4/6 as well. Puzzle 0 steps back to puzzle 9 of the level before, so 4 and 0 give 3/9. At
    /// the very start nothing is finished, and a daily line does not touch these states.
    /// </summary>
    [Theory]
    [InlineData(""" "id":0,"reason":"level","category":5,"puzzle":7 """, "English 4/6")]
    [InlineData(""" "id":9,"reason":"purchase","category":4,"puzzle":7 """, "English 4/6")]
    [InlineData(""" "reason":"spin_reward","category":4,"puzzle":0 """, "English 3/9")]
    [InlineData(""" "id":0,"reason":"first_login","category":1,"puzzle":0 """, "")]
    [InlineData(""" "reason":"daily","level":3,"category":0,"puzzle":8 """, "")]
    public async Task Each_kind_of_line_tells_the_last_finished_puzzle_in_its_own_way(string members, string states)
    {
        var player = await Register();

        await player.Flush($$"""{{{members}},"name":"coin","resource":5,"lang":"English"}""");

        Assert.Equal(states, Describe((await player.LogIn())["states"]));
    }

    [Fact]
    public async Task Echoes_and_analytics_rows_move_progress_forward_per_language()
    {
        var player = await Register();

        await Echo(player, "3", 4, "Turkish");
        // An echo gives the finished puzzle as it is, and 1/9 lies behind 3/4, so it is ignored.
        // The analytics row below counts like a level line: level 3 and puzzle 0 become 1/9.
        await Echo(player, "1", 9, "Turkish");
        await Analytics.Post(
            "classes/progress",
            $$"""{"user_id":{{player.UserId}},"language":"English","level":3,"puzzle":0}"""
        );

        Assert.Equal("English 1/9, Turkish 3/4", Describe((await player.LogIn())["states"]));
    }

    [Fact]
    public async Task A_flush_moves_the_states_as_its_lines_would_one_by_one_within_the_users_share()
    {
        var player = await Register();
        await Echo(player, "2024-03-09", 2, "English", daily: "true");
        // With the day echoed above, these 499 languages make 500 states, the most a user may
        // have. The last is Language(498), which is "Late" since 498 is 19 × 26 + 4.
        await player.Flush([.. Enumerable.Range(0, 499).Select(n => Line(1, 1, category: 2, lang: Language(n)))]);

        // Zulu takes the last place from the day, Yoruba finds none, and each language keeps its furthest puzzle.
        await player.Flush(
            Line(1, 1, category: 4, lang: Language(0)),
            Line(1, 1, category: 3, lang: "Zulu"),
            Line(1, 1, category: 3, lang: "Yoruba"),
            Line(1, 1, category: 6, lang: "Zulu"),
            Line(1, 1, category: 2, lang: Language(0))
        );

        var states = Describe((await player.LogIn())["states"]).Split(", ");
        Assert.Equal(500, states.Length);
        Assert.Equal(["Laaa 2/9", "Laab 0/9"], states[..2]);
        Assert.Equal(["Late 0/9", "Zulu 4/9"], states[^2..]);
        // The empty list shows that the day's state was the one that made room for Zulu.
        Assert.Equal("[]", (await player.Http.Get("user_progress_list/?daily=true&last=30")).Text);
    }

    [Fact]
    public async Task The_daily_list_holds_the_latest_days_and_no_main_road()
    {
        var player = await Register();
        await Echo(player, "3", 4, "English");
        // The days arrive out of order, so the list must sort them, newest first, before it is cut
        // to two.
        foreach (var day in new[] { "2024-03-09", "2024-03-01", "2024-03-10" })
            await Echo(player, day, 2, "English", daily: "true");

        var list = (await player.Http.Get("user_progress_list/?daily=true&last=2")).Json;

        Assert.Equal("English 2024-03-10/2, English 2024-03-09/2", Describe(list));
        Assert.True((bool)list[0]!["daily"]!);
        Assert.Equal("English 3/4", Describe((await player.LogIn())["states"]));
    }

    [Fact]
    public async Task The_daily_transaction_is_the_last_line_with_that_reason()
    {
        var player = await Register();
        // The reply is compared with this exact text, so the line has to be kept as it was sent.
        var daily = Line(0, 50).Replace("\"reason\":\"level\"", "\"reason\":\"daily\"");

        await player.Flush(daily, Line(5, 55));

        Assert.Equal(daily, (await player.Http.Get("transaction/daily/")).Text);
    }

    /// <summary>
    /// daily is inserted as a bare JSON literal and must be "true" or "false". level is sent as a
    /// string: a number on the main road, a date for a daily puzzle.
    /// </summary>
    private static Task<Answer> Echo(Player player, string level, int puzzle, string lang, string daily = "false") =>
        player.Http.Post(
            "user_progress/",
            $$$"""{"daily":{{{daily}}},"level":"{{{level}}}","puzzle":{{{puzzle}}},"lang":"{{{lang}}}","resource_usage":{"letters":null}}"""
        );
}
