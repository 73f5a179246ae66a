/*
 * Builds the bar over the board: buttons on the left, title plates in the middle, the coin badge
 * on the right. Build hangs the pieces on the Header it is given and stores the ones Header works
 * with in its fields, so code that reads those fields has to run after Build. It also fills the
 * GameManager's miniSpinButton, and returns one layer that holds both.
 */
namespace Lumbrae.Game.Shell;

public static class HeaderView
{
    private const float Margin = 30;

    /// <summary>Between three buttons on the left and the coins on the right.</summary>
    private static readonly Insets TitleRoom = new(Left: 170 + 130, Top: 42, Right: 405, Bottom: 42);

    public static Node Build(Header header, GameManager game)
    {
        var menuButton = Ui.PlateButton("menu", header.MenuButtonClicked).Named("Menu");
        // Takes the first Image found in the button's tree, so reordering the images inside a
        // plate button changes what menuImage refers to.
        header.menuImage = menuButton.Node.GetAll<Image>().First();
        // Each assignment both stores a button and places it, so the argument order is the order
        // in the row. The info handler looks up its pop-up on the click, not while the row is
        // built.
        var buttons = Ui.Row(
            spacing: 15,
            header.backButton = Ui.PlateButton("back", header.BackButtonClicked).Named("Back"),
            header.backtoMenuButton = Ui.PlateButton("home", header.GameMenuButtonClicked).Named("Home"),
            menuButton,
            header.btnInfo = Ui.PlateButton("info", () => InfoPopUp.instance.ClickInfoButton()).Named("Info"),
            header.miniDailyButton = DailyButtonView.Build(
                header.MiniDailyButtonClicked,
                size: 110,
                out header.miniDailyDayText,
                out header.miniDailyMonthText
            )
        );
        buttons.Alignment = Anchor.Left;

        // The header is its bar, and it shrinks and grows around the bar's middle when a round ends.
        header.Named("Bar").AcrossTop(Ui.HeaderHeight);
        (header.Node.Pivot, header.Node.Position) = (Anchor.Center, new(0, -Ui.HeaderHeight / 2));
        header.Holding(
            header.headerMaskImage = new Box
            {
                Gradient = Gradient.Vertical(Palette.Plate, Palette.Plate.WithAlpha(0)),
            }.Fill(),
            header.headerTextBackground = InTitleRoom(Ui.Plate()).Node,
            InTitleRoom(Ui.Plate()).Holding(header.headerSubText = Title().Fill(left: 36, right: 36)),
            InTitleRoom(new Node("Title"))
                .Holding(header.headerText = Title().With(new LocalizationText()).Fill(left: 36, right: 36)),
            // On the word card's edge, beside its counter.
            Ui.Tab(Palette.Orange)
                .With(header.gamePuzzleText = Ui.Text("", 40, Color.White))
                .Sized(310, 72)
                .At(Anchor.BottomLeft, 250, -50),
            buttons.Fill(left: Margin),
            CoinBadgeView.Build().Pinned(Anchor.Right, -Margin)
        );

        // The wheel button is a sibling of the header, not its child, so scaling the header leaves
        // it alone.
        return Ui.Layer(
                "Header",
                header,
                game.miniSpinButton = MainMenuView
                    .WheelButton(size: 140)
                    .Rimmed()
                    .At(Anchor.Bottom, -150, Ui.BannerHeight + 145)
            )
            .Sorted(Layers.Board);
    }

    private static Label Title() => Ui.Text("", 54, Color.White);

    /// <summary>
    /// The insets leave 300 free on the left and 405 on the right, so the title's middle lies 52.5
    /// left of the bar's middle. Returning T keeps the element's own type for the calls chained
    /// after it.
    /// </summary>
    private static T InTitleRoom<T>(T element)
        where T : IElement => element.Fill(TitleRoom.Left, TitleRoom.Top, TitleRoom.Right, TitleRoom.Bottom);
}
