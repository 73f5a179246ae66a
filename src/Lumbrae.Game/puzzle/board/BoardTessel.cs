namespace Lumbrae.Game.Puzzle;

/// <summary>The board, which plays one round at a time. Each of its duties is in a file named for it.</summary>
public sealed partial class BoardTessel : Component
{
    public static BoardTessel instance = null!;

    public BoardScreen bs = null!;
    public Label txtHeader = null!;
    public Label txtWordCounter = null!;

    /// <summary>The round's state; there is none before the first round.</summary>
    public PuzzleTessel puzzle = null!;

    /// <summary>The placed words, in the order of the puzzle's solutions.</summary>
    public Word[] words = [];
    public Word[] extraWords = [];

    /// <summary>Runs the round's stopwatch.</summary>
    public bool shouldUpdate;

    /// <summary>A round is under way, and the player may act.</summary>
    public bool IsOpen => Node.IsLive && puzzle is { ignoreInputs: false } && !isBuilding && !Tutorial.IsRunning;

    private PuzzleGen.Cache Generated => puzzle.state.cache!;

    private static Tutorial Tutorial => GameManager.instance.tutorial;

    /// <summary>Puts the board away, ending whatever was going on on it.</summary>
    public void Leave()
    {
        if (!Node.Active)
            return;
        Interrupt();
        puzzle?.ignoreInputs = true;
        FinishBuilding();
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        instance = this;
        btnHint.Clicked += useHint;
        btnDelEmptyCells.Clicked += useDelEmptyCells;
        btnExtraWords.Clicked += showExtraWords;
        btnAutoComplete.Clicked += devOnlyAutocomplete;
    }

    protected override void OnFrame()
    {
        if (shouldUpdate)
            puzzle.update();
        FollowStocks();
    }

    /// <summary>Stops everything that the round set going, and leaves nothing halfway through a pulse.</summary>
    private void Interrupt()
    {
        shouldUpdate = false;
        CancelCalls();
        StopRoutines();
        EndTutorial();
        popupExtraWords.closePopup();
        ExtraWordsWindow.instance.HideExtraWords();
        btnExtraWords.Scaled(1);
        foreach (var cell in cells)
        {
            if (!cell.empty)
                cell.txt.Scaled(1);
        }
    }

    /// <summary>A listed or an extra word of the round, with its entry in a list.</summary>
    /// <param name="index">Its index in the list that it came from.</param>
    public sealed class Word(int index, PuzzleGen.Item item, string content, int offset, WordListEntry entry)
    {
        public const int baseScore = 1;

        public readonly int indexBeforeShuffle = index;
        public readonly PuzzleGen.Item item = item;
        public readonly string content = content;
        public readonly int offset = offset;
        public readonly WordListEntry Entry = entry;
        public bool found;
        public bool isCoinWord;
        public Image3Slices? devShowLine;

        public WordListWord? listed => Entry as WordListWord;
        public WordListWordHidden? listedHidden => Entry as WordListWordHidden;
        public WordListWordByLetter? listedFixedWidth => Entry as WordListWordByLetter;
        public string upper => item.word;
        public int score => item.bonus + baseScore;
        public bool hasBonus => item.bonus > 0;
    }
}
