using System.Buffers.Binary;
using System.Globalization;
using Lumbrae.Backend.Accounts;

namespace Lumbrae.Backend.Puzzles;

internal sealed record DailyDay(
    int Version,
    string Language,
    string Date,
    int Size,
    int RewardAmount,
    string RewardType,
    List<DailyPuzzle> Puzzles
);

/// <param name="TheWord">The name of the category that the words come from.</param>
/// <param name="No">The puzzle's number in its day, from 1.</param>
internal sealed record DailyPuzzle(int No, string TheWord, string SizeCol, string SizeRow, DailyWord[] Words);

internal sealed record DailyWord(string W, bool Extra);

/// <summary>Draws a day's puzzles from a catalogue. The game lays the words out itself.</summary>
internal sealed class DayComposer(Catalogue catalogue, string language, string date)
{
    public const int PuzzlesPerDay = 6;
    private const int Reward = 100;
    private const int MostExtraWords = 8;

    // The game places at most one word per column.
    private static readonly Board[] Boards =
    [
        new(Columns: 6, Rows: 6, Words: 5),
        new(Columns: 7, Rows: 7, Words: 6),
        new(Columns: 8, Rows: 7, Words: 7),
        new(Columns: 8, Rows: 8, Words: 7),
        new(Columns: 9, Rows: 9, Words: 8),
        new(Columns: 10, Rows: 9, Words: 9),
    ];

    /// <summary>Null when the catalogue has no word for one of the boards.</summary>
    public DailyDay? Compose()
    {
        var categories = catalogue.Categories.OrderBy(category => Lot(category.Category.ToString())).ToList();
        var puzzles = new List<DailyPuzzle>();
        foreach (var board in Boards)
        {
            var category = PickCategory(categories, board);
            if (category is null)
                return null;

            // At the back of the line, it comes up again only in a catalogue with few categories.
            categories.Remove(category);
            categories.Add(category);
            puzzles.Add(Fill(board, category, puzzles.Count + 1));
        }
        return new(Version: 1, language, date, puzzles.Count, Reward, Resource.Coin, puzzles);
    }

    /// <summary>The first category that fills the board or, failing that, the one that comes closest.</summary>
    private static WordCategory? PickCategory(List<WordCategory> categories, Board board) =>
        categories
            .Where(category => board.Fitting(category.Words).Any())
            .MaxBy(category => board.Fitting(category.Words).Take(board.Words).Count());

    private DailyPuzzle Fill(Board board, WordCategory category, int number)
    {
        var words = Draw(category.Words, board.Words);
        var extras = Draw(category.ExtraWords.Except(words), MostExtraWords);
        return new(
            number,
            category.Category.ToString(),
            board.Columns.ToString(CultureInfo.InvariantCulture),
            board.Rows.ToString(CultureInfo.InvariantCulture),
            [
                .. words.Select(word => new DailyWord(word, Extra: false)),
                .. extras.Select(word => new DailyWord(word, Extra: true)),
            ]
        );

        string[] Draw(IEnumerable<string> pool, int count) =>
            [.. board.Fitting(pool).OrderBy(word => Lot($"{number}/{word}")).Take(count)];
    }

    /// <summary>A name's place in the day's shuffle. Unlike a seeded generator, a hash is the same on every runtime.</summary>
    private ulong Lot(string name) => BinaryPrimitives.ReadUInt64BigEndian(Secrets.Hash($"{date}/{language}/{name}"));

    private sealed record Board(int Columns, int Rows, int Words)
    {
        /// <summary>The words that fit in every direction.</summary>
        public IEnumerable<string> Fitting(IEnumerable<string> words) =>
            words.Where(word => word.Length <= Math.Min(Columns, Rows)).Distinct();
    }
}
