/*
 * Guards the built-in text tables against gaps. Every language is compared with English by an
 * outline of keys and placeholders, and the English keys are compared with the capital-letter
 * literals found in the source code. Place descriptions are checked apart, against the backgrounds
 * of the running game.
 */
using System.Text.RegularExpressions;

namespace Lumbrae.Game.Tests.Localisation;

public partial class TextTableTests
{
    public static TheoryData<string> Languages => [.. LanguageCodes.All];

    /// <summary>
    /// Matches both styles of placeholder, such as [0] and {0}.
    /// </summary>
    [GeneratedRegex(@"\[\d+\]|\{\d+\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>
    /// Matches a quoted literal of three or more characters that looks like a key. YES is found,
    /// but NO is too short and so goes unchecked.
    /// </summary>
    [GeneratedRegex("\"([A-Z][A-Z_x]{2,}[A-Z_0-9]*!?)\"")]
    private static partial Regex Capitals { get; }

    [Theory, MemberData(nameof(Languages))]
    public void Every_language_has_the_English_keys_with_the_same_placeholders(string language)
    {
        var (english, table) = (TextTables.Of(LanguageCodes.English), TextTables.Of(language));
        using var game = TestGame.Start(language: language);
        // Turkish has places of its own, and fewer of them.
        string[] places =
        [
            .. Backgrounds.Pro.Select((_, index) => $"DESCRIPTIONPro_{index}"),
            .. Backgrounds.Free.Select((_, index) => $"DESCRIPTIONFree_{index}"),
        ];

        Assert.Equal(Outline(english), Outline(table));
        // The backgrounds depend on the language, so the expected keys are built while the game
        // runs in it.
        Assert.Equal(places.Order(), table.Keys.Where(DescribesPlace).Order());
        Assert.DoesNotContain(table, entry => string.IsNullOrWhiteSpace(entry.Value));
    }

    [Theory, MemberData(nameof(Languages))]
    public void No_two_months_share_a_short_name(string language)
    {
        using var game = TestGame.Start(language: language);

        Assert.Distinct(Enumerable.Range(1, 12).Select(month => GameManager.instance.GetMonthText($"{month}", true)));
    }

    [Fact]
    public void Every_key_that_the_code_names_has_a_text()
    {
        // These literals look like keys but are not. The comparison is exact and sorted: a new
        // literal without a text fails the test, and so does an entry here that the code no longer
        // contains.
        string[] notKeys = ["DEVICE", "FINISHED", "TWITTER", "WHATSAPP"];
        var named =
            from project in (string[])["Lumbrae.Game", "Lumbrae.StandIns"]
            from file in Directory.GetFiles(
                Path.Combine(Driver.Repository, "src", project),
                "*.cs",
                SearchOption.AllDirectories
            )
            from literal in Capitals.Matches(File.ReadAllText(file))
            select literal.Groups[1].Value;

        Assert.Equal(notKeys, named.Except(TextTables.Of(LanguageCodes.English).Keys).Order());
    }

    private static bool DescribesPlace(string key) => key.StartsWith("DESCRIPTION", StringComparison.Ordinal);

    /// <summary>
    /// An entry becomes its key followed by its sorted placeholders, for example KEY[0][1]. A
    /// translation may therefore reorder them, but not drop, add or renumber one.
    /// </summary>
    private static IEnumerable<string> Outline(Dictionary<string, string> table) =>
        table
            .Where(entry => !DescribesPlace(entry.Key))
            .Select(entry =>
                entry.Key + string.Concat(Placeholder.Matches(entry.Value).Select(match => match.Value).Order())
            )
            .Order();
}
