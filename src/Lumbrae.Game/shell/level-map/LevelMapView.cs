namespace Lumbrae.Game.Shell;

/// <summary>The map of cities, and the ten puzzles of a category. Both lie under the header.</summary>
public static class LevelMapView
{
    public static LevelSelectScene Build(GameManager manager)
    {
        var map = new LevelSelectScene
        {
            categoryPrefab = Section,
            LevelItemCellPrefab = () => MapCellViews.Level(manager.LevelBox),
            puzzleItemPrefab = () => MapCellViews.Puzzle(manager.PuzzleBox),
            blankImage = () => new Node("Blank"),
            levelItemCompleteImage = Icons.Get("star"),
            levelItemCurrentImage = Icons.Get("play"),
            contentLevelItem = new()
            {
                Spacing = new(10),
                Padding = new(Right: 12, Bottom: Ui.BannerHeight),
                FitsContent = true,
            },
            puzzleGrid = new()
            {
                Columns = 4,
                Padding = new(Top: 120, Bottom: 50),
                FitsContent = true,
            },
        };
        var title = Ui.TitlePill("").At(Anchor.Top);
        map.puzzleTitle = title.Label();

        manager.contentLevelItem = manager.levelGrid = map.contentLevelItem;
        manager.puzzleGrid = map.puzzleGrid;
        manager.levelSelect = Ui.Layer(
                "LevelMap",
                Ui.Scroll(map.contentLevelItem).With(new AutoScrollRect()).Fill(top: Ui.HeaderHeight)
            )
            .Inactive();
        manager.puzzleSelect = Ui.Layer("Puzzles", PuzzleCard(map.puzzleGrid, title)).Inactive();
        return map.Fill().InReadingOrder().Holding(manager.levelSelect, manager.puzzleSelect);
    }

    // The cells stand a little right of the section's middle, and so does its body.
    private static CategoryPrefabsObject Section()
    {
        var title = Ui.TitlePill("", width: 640).At(Anchor.Top, y: 0);
        var section = new CategoryPrefabsObject
        {
            body = new Box { Radius = Ui.CardRadius }.Fill(),
            titleImage = title.Get<Box>()!,
            categoryTitleText = title.Label(),
        };
        // The body is translucent, and its colour would be muddy on a picture.
        var paper = new Box { Color = Palette.Paper, Radius = Ui.CardRadius }.Fill(left: 12, top: 90, bottom: 50);
        return section.Holding(paper.Holding(section.body.Holding(title)));
    }

    /// <summary>A card as high as the grid on it.</summary>
    private static StackLayout PuzzleCard(GridLayout grid, Node title)
    {
        var card = Ui.Column(0, Ui.Card().Fill().OutsideLayout(), grid, title.OutsideLayout());
        card.FitsContent = true;
        (card.Node.AnchorMin, card.Node.AnchorMax, card.Node.SizeDelta) = (Anchor.Left, Anchor.Right, new(-50, 0));
        return card;
    }
}
