namespace Lumbrae.Game.Scenes;

/// <summary>Every screen and window of the game. <see cref="Layers"/> decides what lies in front.</summary>
public static class GameScene
{
    public static Scene Scene => new("Game", Build);

    private static Node Build()
    {
        var game = new GameManager();
        var header = new Header();

        game.holder = Ui.Layer(
            "Holder",
            header.bgImage = Ui.Backdrop(),
            WeatherView.Build(),
            // Menus
            MainMenuView.Build(game, header),
            DailyView.Build(game),
            LevelMapView.Build(game),
            // The board, and the header over it
            BoardView.Build(game),
            HeaderView.Build(header, game),
            // Full screens
            ThemesView.Build(game),
            LevelCompleteView.Build(),
            game.animeGameEnd = ConfettiView.Build(),
            game.animatedCoinScreen = AnimatedCoinView.Build(),
            MenuView.Build(header),
            // Windows
            LanguageView.Build(),
            game.accountPickWindow = AccountPickView.Build(),
            FBInviteView.Build(),
            header.ratingWindow = RatingView.Build(),
            MessageDialogView.Build(game),
            SpinWheelView.Build(),
            DailyHintView.Build(),
            // Over everything
            TutorialsView.Build(game),
            game.busyIndicator = BusyView.Indicator(),
            game.loadingScreen = BusyView.Screen(),
            SavingNoticeView.Build()
        );

        // The game manager comes first, so that it is created and started before all else.
        return game.Fill()
            .Holding(
                // Components without a look
                new OrvaneDatabaseControl(),
                new PlayerState(),
                new KochavaAttributionHandler(),
                game.sfx = new Sfx(),
                new HapticManager(),
                new AudioManager(),
                new TranslateScript(),
                new MainMenuScript(game.spinButton.Node, game.themeButton.Node),
                new FPSManager(),
                CanvasView.Main(game.holder),
                CanvasView.Near(),
                DeveloperView.Build(game)
            )
            .Node;
    }
}
