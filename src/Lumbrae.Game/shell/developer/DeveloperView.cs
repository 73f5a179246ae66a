/*
 * Builds the developer layer and hands its parts to GameManager and DeveloperPanel. Buttons call
 * DeveloperPanel.DevPanel with a text that selects the action, while GameManager's debug keys show
 * or hide the controls and the log through the fields filled here. The whole layer starts
 * inactive, and DeveloperPanel switches it on at start in debug mode only.
 */
namespace Lumbrae.Game.Shell;

/// <summary>The developer's controls, their window, the log overlay and the frame time, over all else.</summary>
public static class DeveloperView
{
    public static Node Build(GameManager game)
    {
        // Made before the window and the controls, because their click handlers capture it.
        var panel = new DeveloperPanel();
        var window = Window(panel);
        // The panel sits on the outer node, not in this inactive layer, so its OnStart can run and
        // activate the layer. Screen captures take only what is below Layers.Developer, which
        // leaves all of this out of the pictures.
        panel.devPanel = Ui.Layer(
                "Developer",
                Ui.Canvas("Developer canvas")
                    .Holding(Controls(game, panel, window), Notes(game), window, LogOverlay(game)),
                new FPSDisplay()
            )
            .Sorted(Layers.Developer)
            .Inactive();
        return panel.Fill().With(new OrvaneScreenCapture()).Holding(panel.devPanel).Node;
    }

    /// <summary>
    /// The texts passed to DevPanel must match its cases exactly, as an unknown one does nothing.
    /// All four controls start inactive together, since the toggle reads the state of devButton
    /// alone and applies the opposite to the whole set. The text field is shared: the panel reads
    /// the number from it and the game toggles it.
    /// </summary>
    private static StackLayout Controls(GameManager game, DeveloperPanel panel, Node window) =>
        Ui.Row(
                spacing: 20,
                panel.devOpenLevelsText = game.devOpenLevelsText =
                    Ui.Field().Named("Background number").Sized(190, 110).Inactive(),
                game.devLevelOpen = Ui.Button(
                        "DEV_BACKGROUND",
                        Palette.Sky,
                        () => panel.DevPanel("OpenLevel"),
                        400,
                        120
                    )
                    .Inactive(),
                game.lcButton = Ui.Button("DEV_COMPLETE", Palette.Go, () => panel.DevPanel("levelComplete"), 400, 120)
                    .Inactive(),
                game.devButton = Ui.Disc("wrench", Palette.Title, () => WindowMotion.Open(window), size: 112).Inactive()
            )
            .AcrossTop(130, below: Ui.HeaderHeight);

    private static Node Notes(GameManager game)
    {
        static Label Line() => Ui.Text("", 36).Lit().Sized(1100, 50);

        // The extra 130 is the height of the controls' row, so the notes begin right under it.
        return game.devJsonTest = Ui.Column(spacing: 0, game.devWordsText = Line(), game.devExtraWordsText = Line())
            .AcrossTop(100, below: Ui.HeaderHeight + 130)
            .Node;
    }

    private static Node Window(DeveloperPanel panel)
    {
        // Close captures this variable before it has a value. That works because Close runs on a
        // click, after the return statement has assigned the window.
        Node window = null!;
        void Close() => WindowMotion.Close(window);
        // Six buttons of 130 with gaps of 24 take 900 of the window's 1100. With 50 kept at the
        // bottom, 150 remains for the top, so a seventh button, needing 154, calls for a taller
        // window.
        Button Shortcut(string key, Color color, Action clicked) => Ui.Button(key, color, clicked, 760, 130);

        return window = Ui.Window(
            "DEV_TITLE",
            width: 960,
            height: 1100,
            Close,
            Ui.Column(
                    spacing: 24,
                    Shortcut("DEV_ADD_50", Palette.Amber, () => panel.DevPanel("add50Coin")),
                    Shortcut("DEV_ADD_300", Palette.Amber, () => panel.DevPanel("addCoin")),
                    Shortcut("DEV_UNLOCK", Palette.Go, () => panel.DevPanel("button")),
                    Shortcut(
                        "DAILY_REWARD",
                        Palette.Sky,
                        () =>
                        {
                            // This window lies above the game's own, so it closes first to leave
                            // the daily reward in view.
                            Close();
                            DailyHintWindow.instance.ShowDailyHint(currentDay: 0);
                        }
                    ),
                    Shortcut("DEV_NO_COINS", Palette.Alert, () => panel.DevPanel("RemoveCoin")),
                    Shortcut("DEV_DELETE_KEYS", Palette.Alert, () => panel.DevPanel("DeletePrefabs"))
                )
                .Fill(top: Ui.WindowTop, bottom: 50)
        );
    }

    private static Node LogOverlay(GameManager game)
    {
        // The label wraps and grows in height with its text, which gives the scroll view its
        // length. ToggleLogOverlay refills it from the log history at each opening.
        game.DBText = new Label
        {
            Font = Fonts.Body,
            FontSize = 36,
            Alignment = Anchor.TopLeft,
            Wraps = true,
            FitsHeight = true,
        };
        return game.DBBG = Ui.Layer(
                "Log",
                Ui.Shade(0.9f),
                Ui.Scroll(game.DBText).Fill(left: 40, top: Ui.HeaderHeight, right: 40, bottom: Ui.BannerHeight),
                Ui.CloseButton(game.ToggleLogOverlay).At(Anchor.TopRight, -100, -100)
            )
            .Inactive();
    }
}
