namespace Lumbrae.Game.Puzzle;

public sealed partial class BoardTessel
{
    private const int FewestColumns = 4;
    private const int MostColumns = 13;
    private const int SeedsToTry = 40;

    /// <summary>The round's column count, which is also the most words that it lists.</summary>
    public int minPuzzleSizeX = FewestColumns;
    public int puzzleSeed = 300;

    /// <summary>The level within its category, 0 to 9.</summary>
    public int boardLevelNo;
    public int boardCountryNo;

    private bool isBuilding;

    /// <summary>The board grows with every country, and once more after the first eight categories.</summary>
    public static int ColumnsOf(int countryNo, int category) =>
        Math.Clamp(countryNo + FewestColumns + (category is < 0 or > 7 ? 1 : 0), FewestColumns, MostColumns);

    /// <summary>Starts a round of the main road. The board is ready at the end of the frame.</summary>
    /// <param name="levelNo">The level's category.</param>
    /// <param name="puzzleNo">The level within that category.</param>
    public void toPuzzle(
        int countryNo,
        int levelNo,
        int puzzleNo,
        List<string> words,
        List<string> extraWords,
        string catName
    )
    {
        (boardCountryNo, boardLevelNo) = (countryNo, puzzleNo);
        Begin(
            new(words, extraWords, catName)
            {
                Columns = ColumnsOf(countryNo, levelNo),
                HidesWords = levelNo >= 4 && puzzleNo is 1 or 2 or 6 or 7,
                // Only a level that has never been finished pays.
                HasCoinWord = puzzleNo is 4 or 9 && GameManager.instance.SelectedId == Progress.Frontier,
            }
        );
        if (levelNo == 0 && puzzleNo == 4)
            MessageDialog.instance.ShowCoinTutorial(
                MessageDialog.MessageDialogType.Info,
                Localization.GetText("CoinTutTitle"),
                Localization.GetText("CoinTutInfo"),
                Localization.GetText("OK")
            );
    }

    /// <summary>Starts a daily round: a classic one of the given columns and rows, with no coin word.</summary>
    public void toDailyPuzzle(Ivec2 size, List<string> words, List<string> extraWords, string title)
    {
        // The size comes from a server.
        size = Ivec2.Clamp(size, Ivec2.one, new(PuzzleGen.Cache.LargestSide));
        Begin(
            new(words, extraWords, title)
            {
                Columns = size.x,
                Rows = size.y,
                SeeksEveryWord = true,
            }
        );
    }

    private void Begin(Request request)
    {
        Node.Active = true;
        Interrupt();
        StartRoutine(corToBoard(request));
    }

    private IEnumerator<Wait> corToBoard(Request request)
    {
        puzzleSeed = SharedRandom.Next(100, 5000);
        isBuilding = true;
        GameManager.instance.busyIndicator.show();
        yield return Wait.EndOfFrame;

        ClearBoard();
        txtHeader.Text = request.Title;
        Generate(request);
        FinishBuilding();
        if (puzzle.state.cache is null)
            GameManager.instance.ShowNoPuzzle();
        else
            Open(request);
    }

    private void ClearBoard()
    {
        bs.scrollWordsAnimated.Content.DestroyChildren();
        scrollExtraWords.Content.DestroyChildren();
        bs.cells.trCells.DestroyChildren();
        (words, extraWords, cells) = ([], [], new Cell[0, 0]);
        charAccum.cache.reset();
        idxWordMarathon = -1;
        makeLineTessel(byPop: false);
    }

    private void Generate(Request request)
    {
        minPuzzleSizeX = request.Columns;
        puzzle = new PuzzleTessel(new PuzzleGen.Cache(), new PuzzleOption());
        var size = bs.setBoardSize(puzzle, new(request.Columns, 0));
        if (request.Rows is { } rows)
            bs.cells.init(size = new(size.x, rows), bs.trConBoard.Size);
        if (request.SeeksEveryWord)
            puzzleSeed = FullestSeed(size, request.Words);
        puzzle.genCache(size, minPuzzleSizeX, puzzleSeed, request.Words, request.ExtraWords);
    }

    /// <summary>A daily puzzle has no spare words, and a single seed often finds no room for some of them.</summary>
    private int FullestSeed(Ivec2 size, List<string> wanted)
    {
        var (best, mostPlaced) = (puzzleSeed, 0);
        for (var seed = puzzleSeed; seed < puzzleSeed + SeedsToTry && mostPlaced < wanted.Count; seed++)
        {
            puzzle.genCache(size, minPuzzleSizeX, seed, wanted, []);
            if (puzzle.state.cache is not null && puzzle.numWordsMax > mostPlaced)
                (best, mostPlaced) = (seed, puzzle.numWordsMax);
        }
        return best;
    }

    private void Open(Request request)
    {
        if (request.HidesWords)
            toHiddenGameMode();
        else
            toClassicGameMode(request.HasCoinWord);
        fitExtraWords(Generated);
        populateCells();
        bs.setProgressTab(puzzle);
        ResetBoosters();
        updateWordCounter();
        ShowGiftTab();
        OfferDeveloperAids();
        puzzle.ignoreInputs = false;
        if (request.HidesWords && !Preferences.Has(keyTutorialHidden))
            StartTutorial();
    }

    private void toClassicGameMode(bool withCoinWord)
    {
        fitClassic(Generated, withCoinWord);
        Generated.gameMode = PuzzleGen.GameMode.Classic;
    }

    private void toHiddenGameMode()
    {
        fitNewGameMode(Generated);
        Generated.gameMode = PuzzleGen.GameMode.HiddenWords;
    }

    private void FinishBuilding()
    {
        if (isBuilding)
            GameManager.instance.busyIndicator.hide(giveItARest: true, endFn: null);
        isBuilding = false;
    }

    private void updateWordCounter() => txtWordCounter.Text = $"{puzzle.numWordsFound}/{puzzle.numWordsMax}";

    private sealed record Request(List<string> Words, List<string> ExtraWords, string Title)
    {
        public required int Columns { get; init; }

        /// <summary>Null takes as many as the screen has room for.</summary>
        public int? Rows { get; init; }
        public bool SeeksEveryWord { get; init; }
        public bool HidesWords { get; init; }
        public bool HasCoinWord { get; init; }
    }
}
