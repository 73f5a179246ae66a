namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed partial class GameManager
{
    public Node levelSelect = new(),
        puzzleSelect = new();
    public GridLayout puzzleGrid = new(),
        levelGrid = new();
    public int selectedCountryPuzzleNo,
        levelItemCategoryNo;

    public void PopulateLevelSelectScreen() { }

    public void RemoveLevelItems() { }

    public void RemovePuzzleItems(GridLayout grid) => grid.Node.DestroyChildren();
}
