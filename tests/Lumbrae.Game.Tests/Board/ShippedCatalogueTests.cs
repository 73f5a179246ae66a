/*
 * Checks the shipped levels, topics and words of six languages, then generates boards from them
 * and measures how many words find a place. A level is the name of a topic, so topics[levels[id]]
 * leads from a level number to its words. Columns gives the board width for a level, and Placed
 * runs one generation and returns its number of words. Seeds are derived from the level or sample
 * number, so the samples do not change between runs.
 */
using System.Globalization;

namespace Lumbrae.Game.Tests.Board;

public class ShippedCatalogueTests
{
    private const int SmallBoardLevels = 80;

    [Theory]
    [InlineData(LanguageCodes.English, 200)]
    [InlineData(LanguageCodes.Turkish, 120)]
    [InlineData(LanguageCodes.Portuguese, 120)]
    [InlineData(LanguageCodes.Azerbaijani, 120)]
    [InlineData(LanguageCodes.Russian, 120)]
    [InlineData(LanguageCodes.Arabic, 120)]
    public void A_shipped_catalogue_is_well_formed_and_fills_its_boards(string language, int fewestTopics)
    {
        using var game = TestGame.Start(language: language);
        var (levels, alphabet) = (GameManager.instance.levelCategoryList, Localization.GetText("LANGS"));
        var topics = GameDataManager.Levels.ToDictionary(topic => topic.category);

        // Every word is spelt from the alphabet, so holding it to upper case and bare letters holds the words too.
        Assert.DoesNotContain(alphabet, letter => char.IsLower(letter) || IsMarkOrShaped(letter));
        if (language is LanguageCodes.Turkish or LanguageCodes.Azerbaijani)
            Assert.True(alphabet.Contains('İ') && alphabet.Contains('I'), "dotted and dotless I");
        Assert.Equal(1200, levels.Count);
        Assert.InRange(topics.Count, fewestTopics, int.MaxValue);
        // A topic may not return within the next 19 levels, so twenty levels in a row have twenty
        // topics.
        Assert.All(levels.Index(), level => Assert.DoesNotContain(level.Item, levels.Skip(level.Index + 1).Take(19)));
        foreach (var topic in topics.Values)
        {
            string[] all = [.. topic.Words, .. topic.ExtraWords];
            Assert.True(topic is { Words.Count: >= 18, ExtraWords.Count: >= 6 }, topic.category);
            // The two lists are checked as one, so a word may not be both a normal and an extra
            // word of its topic.
            Assert.Distinct(all);
            Assert.All(all, word => Assert.True(word.Length is >= 3 and <= 12 && word.All(alphabet.Contains), word));
        }

        // The board sizes for widths 5 to 13 are worked out once, with the number of rows left to
        // setBoardSize.
        var sizes = Enumerable.Range(5, 9).ToDictionary(x => x, x => game.Board.bs.setBoardSize(new(), new(x, 0)));
        // Each of the first 80 levels is generated twenty times with different seeds: level 3 gets
        // 103, 183 and so on.
        int[] small =
        [
            .. Enumerable.Range(0, SmallBoardLevels * 20).Select(i => Placed(i % SmallBoardLevels, 100 + i)),
        ];
        Assert.InRange(small.Average(), 4, 5);
        // Of the 1600 boards, 48 at most may hold fewer than three words.
        Assert.InRange(small.Count(placed => placed < 3), 0, small.Length * 0.03);
        Assert.InRange(
            Enumerable.Range(0, levels.Count).Average(id => Placed(id, 100 + id) / (double)Columns(id)),
            0.9,
            1
        );

        static bool IsMarkOrShaped(char letter) =>
            char.GetUnicodeCategory(letter)
                is UnicodeCategory.NonSpacingMark
                    or UnicodeCategory.ModifierLetter
                    or UnicodeCategory.Format
            || letter is >= '\uFB50' and <= '\uFEFF';

        // Integer division groups the levels: 207 gives country 3 and category 20.
        static int Columns(int id) => BoardTessel.ColumnsOf(countryNo: id / 100 + 1, category: id / 10);

        int Placed(int id, int seed)
        {
            var (round, topic) = (new PuzzleTessel(new(), new()), topics[levels[id]]);
            round.genCache(sizes[Columns(id)], Columns(id), seed, topic.Words, topic.ExtraWords);
            Assert.NotEqual(0, round.numWordsMax);
            return round.numWordsMax;
        }
    }
}
