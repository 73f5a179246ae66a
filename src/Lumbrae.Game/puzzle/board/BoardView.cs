/*
 * Builds the node tree of the game screen and wires it to a new BoardTessel. Build creates the
 * board first and passes it to the helpers, which create the labels, buttons and lists and store
 * them in the board's fields as they go. The board's own code reaches its controls through those
 * fields, so a control that is built without being assigned leaves a null there. The board and the
 * tutorial are also stored on the GameManager, where the rest of the game finds them.
 */
namespace Lumbrae.Game.Puzzle;

/// <summary>The game screen: title, word card, grid and boosters, with the tutorial and the windows that belong to it.</summary>
public static class BoardView
{
    /// <summary>
    /// The wind and hint discs sit 220 apart, so at 170 a gap of 50 remains; above 220 they would
    /// overlap.
    /// </summary>
    private const float ButtonSize = 170;

    public static Node Build(GameManager game)
    {
        // The fab fields take functions, not finished entries: List calls one of them for each
        // word of a round. The horizontal half margin of 60 replaces the default of 40, and
        // fitGeneric takes 2.5 times that, 150, off the width of the word list.
        var board = game.boardTessel = new BoardTessel
        {
            bs = new BoardScreenPortrait { cells = BoardCellsView.Build() },
            fabChar = BoardCellsView.Cell,
            font_cell = Fonts.Title,
            fabLine3Slice = BoardCellsView.LinePiece,
            fabLine3SliceForHint = BoardCellsView.LinePiece,
            lineColor = [.. Palette.Lines],
            lineRadiusRatioToCell = 0.42f,
            fabWordAnimated = WordListView.Word,
            fabWordAnimatedHidden = WordListView.HiddenWord,
            fabWordAnimatedExtra = WordListView.ExtraWord,
            fabWordListWordByLetter = WordListView.TiledWord,
            fabWordListWordByLetterLandscape = WordListView.TiledWord,
            wordListHalfMarginHorizontal = 60,
            animatedTxtContainersSpace = new(0, 16),
            scrollExtraWords = WordListView.List().Fill(),
        };
        var screen = board.bs;
        // The board starts inactive. Begin switches it on for a round, and Leave, which does
        // nothing while it is inactive, switches it off again.
        board.Named("Board").Fill().Sorted(Layers.HiddenBoard).With(screen, new PuzzleTessel()).Inactive();
        board.Holding(
            screen.trConHeader = Strip("Title", Ui.HeaderHeight).Holding(Title(board)),
            screen.trConWordList = new Node("Word list").AcrossTop(380).Holding(WordCard(board)),
            screen.trConBoard = Strip("Grid", 0).Holding(screen.cells),
            screen.trConPanelHelp = Strip("Boosters", 190).Holding(Boosters(board)),
            screen.trConBanner = Strip("Banner space", Ui.BannerHeight)
        );
        // The tutorial and the popup must be in place before the first round, because Begin calls
        // Interrupt, which ends the tutorial and closes the popup even when no round came before.
        return Ui.Layer(
            "Game screen",
            board,
            game.tutorial = TutorialView.Build(board),
            board.popupExtraWords = ExtraWordsView.Popup(board),
            ExtraWordsView.Window(board)
        );
    }

    private static Node Strip(string name, float height) =>
        new Node(name).Sized(Ui.CanvasSize.X, height).Pinned(Anchor.Top);

    // Between the header's buttons and a coin badge of five digits.
    private static Box Title(BoardTessel board) =>
        Ui.Plate()
            .Sized(410, 120)
            .At(19, 0)
            .Holding(board.txtHeader = Ui.Text("", 54).Lit().Wrapping().Fill(left: 14, top: 8, right: 14, bottom: 8));

    private static Box WordCard(BoardTessel board) =>
        Ui.Card()
            .Fill(left: 30, right: 30)
            .Holding(
                board.bs.scrollWordsAnimated = WordListView.List().Fill(top: 40, bottom: 36),
                Ui.Tab(Palette.Go)
                    .Named("Counter")
                    .Sized(190, 72)
                    .At(Anchor.Top)
                    .Holding(board.txtWordCounter = Ui.Text("", 42, Color.White).Fill())
            );

    /// <summary>
    /// The buttons get no action here. BoardTessel.OnCreate subscribes to the Clicked event of all
    /// four, so each field must be assigned before it runs.
    /// </summary>
    private static IElement[] Boosters(BoardTessel board) =>
        [
            board.btnExtraWords = Disc("star", Palette.Title)
                .Named("Extra words")
                .At(Anchor.Left, 140)
                .Holding(board.btnImgTab = GiftTab()),
            board.btnAutoComplete = Ui.PlateButton("wrench", null).Named("Solve").At(0, 0).Inactive(),
            board.btnDelEmptyCells = Disc("wind", Palette.Teal)
                .Named("Wind")
                .At(Anchor.Right, -360)
                .Holding(
                    board.userWind = Ui.Badge(out board.txtWindCount).Node,
                    board.txtWindPrize = Price(BoardTessel.WindPrice)
                ),
            board.btnHint = Disc("hint", Palette.Amber)
                .Named("Hint")
                .At(Anchor.Right, -140)
                .Holding(
                    board.userHint = Ui.Badge(out board.txtHintCount).Node,
                    board.txtHintPrize = Price(BoardTessel.HintPrice)
                ),
        ];

    private static Button Disc(string icon, Color color) => Ui.Disc(icon, color, null, ButtonSize).Rimmed();

    private static Node GiftTab() =>
        new Box
        {
            Color = Palette.Paper,
            Radius = Box.Round,
            BorderColor = Palette.Coin,
            BorderWidth = 8,
        }
            .Named("Gift")
            .Sized(116)
            .At(Anchor.TopRight, 0, -24)
            .Holding(Ui.Icon("gift", 76))
            .Node;

    /// <summary>
    /// The text is written once, from the price constant, and is not refreshed here.
    /// </summary>
    private static Node Price(int coins)
    {
        var tag = Ui.PriceTag(height: 60, out var amount).At(Anchor.Bottom);
        amount.Text = $"{coins}";
        return tag;
    }
}
