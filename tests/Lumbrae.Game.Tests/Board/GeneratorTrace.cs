/*
 * Replays the placing of words and the filling of a flat grid with a Random of its own, so that a
 * test can compare letters, placements and draws. Run is meant for a new instance: it places the
 * words, then the extra words, then fills the cells that still hold '.'. Place shuffles and tries
 * positions, and Write puts down a whole word or leaves the grid alone. The order and number of
 * draws are part of the result.
 */
using Placed = System.Collections.Generic.List<(string Word, int X0, int Y0, int X1, int Y1)>;

namespace Lumbrae.Game.Tests.Board;

/// <summary>The generator's rules spelled out step by step in plain numbers, sharing no code with it.</summary>
internal sealed class GeneratorTrace(int seed, int columns, int rows)
{
    private static readonly int[] Dx = [1, -1, 0, 0, 1, -1, 1, -1];
    private static readonly int[] Dy = [0, 0, 1, -1, 1, -1, -1, 1];

    public Random Random { get; } = new(seed);
    public char[] Grid { get; } = [.. new string('.', columns * rows)];
    public Placed Words { get; } = [];
    public Placed Extra { get; } = [];

    public void Run(int cap, string[] words, string[] extra, string alphabet)
    {
        Place([.. words.Distinct()], Words, cap);
        Place([.. extra.Distinct()], Extra, 8);
        for (var i = 0; i < Grid.Length; i++)
            Grid[i] = Grid[i] == '.' ? alphabet[Random.Next(alphabet.Length)] : Grid[i];
    }

    private void Place(string[] words, Placed placed, int cap)
    {
        // The partner is drawn from the whole array and not from the rest of it, so a textbook
        // shuffle would give other draws.
        for (var a = 0; a < words.Length; a++)
        {
            var b = Random.Next(words.Length);
            (words[a], words[b]) = (words[b], words[a]);
        }

        var (i, e) = (0, 7);
        foreach (var word in words)
        {
            for (var tries = 0; tries < 100; tries++)
            {
                var (x, y, dx, dy) = (Random.Next(columns), Random.Next(rows), Dx[i], Dy[i]);
                // At the end of a run the next directions are chosen, and the increment below
                // skips the first: (0, 4) leads to 1 to 4, (3, 7) to 4 to 7. Words decides this
                // even while extra words are placed.
                if (i == e)
                    (i, e) = Words.Count % 5 == 0 ? (0, 4) : (3, 7);
                i++;
                var (endX, endY) = (x + dx * (word.Length - 1), y + dy * (word.Length - 1));
                // The chance is drawn only when the end lies outside, because && stops early.
                if (!Inside(endX, endY) && (float)Random.NextDouble() < 0.8f)
                {
                    Shift(ref x, ref endX, columns);
                    Shift(ref y, ref endY, rows);
                }
                // Write changes the grid, so it comes last. A full list still uses up its draws.
                if (
                    placed.Count < cap
                    && Inside(x, y)
                    && Inside(endX, endY)
                    && Write(word, y * columns + x, dy * columns + dx)
                )
                {
                    placed.Add((word, x, y, endX, endY));
                    break;
                }
            }
        }
    }

    private bool Write(string word, int start, int stride)
    {
        var under = string.Concat(word.Select((_, k) => Grid[start + k * stride]));
        // Twelve three-letter entries in Words block further words, extra ones included.
        var refused =
            Words.Count(placed => placed.Word.Length == 3) > 11
            || under.Where((letter, k) => letter != '.' && letter != word[k]).Any()
            || (under == word && word.Length == 3)
            || (under == word && word.Length == 4 && Words.Any(placed => placed.Word.Reverse().SequenceEqual(word)));
        for (var k = 0; k < word.Length && !refused; k++)
            Grid[start + k * stride] = word[k];
        return !refused;
    }

    private static void Shift(ref int start, ref int end, int size)
    {
        // With size 5, a word from 3 to 6 moves by -2 to 1 to 4.
        var by = end >= size ? -(end - size + 1) : Math.Max(0, -end);
        (start, end) = (start + by, end + by);
    }

    private bool Inside(int x, int y) => x >= 0 && x < columns && y >= 0 && y < rows;
}
