using System.Globalization;

namespace Lumbrae.Game.Shell;

/// <summary>Reads what the board needs from a daily puzzle's record, whichever server wrote it.</summary>
public static class DailyRound
{
    private const int SmallestSide = 4;
    private const int LargestSide = 13;

    public static List<string> Words(this DailyPuzzleData puzzle, bool extra) =>
        [
            .. (puzzle.words ?? [])
                .Where(word => word.extra == extra && word.w.Length > 0)
                .Select(word => word.w)
                .Distinct(),
        ];

    /// <summary>Columns and rows, within what the board can show. A missing side is made to suit the words.</summary>
    public static Ivec2 BoardSize(this DailyPuzzleData puzzle)
    {
        var words = puzzle.Words(extra: false);
        var roomy = words.Select(word => word.Length + 1).Append(words.Count).Max();
        return new(Side(puzzle.size_col, puzzle.sizeCol), Side(puzzle.size_row, puzzle.sizeRow));

        int Side(string? spelling, string? otherSpelling) =>
            Math.Clamp(Number(spelling) ?? Number(otherSpelling) ?? roomy, SmallestSide, LargestSide);
    }

    private static int? Number(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number > 0 ? number : null;
}
