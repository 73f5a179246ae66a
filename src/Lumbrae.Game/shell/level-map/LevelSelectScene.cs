/*
 * Fills two screens from Progress.Frontier, the running number of the puzzle reached.
 * LineUpLevelList rebuilds the map: first the city sections, then 120 category cells placed into
 * them through the sections array. PopulatePuzzleSelectScreen rebuilds the ten puzzles of the
 * category that a clicked LevelItem left in GameManager. Both discard the old content first, so
 * they can be called again whenever a screen opens.
 */
namespace Lumbrae.Game.Shell;

/// <summary>Fills the level map and a category's puzzle screen from the frontier, which it never moves.</summary>
public sealed class LevelSelectScene : Component
{
    /// <summary>
    /// Must not exceed the number of entries in City.All, which is indexed up to this count.
    /// </summary>
    public const int categoryCount = 12;

    /// <summary>
    /// Ten categories at five per row make two rows, and AddLevelCell has just two heights for
    /// them.
    /// </summary>
    private const int CellsPerRow = 5;

    public static LevelSelectScene instance = null!;

    public GridLayout contentLevelItem = null!;
    public Func<CategoryPrefabsObject> categoryPrefab = null!;
    public Func<LevelItem> LevelItemCellPrefab = null!;
    public Sprite levelItemCompleteImage = null!;
    public Sprite levelItemCurrentImage = null!;

    public GridLayout puzzleGrid = null!;
    public Label puzzleTitle = null!;
    public Func<PuzzleItem> puzzleItemPrefab = null!;
    public Func<Node> blankImage = null!;

    /// <summary>The cities' names in the current language.</summary>
    public string[] congArr = new string[categoryCount];
    public float aspectRatioModifier = 1;

    private readonly CategoryPrefabsObject[] sections = new CategoryPrefabsObject[categoryCount];

    /// <summary>
    /// Cells get smaller when the modifier is above 1, but a modifier below 1 doesn't enlarge them.
    /// </summary>
    private float Shrink => MathF.Max(1, aspectRatioModifier);

    public void CreateCompletedTextArray() => congArr = [.. City.All.Select(city => Localization.GetText(city.Key))];

    /// <summary>Replaces the map's content with the city sections, still without their cells.</summary>
    public void CategoryPrefabsColor()
    {
        // The names are fetched again on each rebuild, so the sections follow a change of
        // language.
        CreateCompletedTextArray();
        contentLevelItem.Node.DestroyChildren();
        for (var i = 0; i < categoryCount; i++)
        {
            var (body, title) = City.All[i].Section;
            var section = sections[i] = contentLevelItem.Node.Add(categoryPrefab().Named($"{i}"));
            section.body.Color = body.WithAlpha(City.BodyAlpha);
            section.titleImage.Color = title;
            section.titleImage.Shadow = section.titleImage.Shadow with { Color = title.Darker(0.25f) };
            section.categoryTitleText.Text = congArr[i];
        }
    }

    public void LineUpLevelList()
    {
        AdsManager.instance.HideBannerAd();
        AdsManager.instance.DestroyBannerAd();
        CategoryPrefabsColor();
        contentLevelItem.CellSize = new(1142, 850);
        var frontier = Progress.Frontier;
        // The sections must exist by now, because each cell is added to sections[city].
        for (var category = 0; category < categoryCount * City.Categories; category++)
            AddLevelCell(category, frontier);
        // Comes last, when the cells are in place.
        AutoScrollRect.instance.GetHereScrollRect();
    }

    public void PopulatePuzzleSelectScreen()
    {
        var manager = GameManager.instance;
        var category = manager.levelItemCategoryNo;
        // A frontier of 37 gives category 3, puzzle 7, both counted from 0.
        var (frontierCategory, frontierPuzzle) = int.DivRem(Progress.Frontier, Progress.LevelsPerCategory);
        manager.puzzleSelect.Active = true;
        manager.RemovePuzzleItems(puzzleGrid);
        puzzleTitle.Text = Localization.GetText(City.All[category / City.Categories].Key);
        // A quarter of the holder's width less 250. With Shrink at 1, four cells and their three
        // gaps of 40 take up the width less 130.
        puzzleGrid.CellSize = new((manager.holder.Width - 250) * 0.25f / Shrink);
        puzzleGrid.Spacing = new(40);

        for (var puzzle = 0; puzzle < Progress.LevelsPerCategory; puzzle++)
        {
            // Centres the last two cells in their row of four.
            if (puzzle == 8)
                puzzleGrid.Node.Add(blankImage());
            var cell = puzzleGrid.Node.Add(puzzleItemPrefab().Named($"Puzzle {puzzle + 1}"));
            cell.puzzleNo = puzzle;
            TranslateScript.instance.TranslateToArabic(cell, puzzle);
            Log.Info(
                $"PuzzleNo : {puzzle} //// bitirilmiş: {frontierPuzzle} LevelItem : {category}   catid :   {frontierCategory}"
            );
            // Only the frontier's category needs a comparison per puzzle. Any other counts as
            // completed, even one past the frontier, so a locked category must not be opened here.
            if (category == frontierCategory)
                cell.Show(puzzle.Against(frontierPuzzle), isNumbered: puzzle == frontierPuzzle);
            else
                cell.Show(Standing.Completed, isNumbered: true);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // Until this runs the modifier is 1, and cells are laid out at full size.
        aspectRatioModifier = GameManager.instance.aspectRatioModifier;
        CreateCompletedTextArray();
    }

    /// <summary>
    /// Category 37 gives city 3 and place 7, so row 1 and column 2: x = 40 + 2 * 218.4 = 476.8 and
    /// y = -483 when Shrink is 1.
    /// </summary>
    private void AddLevelCell(int category, int frontier)
    {
        var (city, place) = int.DivRem(category, City.Categories);
        var (row, column) = int.DivRem(place, CellsPerRow);
        var pitch = 218.4f / Shrink;
        // The size is the pitch less a fifth of its excess over 130: 218.4 - 88.4 / 5 = 200.72,
        // leaving a gap of 17.68. The fifth cell then ends at about 1114, inside the section's
        // 1142.
        var cell = LevelItemCellPrefab()
            .Sized(pitch - (pitch - 130) / 5)
            .Pinned(Anchor.TopLeft, 40 + pitch * column, row == 0 ? -200 : -483);
        (cell.countryNo, cell.levelNo) = (city, category);
        cell.levelButton.Named($"Category {category + 1}");
        cell.textMeshText.Sized(1.1f * cell.levelBox.Node.Width, 80).Pinned(Anchor.Bottom, y: -88);
        // Show works out the standing from levelNo, so the numbers have to be set before it.
        cell.Show(City.All[city].Cells, frontier);
        sections[city].Node.Add(cell);
        StartRoutine(TranslateScript.instance.LevelName(cell, category));
    }
}
