namespace Lumbrae.Game.Puzzle;

/// <summary>The state of one round: its puzzle, what has been found, and whether the board takes input.</summary>
public sealed partial class PuzzleTessel : Component
{
    private const int GenerationAttempts = 3;
    private const int LineColors = 10;

    public static PuzzleTessel? instance;

    public State state = null!;
    public PuzzleOption spec = null!;
    public WordListPosition wordListPosition = WordListPosition.top;
    public bool ignoreInputs = true;

    /// <summary>The colour that <see cref="moveColor"/> handed out last.</summary>
    public Color pickedColor;

    /// <summary>The index of the next line colour.</summary>
    public int pickedColorValue;

    public PuzzleTessel() { }

    public PuzzleTessel(PuzzleGen.Cache _cache, PuzzleOption _spec)
    {
        spec = _spec;
        spec.logic = new PuzzleLogic { allowBending = false, allowIntersection = true };
        state = new State { cache = _cache };
    }

    public enum WordListPosition
    {
        single,
        top,
        left,
    }

    public int numWordsMax => state.cache?.solutions.Length ?? 0;
    public int numWordsFound => state.numWordsFound;
    public int numWordsRemaining => numWordsMax - numWordsFound;
    public bool isComplete => numWordsRemaining <= 0;

    /// <summary>Every read hands out the next colour of the board's palette.</summary>
    public Color moveColor
    {
        get
        {
            pickedColor = GameManager.instance.boardTessel.lineColor[pickedColorValue];
            pickedColorValue = (pickedColorValue + 1) % LineColors;
            return pickedColor;
        }
    }

    /// <summary>Generates the round's puzzle. The state holds none afterwards when no word fits the board.</summary>
    public void genCache(
        Ivec2 boardsize,
        int maxWordCount,
        int puzzleSeed,
        IEnumerable<string> _words,
        IEnumerable<string> _extraWords
    )
    {
        var alphabet = Localization.GetText("LANGS");
        state.cache = new();
        for (
            var attempt = 0;
            attempt < GenerationAttempts && state.cache is not null && numWordsMax < maxWordCount;
            attempt++
        )
        {
            Util.log($"Try again to genPuzzle : {numWordsMax}");
            state.cache = PuzzleGen.gen(
                puzzleSeed,
                maxWordCount,
                [.. _words],
                [.. _extraWords],
                alphabet,
                boardsize,
                _range: new(0, 100),
                _tries: 100,
                _mayHaveDups: true
            );
        }
        state.numWordsFound = 0;
        state.wordsFound = new ContinuationWord[numWordsMax];
    }

    /// <summary>Records a found word; the last one ends the round.</summary>
    public void onLocalMove(int wordIndex, int wordIndexBeforeShuffle, Ivec2[]? points)
    {
        Util.log("onlocalmove");
        state.wordsFound[state.numWordsFound++].fill(wordIndex, points);
        state.millisElapsed = millisElapsed;
        GrantTimeBonus();
        if (!isComplete)
            return;
        ignoreInputs = true;
        endOfRound(isWin: true);
    }

    public void endOfRound(bool isWin)
    {
        Sfx.instance.win();
        GameManager.instance.boardTessel.endOfRound(delay: 0.2f);
    }

    protected override void OnCreate() => instance = this;
}
