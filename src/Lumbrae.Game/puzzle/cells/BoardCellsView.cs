/*
 * Builds the node tree of the letter grid and fills in the BoardCells fields that point into it.
 * Build creates the component first, then assigns each part in the same expression that nests it.
 * Lines come before the cells among the card's children, and the overlay and word train after
 * them. Cell and LinePiece make loose pieces that Build does not use itself.
 */
namespace Lumbrae.Game.Puzzle;

/// <summary>The paper card with its lines and letters, and the word train on its top edge.</summary>
public static class BoardCellsView
{
    /// <summary>
    /// BoardCells.wordScroll reuses these labels and drops a fourth word while three are still
    /// rising.
    /// </summary>
    private const int RisingWords = 3;
    /// <summary>
    /// BoardCells.init makes the card 2 * 24 larger than the grid. The overlay's inset of 24 takes
    /// that off again, so positions measured from the grid's corner also hold inside the overlay.
    /// </summary>
    private const float Margin = 24;

    public static BoardCells Build()
    {
        var cells = new BoardCells
        {
            margin = new(Margin + 30, Margin),
            txtInnerWordFound = [.. Enumerable.Range(0, RisingWords).Select(_ => RisingWord())],
        };
        return cells.Holding(
            cells.imgBoardCellsBackground = Ui.Card()
                .Holding(
                    cells.trLines = new Node("Lines") { Alpha = Palette.LineOpacity },
                    cells.trLinesForHint = new Node("Hint lines") { Alpha = Palette.LineOpacity },
                    cells.trCells = new FlexLo { layoutType = FlexLo.LayoutType.grid }
                        .Named("Cells")
                        .Node,
                    new Node("Over the cells")
                        .Inset(Margin)
                        .Holding(cells.txtInnerWordFound)
                        .Holding(cells.trTutorialFinger = Finger()),
                    cells.lineAnimatedWordBG = Train(out cells.txtAnimatedWordReloaded).At(Anchor.Top, 0, 28)
                ),
            cells.lineBoxTutorial = TutorialView.Box(out cells.txtTutorialBoxMid, out cells.imgTutorialBoxIcon)
        );
    }

    public static Node Cell() => new Node("Cell").Holding(new Label { Color = Color.Black }.Fill());

    public static Image3Slices LinePiece() => new() { sprite = Icons.Get("line").WithBorder(new(Left: 64, Right: 64)) };

    private static Line Train(out Label letters)
    {
        letters = new Label
        {
            Font = Fonts.Title,
            FontSize = 64,
            LetterSpacing = 0.04f,
            FitsWidth = true,
        }
            .Lit()
            .Sized(0, 76);
        var pill = new Box
        {
            Color = Palette.Title,
            Radius = Box.Round,
            Shadow = new(Color.Lerp(Palette.Title, Palette.Ink, 0.3f), Drop: 8),
        };
        // The padding of 10 above and below the 76 high letters gives the pill its height of 96.
        // BoardCells reads this layout in OnCreate, and wordTrain widens its sides to 10 + 38 =
        // 48, half that height.
        var row = new StackLayout(Axis.Horizontal) { FitsContent = true, Padding = Insets.All(10) };
        return new Line().With(pill, row).Named("Word train").Sized(0, 96).Holding(letters);
    }

    private static Label RisingWord()
    {
        var word = new Label
        {
            Font = Fonts.Title,
            FontSize = 96,
            OutlineColor = Color.White,
            OutlineWidth = 12,
            FitsWidth = true,
        };
        // The pivot on the left edge matches wordScroll, which works out where that edge goes from
        // the label's width.
        word.Named("Rising word").Sized(0, 140).At(Anchor.BottomLeft).Node.Pivot = Anchor.Left;
        return word;
    }

    // The node is the point under the fingertip.
    private static Node Finger() => new Node("Finger").Holding(Ui.Icon("hand", 200).At(31, -84));
}
