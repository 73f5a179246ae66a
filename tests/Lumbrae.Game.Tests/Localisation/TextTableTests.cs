using System.Text.RegularExpressions;

namespace Lumbrae.Game.Tests.Localisation;

public partial class TextTableTests
{
    public static TheoryData<string> Languages => [.. LanguageCodes.All];

    [GeneratedRegex(@"\[\d+\]|\{\d+\}")]
    private static partial Regex Placeholder { get; }

    [Theory, MemberData(nameof(Languages))]
    public void Every_language_has_the_English_keys_with_the_same_placeholders(string language)
    {
        var (english, table) = (Table(LanguageCodes.English), Table(language));
        // Turkish has places of its own, and fewer of them.
        var places = language == LanguageCodes.Turkish ? 14 : 19;

        Assert.Equal(Outline(english), Outline(table));
        Assert.Equal(places, table.Keys.Count(DescribesPlace));
        Assert.DoesNotContain(table, entry => string.IsNullOrWhiteSpace(entry.Value));
    }

    [Theory, MemberData(nameof(Languages))]
    public void No_two_months_share_a_short_name(string language)
    {
        using var game = TestGame.Start(language: language);

        Assert.Distinct(Enumerable.Range(1, 12).Select(month => GameManager.instance.GetMonthText($"{month}", true)));
    }

    private static Dictionary<string, string> Table(string language) =>
        Localization.JsonToDictionary(Assets.Text(Localization.RESOURCE_FOLDER + language)!);

    private static bool DescribesPlace(string key) => key.StartsWith("DESCRIPTION", StringComparison.Ordinal);

    private static IEnumerable<string> Outline(Dictionary<string, string> table) =>
        table
            .Where(entry => !DescribesPlace(entry.Key))
            .Select(entry =>
                entry.Key + string.Concat(Placeholder.Matches(entry.Value).Select(match => match.Value).Order())
            )
            .Order();
}
