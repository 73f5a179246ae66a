/*
 * Checks the daily puzzles, their calendar and the catalogue download against word catalogues that
 * the tests write themselves. The English one is in the server's folder before the server starts,
 * and single tests add more while it runs. Pull fetches one day as a registered player, and the
 * base class's Now decides which days exist.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumbrae.Backend.Tests;

public sealed class PuzzleTests : ServerTest
{
    /// <summary>Categories 0 to 7 have words of 3 to 12 letters that begin with their number; 8 has too few.</summary>
    private static readonly string Catalogue = JsonSerializer.Serialize(
        new
        {
            updated_at = 1000,
            is_valid = true,
            categories = Enumerable
                .Range(0, 9)
                .Select(n => new
                {
                    category = n,
                    words = Words(n, n == 8 ? "A" : "ABC").Take(n == 8 ? 2 : 30),
                    extra_words = Words(n, "AX"),
                }),
        }
    );

    /// <summary>
    /// xUnit runs this constructor before InitializeAsync, and the base class has already made the
    /// folder, so the server finds the English words when it starts.
    /// </summary>
    public PuzzleTests() => WriteCatalogue("English", Catalogue);

    [Fact]
    public async Task A_day_has_six_growing_puzzles_of_words_that_fit_each_from_its_own_category()
    {
        var day = await Pull(await Register(), "2024-03-10");
        var puzzles = day["puzzles"].AsArray();

        Assert.Equal(
            "English 2024-03-10 6 100 coin",
            $"{day["language"]} {day["date"]} {day["size"]} {day["reward_amount"]} {day["reward_type"]}"
        );
        Assert.Equal(
            "6x6 7x7 8x7 8x8 9x9 10x9",
            string.Join(' ', puzzles.Select(puzzle => $"{puzzle!["size_col"]}x{puzzle["size_row"]}"))
        );
        // The generated words begin with their category's digit, so six different values here,
        // with the prefix check below, show that the puzzles do not share a category.
        Assert.Distinct(puzzles.Select(puzzle => (string?)puzzle!["the_word"]));
        foreach (var puzzle in puzzles)
        {
            var words = puzzle!["words"]!
                .AsArray()
                .ToLookup(word => (bool)word!["extra"]!, word => (string)word!["w"]!);
            string[] all = [.. words[false], .. words[true]];

            // Five main words at least, and no more than the columns: five or six in the 6x6
            // puzzle. Category 8 offers only two words and so can never fill a puzzle.
            Assert.InRange(words[false].Count(), 5, Number(puzzle["size_col"]));
            Assert.NotEmpty(words[true]);
            // The words padded with A are in both of a category's lists, so this also checks that
            // none is used as a main and an extra word at once.
            Assert.Distinct(all);
            // X occurs only in the extra list, so a main word with an X would have come from the
            // wrong list.
            Assert.All(words[false], word => Assert.DoesNotContain('X', word));
            Assert.All(all, word => Assert.StartsWith((string?)puzzle["the_word"], word));
            Assert.All(all, word => Assert.InRange(word.Length, 3, Number(puzzle["size_row"])));
        }

        // The sizes are sent as JSON strings; the cast would throw if one came as a number.
        static int Number(JsonNode? text) => int.Parse((string)text!, CultureInfo.InvariantCulture);
    }

    [Fact]
    public async Task A_day_is_the_same_for_everyone_at_any_time_and_unlike_the_day_before()
    {
        var first = await Pull(await Register(), "2024-03-10");

        // A later clock, a new server process state and another player must not change the day, so
        // the whole reply is compared as text.
        Now = Now.AddDays(5);
        await Restart();
        var player = await Register();

        Assert.Equal(first.Text, (await Pull(player, "2024-03-10")).Text);
        Assert.NotEqual(first["puzzles"].ToJsonString(), (await Pull(player, "2024-03-09"))["puzzles"].ToJsonString());
    }

    /// <summary>
    /// The clock stands at 2024-03-10 23:00 UTC, so 2024-03-11 is tomorrow and still exists, while
    /// 2024-03-12 does not. A language must match its catalogue's name exactly, letter case
    /// included, and one word is enough for a day. A day that does not exist is still answered with
    /// 200, but with an empty object.
    /// </summary>
    [Theory]
    [InlineData("2017-09-19", "English", false)]
    [InlineData("2017-09-20", "English", true)]
    [InlineData("2024-03-11", "English", true)]
    [InlineData("2024-03-12", "English", false)]
    [InlineData("2024-03-10", "english", false)]
    [InlineData("2024-03-10", "x/../puzzles_English", false)]
    [InlineData("2024-03-10", "Tiny", true)]
    [InlineData("2024-03-10", "Wordless", false)]
    public async Task A_day_exists_from_the_first_until_tomorrow_in_a_language_with_words(
        string date,
        string language,
        bool exists
    )
    {
        WriteCatalogue("Tiny", """{"categories":[{"category":"Pets","words":["CAT"],"extra_words":[]}]}""");
        WriteCatalogue("Wordless", """{"categories":[]}""");

        var answer = await Pull(await Register(), date, language);

        Assert.Equal((200, exists), (answer.Status, answer.Text != "{}"));
    }

    [Theory]
    [InlineData(2024, "English", 30)]
    [InlineData(2017, "English", 6)]
    [InlineData(2024, "Unknown", 0)]
    public async Task The_calendar_lists_the_last_thirty_days_that_exist(int year, string language, int days)
    {
        // On 25 September 2017 only the 20th to the 25th exist, which gives six days; in 2024 the
        // list is cut at thirty.
        Now = new(year, 9, 25, 0, 0, 0, TimeSpan.Zero);

        var calendar = (await (await Register()).Http.Get($"daily_puzzle/get_dates/?lang={language}")).Json.AsArray();

        Assert.Equal(days, calendar.Count);
        // Take(1) lets the empty list of the unknown language pass, and otherwise checks that
        // today comes first.
        Assert.All(
            calendar.Take(1),
            today => Assert.Equal($$"""{"date":"{{year}}-09-25","puzzle_size":6}""", today!.ToJsonString())
        );
    }

    /// <summary>
    /// The catalogue's updated_at is 1000: a caller that has 999, or names no version, gets the
    /// text unchanged, while one that already has 1000 is told there is nothing for it.
    /// </summary>
    [Theory]
    [InlineData("puzzles_English?updated_at=999", true)]
    [InlineData("puzzles_English", true)]
    [InlineData("puzzles_English?updated_at=1000", false)]
    [InlineData("puzzles_Unknown?updated_at=0", false)]
    public async Task A_catalogue_is_sent_as_it_is_only_when_it_is_newer(string path, bool sent) =>
        Assert.Equal(sent ? Catalogue : """{"is_valid": false}""", (await Analytics.Get("config/" + path)).Text);

    [Fact]
    public async Task A_broken_catalogue_fails_its_own_requests_only_and_is_logged()
    {
        // Cutting the text after 100 characters leaves JSON that cannot be parsed. The English
        // catalogue stays whole and must go on working.
        WriteCatalogue("Turkish", Catalogue[..100]);
        var player = await Register();

        Assert.Equal(500, (await Pull(player, "2024-03-10", "Turkish")).Status);
        Assert.Contains("daily_puzzle/pull/", Assert.Single(Log));
        Assert.Equal(200, (await Pull(player, "2024-03-10")).Status);
    }

    /// <summary>
    /// Pads the category's digit to lengths 3 to 12, letter by letter: Words(3, "AB") starts with
    /// 3AA and 3AAA and goes on to 3BB after ten words. Three letters therefore give the 30 words
    /// that the catalogue takes.
    /// </summary>
    private static IEnumerable<string> Words(int category, string letters) =>
        from letter in letters
        from length in Enumerable.Range(3, 10)
        select $"{category}".PadRight(length, letter);

    private static Task<Answer> Pull(Player player, string date, string language = "English") =>
        player.Http.Get($"daily_puzzle/pull/?days={date}&lang={language}");
}
