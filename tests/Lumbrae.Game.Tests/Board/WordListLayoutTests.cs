/*
 * Checks how BoardTessel breaks a word list into centred lines, using widths given as plain
 * numbers in place of measured text. The same words go through fitWordsByLines, which reports a
 * rectangle for each and returns the height, and through sortWordsForBoard, which returns the
 * index where each line starts, followed by the end.
 */
using System.Globalization;

namespace Lumbrae.Game.Tests.Board;

public sealed class WordListLayoutTests : IDisposable
{
    private const float Room = 900;
    private const float Space = 40;
    private const float Pitch = 76;

    private readonly Driver app = new();

    /// <summary>
    /// Three words of 200 with two gaps take 680 and a fourth would make 920, more than 900, so the
    /// line breaks and starts at (900 - 680) / 2 = 110. A word wider than the room gets a line of
    /// its own and sticks out equally on both sides.
    /// </summary>
    [Theory]
    [InlineData("200 200 200 200 200 200", "0 3 6", "110 350 590 110 350 590")]
    [InlineData("200 1000 200", "0 1 2 3", "350 -50 350")]
    [InlineData("300 260 300", "0 2 3", "150 490 300")]
    [InlineData("", "0 0", "")]
    public void Words_are_packed_greedily_into_centred_lines(string widths, string breaks, string lefts)
    {
        float[] sizes =
        [
            .. widths
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(width => float.Parse(width, CultureInfo.InvariantCulture)),
        ];
        BoardTessel.Word[] words = [.. sizes.Select((_, i) => new BoardTessel.Word(i, new(), $"{i}", 0, null!))];
        var placed = new List<MinMax2>();

        var height = BoardTessel.fitWordsByLines(
            words,
            word => sizes[word.indexBeforeShuffle],
            (_, rect) => placed.Add(rect),
            Room,
            Pitch,
            hword: 60,
            Space,
            xcentered: true,
            xinit: 40,
            yinit: -40
        );

        var lines = BoardTessel.sortWordsForBoard(words, Room, Space, word => sizes[word.indexBeforeShuffle], false);
        Assert.Equal(breaks, string.Join(' ', lines));
        Assert.Equal(lefts, string.Join(' ', placed.Select(rect => rect.min.X.ToString(CultureInfo.InvariantCulture))));
        // There is one break more than there are lines; an empty list counts as one line and gives
        // 136.
        Assert.Equal(40 + 20 + (lines.Count - 1) * Pitch, height);
        Assert.All(placed, rect => Assert.Equal(60, rect.size.Y));
    }

    public void Dispose() => app.Dispose();
}
