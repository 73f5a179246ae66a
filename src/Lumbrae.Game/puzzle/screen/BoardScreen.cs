namespace Lumbrae.Game.Puzzle;

/// <summary>Holds the containers of the game screen, and decides how many rows the board gets.</summary>
public abstract class BoardScreen : Component
{
    public Node trConHeader = null!;
    public Node trConWordList = null!;
    public Node trConBoard = null!;

    /// <summary>The booster buttons under the board.</summary>
    public Node trConPanelHelp = null!;

    /// <summary>The room kept free for the banner.</summary>
    public Node trConBanner = null!;
    public ScrollView scrollWordsAnimated = null!;
    public BoardCells cells = null!;

    /// <summary>The view that the word list is laid out in, and the most room it can have.</summary>
    public ScrollView scroll = null!;
    public Vector2 maxScrollSize;

    /// <summary>Lays the screen out for a board of <c>boardSizeSuggested.x</c> columns; returns columns and rows.</summary>
    public abstract Ivec2 setBoardSize(PuzzleTessel puzzle, Ivec2 boardSizeSuggested);

    /// <summary>No screen has a progress tab.</summary>
    public bool enableProgress() => false;

    public void setProgressTab(PuzzleTessel puzzle) { }
}
