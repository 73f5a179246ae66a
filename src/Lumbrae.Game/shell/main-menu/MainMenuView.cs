/*
 * Builds the main menu layer and, while doing so, stores its parts in the fields of GameManager
 * and Header that later code uses to change them. Presses go to the game, the header or the side
 * menu. The logo and wheel button have builders of their own; the side menu uses the wheel button
 * too, at a smaller size.
 */
namespace Lumbrae.Game.Shell;

public static class MainMenuView
{
    private const float DiscSize = 180;

    /// <summary>
    /// Loader and play button share one place, and the play button starts at scale 0, so it stays
    /// unseen until something scales it up. The friends button starts the same way. In the row, the
    /// glow is built before the wheel button because that button takes the glow handed out by the
    /// earlier call.
    /// </summary>
    public static Node Build(GameManager game, Header header) =>
        game.mainMenu = Ui.Layer(
            "MainMenu",
            CloudsView.Build(),
            game.logo = Logo(),
            game.loader = Ui.Row(spacing: 24, Ui.Icon("spinner", 90), Ui.Text("", 64).Lit().Sized(420, 90))
                .At(Anchor.Bottom, 0, 610)
                .Node,
            game.playButton = Ui.Button("", Palette.Go, game.OnPlayButtonClicked, width: 720, height: 220)
                .Rimmed()
                .Named("Play")
                .At(Anchor.Bottom, 0, 610)
                .Scaled(0),
            Ui.Row(
                    spacing: 60,
                    SpinWheelView.Glow(out var glow),
                    game.dailyPuzzleButton = DailyButtonView
                        .Build(
                            game.OnDailyPuzzleButtonClicked,
                            DiscSize,
                            out game.dailyDayText,
                            out game.dailyMonthText
                        )
                        .Rimmed(),
                    Ui.Disc("map", Palette.Teal, header.MapButtonClicked, DiscSize).Rimmed().Named("Map"),
                    game.spinButton = WheelButton(DiscSize).Rimmed().With(glow),
                    game.themeButton = Ui.Disc("theme", Palette.Sky, header.ThemeButtonClicked, DiscSize)
                        .Rimmed()
                        .Named("Themes")
                )
                .At(Anchor.Bottom, 0, 340),
            header.fbConnectButton = game.FBButton =
                Ui.PlateButton("friends", () => MenuPanel.instance.FBLoginOrInviteButtonClicked())
                    .Named("Friends")
                    .At(Anchor.TopLeft, 360, -100)
                    .Scaled(0)
        );

    /// <summary>
    /// Without a sprite, the image is only placed and sized, and the picture has to be set later.
    /// </summary>
    public static Image Logo(Sprite? sprite = null) =>
        new Image { Sprite = sprite }
            .Named("Logo")
            .Sized(1100, 340)
            .At(Anchor.Top, 0, -560);

    /// <summary>
    /// MenuPanel.instance is looked up at the press, so the button can be built before the side
    /// menu exists. The height exceeds the width by ButtonLook.Lip, which a row of fixed height
    /// must allow for.
    /// </summary>
    public static Button WheelButton(float size) =>
        Ui.Raised(
                new Button(() => MenuPanel.instance.SpinWheelButtonClicked()),
                Palette.Title,
                Box.Round,
                Ui.Icon("wheel", size * 0.74f)
            )
            .Named("Wheel")
            .Sized(size, size + ButtonLook.Lip);
}
