/*
 * Shows how a puzzle stands and starts it when its cell is pressed. A press writes the choice into
 * GameManager, moves the header to the game state, reads the puzzle and then removes the cells
 * from the grid.
 */
namespace Lumbrae.Game.Shell;

/// <summary>One of the ten cells of a category's puzzle screen.</summary>
public sealed class PuzzleItem : Component
{
    private const float LockedAlpha = 0.06f;

    public int puzzleNo;
    public int puzzleCategoryNo;
    public Button puzzleButton = null!;
    public Image checkImage = null!;
    public Image lockImage = null!;
    public Label puzzleText = null!;

    public void OnPuzzleButtonClicked()
    {
        var manager = GameManager.instance;
        Sfx.instance.click();
        manager.dailyPuzzleModeActive = false;
        manager.selectedLevel = puzzleNo;
        // The category comes from the manager at the moment of the press and overwrites whatever
        // the cell held; the puzzle number is the cell's own.
        manager.selectedCategory = puzzleCategoryNo = manager.levelItemCategoryNo;
        Header.instance.ChangeState(Header.MenuState.Game);
        // The last argument is one more than the stored number, so a stored 0 asks for 1.
        manager.ReadPuzzleData(manager.selectedCategory, puzzleNo, manager.selectedCountryPuzzleNo + 1);
        manager.RemovePuzzleItems(manager.levelGrid);
        Log.Info($"--------PuzzleCatNo : {puzzleCategoryNo} SelectedCatID : {manager.selectedCategoryID}");
    }

    /// <summary>
    /// Check and lock exclude each other, and a current puzzle shows neither. The number is
    /// switched separately, whatever the standing.
    /// </summary>
    public void Show(Standing standing, bool isNumbered)
    {
        // Black, but thin enough to read as a hollow in the card.
        puzzleButton.Show(standing, locked: Color.Black.WithAlpha(LockedAlpha));
        checkImage.Node.Active = standing == Standing.Completed;
        lockImage.Node.Active = standing == Standing.Locked;
        puzzleText.Node.Active = isNumbered;
    }
}
