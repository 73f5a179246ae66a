/*
 * Represents one category on the map, both its look and its click. LevelSelectScene sets levelNo
 * and countryNo and then calls Show, which derives the cell's standing from the frontier. A click
 * copies the cell's choice into GameManager, clears the map and opens the puzzle screen, which
 * reads the choice back from there.
 */
namespace Lumbrae.Game.Shell;

/// <summary>A cell of the map. The map calls it a level, but it stands for a category of ten.</summary>
public sealed class LevelItem : Component
{
    /// <summary>The category.</summary>
    public int levelNo;

    /// <summary>The city section, from 0.</summary>
    public int countryNo;

    public Button levelButton = null!;
    public Graphic halo = null!;
    public Image levelBox = null!;
    public Image innerPicture = null!;
    public Image checkIcon = null!;
    public Image lockIcon = null!;
    public LevelProgressBarItem progressBar = null!;
    public Label textMeshText = null!;
    public Color levelItemColor;
    public Color levelItemStrokeColor;

    /// <summary>
    /// The choice must be stored before PopulatePuzzleSelectScreen, which reads
    /// levelItemCategoryNo. RemoveLevelItems destroys the map's cells, this one included, so the
    /// values are copied out first.
    /// </summary>
    public void OnLevelButtonClicked()
    {
        var manager = GameManager.instance;
        Sfx.instance.click();
        Log.Info($"CategoryNo : {manager.levelItemCategoryNo}   Categoryyy : {countryNo}");
        (manager.selectedCountryPuzzleNo, manager.levelItemCategoryNo) = (countryNo, levelNo);
        (manager.levelItemButtonColor, manager.levelItemButtonStrokeColor) = (levelItemColor, levelItemStrokeColor);
        manager.levelSelect.Active = false;
        manager.RemoveLevelItems();
        LevelSelectScene.instance.PopulatePuzzleSelectScreen();
        Header.instance.ChangeState(Header.MenuState.Puzzle);
        manager.mainMenu.Active = false;
    }

    /// <summary>Dresses the cell in its city's colours and in those of its standing.</summary>
    public void Show(City.CellColors colors, int frontier)
    {
        // A frontier of 37 gives category 3 with 7 puzzles done.
        var (category, puzzlesDone) = int.DivRem(frontier, Progress.LevelsPerCategory);
        var standing = levelNo.Against(category);
        // True for the tenth cell of a section: levelNo 9, 19, 29 and so on. That cell gets no
        // check mark, and its progress bar component is disabled.
        var closesSection = levelNo % City.Categories == City.Categories - 1;

        levelButton.Show(standing, locked: colors.Button ?? levelItemColor);
        // A null halo, like an ink that isn't outlined, keeps the colour the cell already has.
        halo.Color = colors.Halo ?? halo.Color;
        textMeshText.Color = colors.Ink;
        textMeshText.OutlineColor = colors.Outlined ? colors.Ink : textMeshText.OutlineColor;
        // Takes the ink's hue but keeps the icon's own opacity.
        lockIcon.Color = colors.Ink.WithAlpha(lockIcon.Color.A);

        var map = LevelSelectScene.instance;
        innerPicture.Sprite = standing == Standing.Current ? map.levelItemCurrentImage : map.levelItemCompleteImage;
        innerPicture.Node.Active = standing != Standing.Locked;
        lockIcon.Node.Active = standing == Standing.Locked;
        checkIcon.Node.Active = standing == Standing.Completed && !closesSection;
        progressBar.Node.Active = standing == Standing.Current;
        progressBar.Enabled = !closesSection;
        // The setter also rescales the bar and the check icon and sizes the mask from the bar's
        // width, so it is run just for the cell that shows the bar.
        if (standing == Standing.Current)
            progressBar.Puzzle = puzzlesDone;
    }
}
