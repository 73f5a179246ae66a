namespace Lumbrae.Game.Shell;

/// <summary>One puzzle of the day screen: completed, current or locked.</summary>
public sealed class DailyPuzzleItem : Component
{
    public string date = "";

    /// <summary>The puzzle's index in its day.</summary>
    public int puzzleNo;
    public Button puzzleButton = null!;
    public Label puzzleText = null!;
    public Label topicText = null!;
    public Graphic checkImage = null!;
    public Graphic playImage = null!;
    public Graphic lockImage = null!;
    public Graphic lockPanelImage = null!;

    /// <summary>The tiles of a little board; each one's first child is its letter.</summary>
    public List<Node> letters = [];

    /// <param name="current">The index of the puzzle that the player has reached.</param>
    public void Show(DailyPuzzleData puzzle, int current)
    {
        var isOpen = puzzleNo <= current;
        puzzleText.Text = $"{Localization.GetText("PUZZLE")} {puzzleNo + 1}";
        topicText.Text = puzzle.the_word ?? "";
        puzzleButton.Interactable = isOpen;
        checkImage.Node.Active = puzzleNo < current;
        playImage.Node.Active = puzzleNo == current;
        lockImage.Node.Active = lockPanelImage.Node.Active = !isOpen;

        var preview = string.Concat(puzzle.Words(extra: false)).PadRight(letters.Count);
        for (var i = 0; i < letters.Count; i++)
        {
            letters[i].Label().Text = preview[i..(i + 1)];
            TranslateScript.instance.ChangeDailyTMPFormat(this, i, isOpen);
        }
    }

    public void OnDailyPuzzleButtonClicked()
    {
        var game = GameManager.instance;
        game.sfx.click();
        game.selectedDailyPuzzleNo = puzzleNo;
        Header.instance.ChangeState(Header.MenuState.DailyGame);
        game.LoadDailyPuzzle(puzzleNo);
    }
}
