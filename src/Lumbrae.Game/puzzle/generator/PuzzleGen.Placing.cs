namespace Lumbrae.Game.Puzzle;

public sealed partial class PuzzleGen
{
    public const int maxDirs = 8;

    private const int maxExtraCount = 8;
    private const int TriesPerWord = 100;
    private const int MostThreeLetterWords = 12;

    /// <summary>How often a word that sticks out is pushed back onto the board instead of being tried anew.</summary>
    private const float PushBackChance = 0.8f;

    private static readonly Ivec2[] dirs =
    [
        new(1, 0),
        new(-1, 0),
        new(0, 1),
        new(0, -1),
        new(1, 1),
        new(-1, -1),
        new(1, -1),
        new(-1, 1),
    ];

    /// <summary>How many of the placed listed words have three letters.</summary>
    private int max3xword;

    private void placeWords(int maxWordCont, int maxTriesPerWord) =>
        Place(words, solutions, maxWordCont, maxTriesPerWord);

    private void placeWordsForExtraWords(int maxTriesPerWord) =>
        Place(extraWords, solutionsExtra, maxExtraCount, maxTriesPerWord);

    private void Place(List<string> candidates, List<Item> placed, int cap, int tries)
    {
        var cursor = new DirectionCursor();
        foreach (var word in candidates)
        {
            if (Holds(placed, word))
                continue;
            // Words past the cap still make their draws, on which the extra words and the filler depend.
            for (var attempt = 0; attempt < tries; attempt++)
            {
                var start = new Ivec2(SharedRandom.Next(dims.x), SharedRandom.Next(dims.y));
                var dir = cursor.Next(solutions.Count);
                var reach = dir * (word.Length - 1);
                if (!TryFit(ref start, reach) || placed.Count >= cap)
                    continue;
                if (!writeWord(word, start, start + reach, dir, out var first, out var last))
                    continue;
                placed.Add(new Item(word, first, last));
                if (placed == solutions && word.Length == 3)
                    max3xword++;
                break;
            }
        }
    }

    private bool TryFit(ref Ivec2 start, Ivec2 reach)
    {
        var end = start + reach;
        if (IsOnBoard(end))
            return true;
        if (SharedRandom.NextFloat() >= PushBackChance)
            return false;
        start += Ivec2.Clamp(end, Ivec2.zero, dims - 1) - end;
        return IsOnBoard(start);
    }

    /// <summary>Writes a word unless it clashes with the grid; idx0 and idx1 give back its first and last cell.</summary>
    private bool writeWord(string word, Ivec2 pos0, Ivec2 pos1, Ivec2 dir, out Ivec2 idx0, out Ivec2 idx1)
    {
        idx0 = idx1 = pos0;
        // A word without letters, or with the mark of a free cell among them, could never be found.
        if (max3xword >= MostThreeLetterWords || word.Length == 0 || word.Contains(CDOT))
            return false;
        var overlaps = 0;
        for (var i = 0; i < word.Length; i++)
        {
            var held = DataAt(pos0 + dir * i)[0];
            if (held == word[i])
                overlaps++;
            else if (held != CDOT)
                return false;
        }
        if (overlaps == word.Length && MustNotHideInOthers(word))
            return false;
        for (var i = 0; i < word.Length; i++)
            DataAt(idx1 = pos0 + dir * i) = word[i].ToString();
        return true;
    }

    private bool MustNotHideInOthers(string word) =>
        word.Length == 3 || (word.Length == 4 && Holds(solutions, string.Concat(word.Reverse())));

    private ref string DataAt(Ivec2 cell) => ref data[dims.rowColumnToLinearIndex(cell)];

    private bool IsOnBoard(Ivec2 cell) => cell >= Ivec2.zero && cell < dims;

    private static bool Holds(List<Item> items, string word) => items.Exists(item => item.word == word);

    /// <summary>Runs through all directions once, then favours diagonals except for every fifth word.</summary>
    private struct DirectionCursor()
    {
        private int index;
        private int last = maxDirs - 1;

        public Ivec2 Next(int placedWords)
        {
            var dir = dirs[index];
            if (index == last)
                (index, last) = placedWords % 5 == 0 ? (0, 4) : (3, 7);
            index++;
            return dir;
        }
    }
}
