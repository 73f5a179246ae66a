/*
 * Builds the category cells and puzzle cells of the level map. Each builder makes the component
 * first, since the button needs its click handler and its parts must be kept in its fields, and
 * then arranges those parts in a node tree. Texts start empty and no puzzle or category numbers
 * are set here, so a cell has to be filled in after it is built.
 */
namespace Lumbrae.Game.Shell;

public static class MapCellViews
{
    public static LevelItem Level(Sprite box)
    {
        var cell = new LevelItem
        {
            levelItemColor = Palette.Well.Darker(0.06f),
            levelItemStrokeColor = Palette.Muted,
            halo = new Box { Color = Color.Clear, Radius = 44 }.Fill(top: -8, bottom: 6),
            levelBox = new Image { Sprite = box, Fit = ImageFit.Stretch }.Fill(),
            innerPicture = new Image().Sized(96).At(0, 6),
            checkIcon = Ui.Icon("done", 64).At(Anchor.TopRight, -22, -18),
            lockIcon = Ui.Icon("lock", 84, Color.White.WithAlpha(0.55f)),
            textMeshText = Caption(),
        };
        // Has to come after the cell exists, because the bar keeps a reference back to it, and
        // before the button, which takes the bar as a child.
        cell.progressBar = ProgressBar(cell).At(Anchor.Bottom, y: 22);
        cell.levelButton = Ui.Tile(
                cell.levelItemColor,
                cell.OnLevelButtonClicked,
                cell.levelBox,
                cell.innerPicture,
                cell.lockIcon,
                cell.progressBar
            )
            .Fill(left: 10, right: 10, bottom: 14);
        return cell.Holding(cell.halo, cell.levelButton.Holding(cell.checkIcon, cell.textMeshText.Blocking()));
    }

    public static PuzzleItem Puzzle(Sprite box)
    {
        var cell = new PuzzleItem
        {
            puzzleText = Ui.Text("", 96).Lit().Sized(200, 130),
            checkImage = Ui.Icon("check", 100),
            lockImage = Ui.Icon("lock", 104, Palette.Muted),
        };
        cell.puzzleButton = Ui.Raised(
            new Button(cell.OnPuzzleButtonClicked),
            Palette.Go,
            radius: 48,
            new Image { Sprite = box, Fit = ImageFit.Stretch }.Fill(),
            Ui.Column(-16, cell.puzzleText, cell.checkImage, cell.lockImage).Fill()
        );
        // The component sits on the button's own node here, whereas a level cell is a node of its
        // own that holds its button.
        return cell.puzzleButton.Node.Attach(cell);
    }

    private static Label Caption()
    {
        var caption = Ui.Body("", 36).Aligned(Anchor.Top);
        (caption.LineSpacing, caption.OutlineWidth) = (1, 0.6f);
        return caption;
    }

    private static LevelProgressBarItem ProgressBar(LevelItem cell)
    {
        // Track and fill share this size, and the fill lies inside a clipping mask pinned to the
        // left. The mask's width therefore decides how much shows: 70 of the 140 units would look
        // half full. No width is given to it here.
        var size = new Vector2(140, 18);
        var fill = new Box { Color = Palette.Coin, Radius = Box.Round }
            .Sized(size.X, size.Y)
            .Pinned(Anchor.Left);
        var bar = new LevelProgressBarItem
        {
            levelItem = cell,
            mask = new Node("Mask").Pinned(Anchor.Left).Clipping().Holding(fill),
        };
        return bar.Sized(size.X, size.Y).With(new Box { Color = Palette.Plate, Radius = Box.Round }).Holding(bar.mask);
    }
}
