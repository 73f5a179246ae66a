/*
 * Sets up the main menu and clears away the screen before it. ChangeState runs EnterMain while
 * menuState still holds the old state, by which TearDownScreen chooses what to hide and empty.
 * EnterMain then puts the selection back on the frontier, refreshes the buttons and starts what is
 * due, such as the rating window or the first spin.
 */
namespace Lumbrae.Game.Shell;

public sealed partial class Header
{
    private const int FirstSpinLevel = 5;

    private Routine? firstSpin;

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
        // Playing an older level moves the selection away; this puts the play button back on the
        // furthest level.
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
        // The running check keeps a second visit to the menu from starting the routine again while
        // the first is still at work.
        if (Game.selectedLevel >= FirstSpinLevel && !SpinRecord.Introduced && firstSpin is not { IsRunning: true })
            firstSpin = StartRoutine(DailySpinWindow.instance.SpinDaily());
        ThemeScene.instance.NotificationCount();
        // CallLVLComplete shrinks the header to 0 at the end of a level, so it has to grow back
        // here.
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
                if (menuState == MenuState.Puzzle)
                    Game.devJsonTest.ScaleTo(0, 0.1f);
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
        // While a forced update is open nothing is marked as asked, so the question can still come
        // on a later visit.
        if (!RatingRecord.IsDue || Game.forceUpdateIsOpen)
            return;
        Show(ratingWindow);
        ratingWindow.Show();
        RatingRecord.MarkAsked();
    }
}
