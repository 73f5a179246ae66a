namespace Lumbrae.Game.Puzzle;

/// <summary>
/// Turns word lists into a word-search grid. The order of its random draws is part of its contract: the same inputs
/// and seed always give the same puzzle, cell for cell.
/// </summary>
public sealed partial class PuzzleGen
{
    /// <summary>Marks a cell that no word covers yet.</summary>
    public const string DOT = ".";
    public const char CDOT = '.';

    /// <summary>No word is ruled out before it has had its tries.</summary>
    private const int numFiltered = 0;

    private readonly List<Item> solutions = [];
    private readonly List<Item> solutionsExtra = [];
    private List<string> words = [];
    private List<string> extraWords = [];
    private string[] alphabet = [];
    private Ivec2 dims;

    /// <summary>The working grid, row by row from the bottom.</summary>
    private string[] data = [];

    private PuzzleGen() { }

    private string randomAlphabet => alphabet[SharedRandom.Next(alphabet.Length)];

    /// <param name="_alphabet">The filler letters; one that occurs twice is drawn twice as often.</param>
    /// <param name="_range">Word lengths; no step depends on it.</param>
    /// <param name="_tries">Below 2, nothing is placed.</param>
    /// <param name="_mayHaveDups">Drops repeated words first.</param>
    /// <returns>Null when no word could be placed.</returns>
    public static Cache? gen(
        int _seed,
        int _maxWordCount,
        string[] _words,
        string[] _extraWords,
        string _alphabet,
        Ivec2 _dims,
        Ivec2 _range,
        int _tries,
        bool _mayHaveDups
    ) =>
        new PuzzleGen().generate(
            _seed,
            _maxWordCount,
            _words,
            _extraWords,
            _alphabet,
            _dims,
            _range,
            _tries,
            _mayHaveDups
        );

    private Cache? generate(
        int _seed,
        int _maxWordCount,
        string[] _words,
        string[] _extraWords,
        string _alphabet,
        Ivec2 _dims,
        Ivec2 _range,
        int _tries,
        bool _mayHaveDups
    )
    {
        var startedAt = BLOB.seconds;
        alphabet = [.. _alphabet.Select(letter => letter.ToString())];
        words = [.. _mayHaveDups ? _words.Distinct() : _words];
        extraWords = [.. _extraWords.Distinct()];
        dims = _dims;
        Log.Info($"dims:{dims}");
        SharedRandom.Reseed(_seed);
        setup(_range, _tries, _maxWordCount);
        setupExtraWords(_range, _tries);
        var puzzle = toPuzzle(new Cache { seed = _seed, dims = dims });
        Util.log(
            $"{solutions.Count} puzzle solutions found, {numFiltered} prefiltered words, {BLOB.seconds - startedAt} seconds..."
        );
        if (solutions.Count == 0)
        {
            Util.err("NO SOLUTIONS FOUND! ");
            return null;
        }
        puzzle.solutions = SortedByWord(solutions);
        puzzle.extraSolutions = SortedByWord(solutionsExtra);
        return puzzle;
    }

    private void setup(Ivec2 range, int maxTries, int maxWordCount)
    {
        shuffleInPlace(words);
        setupData();
        if (maxTries >= 2)
            placeWords(maxWordCount, TriesPerWord);
    }

    private void setupData() => data = [.. Enumerable.Repeat(DOT, dims.x * dims.y)];

    private void setupExtraWords(Ivec2 range, int maxTries)
    {
        shuffleInPlace(extraWords);
        if (maxTries >= 2)
            placeWordsForExtraWords(TriesPerWord);
    }

    /// <summary>Gives every free cell a filler letter, and notes which cells those are.</summary>
    private Cache toPuzzle(Cache e)
    {
        for (var i = 0; i < data.Length; i++)
        {
            if (data[i] != DOT)
                continue;
            data[i] = randomAlphabet;
            e.emptyCells[i % dims.x, i / dims.x] = 1;
            e.emptCellsCount++;
        }
        e.cells = data;
        return e;
    }

    // Every swap draws from the whole list. A fairer shuffle would change the puzzle of every seed.
    private static void shuffleInPlace(List<string> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = SharedRandom.Next(list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    private static Item[] SortedByWord(List<Item> items) =>
        [.. items.OrderBy(item => item.word, StringComparer.InvariantCulture)];
}
