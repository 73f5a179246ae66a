namespace Lumbrae.Game.Shell;

public sealed partial class Header
{
    private const int LevelsBetweenRatingPrompts = 10;
    private const int FirstSpinLevel = 5;

    /// <summary>The frontier from which the player is asked for a rating.</summary>
    private static int RatingThreshold =>
        Localization.LanguageCode switch
        {
            LanguageCodes.Arabic or LanguageCodes.Russian or LanguageCodes.Turkish or LanguageCodes.Portuguese => 30,
            LanguageCodes.English => 40,
            _ => int.MaxValue,
        };

    private void EnterMain()
    {
        TearDownScreen();
        Show(Game.mainMenu, fbConnectButton, btnInfo);
        Hide(
            headerMaskImage,
            backButton,
            backtoMenuButton,
            miniDailyButton,
            headerText,
            headerTextBackground,
            SubTitle
        );
        Game.SelectFrontier();
        Game.selectedCountryNo = Progress.Country;
        Game.ShowStoredBackground();
        if (ThemeScene.instance.proThemeisActive)
            ParticlesManager.instance.PlaySelected();
        Game.ShowDailyPuzzleDate(Clock.LocalNow);
        Game.selectedDailyPuzzleDate = "";

        AskForRatingIfDue();
        TranslateScript.instance.PlayButtonText();
        Game.spinButton.Node.Active = Game.IsWheelOffered;
        if (Game.selectedLevel >= FirstSpinLevel && !SpinRecord.Introduced)
            StartRoutine(DailySpinWindow.instance.SpinDaily());
        ThemeScene.instance.NotificationCount();
        this.ScaleTo(1, 0.1f);
    }

    private void TearDownScreen()
    {
        switch (menuState)
        {
            case MenuState.Level:
                Hide(Game.levelSelect);
                LevelSelectScene.instance.CreateCompletedTextArray();
                LevelSelectScene.instance.CategoryPrefabsColor();
                break;
            case MenuState.Puzzle or MenuState.Game or MenuState.DailyGame:
                Hide(Game.levelSelect, Game.puzzleSelect);
                Game.RemoveLevelItems();
                Game.RemovePuzzleItems(Game.puzzleGrid);
                break;
            case MenuState.DailyLevel:
                Hide(Game.dailyLevelSelect);
                Game.RemovePuzzleItems(Game.dailyLevelGrid);
                break;
            case MenuState.DailyPuzzle:
                Hide(Game.dailyPuzzleSelect);
                Game.RemovePuzzleItems(Game.dailyPuzzleGrid);
                break;
        }
    }

    private void AskForRatingIfDue()
    {
        var frontier = Progress.Frontier;
        var isDue =
            frontier >= RatingThreshold
            && frontier > Preferences.GetInt("last_rate_progress", -1) + LevelsBetweenRatingPrompts
            && Preferences.GetInt("is_rated") == 0
            && !Game.forceUpdateIsOpen;
        if (!isDue)
            return;
        Show(ratingWindow);
        ratingWindow.Show();
        Preferences.SetInt("last_rate_progress", frontier);
    }
}
