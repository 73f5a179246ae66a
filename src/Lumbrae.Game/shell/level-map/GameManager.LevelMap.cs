namespace Lumbrae.Game.Shell;

public sealed partial class GameManager
{
    public Node levelSelect = null!;
    public Node puzzleSelect = null!;
    public GridLayout contentLevelItem = null!;
    public GridLayout puzzleGrid = null!;

    /// <summary>The grid that is emptied when a round starts: the map's own.</summary>
    public GridLayout levelGrid = null!;

    /// <summary>The category whose puzzle screen is open.</summary>
    public int levelItemCategoryNo;

    /// <summary>The city section, from 0, of the cell that was chosen on the map.</summary>
    public int selectedCountryPuzzleNo;
    public Color levelItemButtonColor;
    public Color levelItemButtonStrokeColor;

    public void PopulateLevelSelectScreen()
    {
        levelSelect.Active = true;
        LevelSelectScene.instance.LineUpLevelList();
    }

    public void RemoveLevelItems() => RemovePuzzleItems(contentLevelItem);

    public void RemovePuzzleItems(GridLayout grid) => grid.Node.DestroyChildren();
}
