/*
 * Handles the clicks that lead from one screen to another. BackButtonClicked picks a handler by
 * the screen in view. The handlers for maps and lists change the state and clear their own grids,
 * while those for the board only ask a question first. TakesInput guards the questions and the
 * side menu.
 */
using static Lumbrae.Game.Shell.MessageDialog;

namespace Lumbrae.Game.Shell;

public sealed partial class Header
{
    private static bool TakesInput => Game is { userInteractionEnabled: true, IsRoundEnding: false };

    public void BackButtonClicked()
    {
        Game.RemoveLevelItems();
        Action? back = ShownState switch
        {
            MenuState.Level => LevelSelectBackButtonClicked,
            MenuState.Puzzle => PuzzleSelectBackButtonClicked,
            MenuState.Game or MenuState.DailyGame => BoardBackButtonClicked,
            MenuState.DailyLevel => DailyLevelSelectBackButtonClicked,
            MenuState.DailyPuzzle => DailyPuzzleSelectBackButtonClicked,
            _ => null,
        };
        back?.Invoke();
    }

    public void MapButtonClicked()
    {
        Game.dailyPuzzleModeActive = false;
        // Entering Level does not hide the main menu, so it is hidden here.
        Hide(Game.mainMenu);
        PuzzleSelectBackButtonClicked();
    }

    public void LevelSelectBackButtonClicked()
    {
        Sfx.instance.click();
        // TearDownScreen empties this grid when it leaves Puzzle or a board, but not when it
        // leaves Level, so that is done here.
        Game.RemovePuzzleItems(Game.puzzleGrid);
        ChangeState(MenuState.Main);
    }

    public void PuzzleSelectBackButtonClicked()
    {
        Sfx.instance.click();
        ChangeState(MenuState.Level);
        Game.RemovePuzzleItems(Game.puzzleGrid);
        Game.PopulateLevelSelectScreen();
        // EnterLevel does not hide the category's list, so without this line it would stay active
        // beside the map.
        Hide(Game.puzzleSelect);
    }

    public void BoardBackButtonClicked() => ClickAndAsk(MessageDialogType.Quit, "RETURNTOLEVEL");

    public void DailyLevelSelectBackButtonClicked()
    {
        Sfx.instance.click();
        ChangeState(MenuState.Main);
    }

    public void DailyPuzzleSelectBackButtonClicked()
    {
        Sfx.instance.click();
        ChangeState(MenuState.DailyLevel);
        // EnterDailyLevel neither empties nor hides the day's puzzles, so this handler does both
        // and fills the calendar in between.
        Game.RemovePuzzleItems(Game.dailyPuzzleGrid);
        Game.PopulateDailyPuzzleLevelScreen();
        Hide(Game.dailyPuzzleSelect);
    }

    public void GameMenuButtonClicked()
    {
        Game.RemoveLevelItems();
        Sfx.instance.click();
        // A board is left only after a question; from elsewhere the main menu opens at once.
        if (IsOnBoard)
            BoardBacktoMenuButtonClicked();
        else
            ChangeState(MenuState.Main);
    }

    public void BoardBacktoMenuButtonClicked()
    {
        if (TakesInput)
            MessageDialog.instance.Ask(MessageDialogType.GoToLevelScene, "RETURNTOMENUTITLE", "RETURNTOMENU");
    }

    public void ThemeButtonClicked()
    {
        Sfx.instance.click();
        FBEventManager.evSetThemeButtonClicked();
        ThemeScene.instance.ShowPanel();
    }

    /// <summary>The way off the level-complete screen after the very last level.</summary>
    public void NextLevelButtonClicked()
    {
        // Tests the input flag alone. The round still counts as ending on this screen until
        // ChangeState below clears that, so TakesInput would refuse the click.
        if (!Game.userInteractionEnabled)
            return;
        LevelCompleteScene.instance.AllLevelsCompleted();
        ChangeState(MenuState.Main);
        Sfx.instance.click();
    }

    public void MiniDailyButtonClicked() => ClickAndAsk(MessageDialogType.DirectToDaily, "DIRECT_TO_DAILY");

    public void MenuButtonClicked()
    {
        // The tutorial has to be tested separately, because TakesInput does not cover it.
        if (!TakesInput || Game.IsTutorialActive)
            return;
        TranslateScript.instance.MenuPanelText();
        Sfx.instance.click();
        MenuPanel.instance.ShowMenuPanel();
    }

    /// <param name="owed">The reward was stored as owed when the day's last round was counted.</param>
    public void AwardDailyLevelCoins(bool owed = false) =>
        Game.ShowCoinAnimation(User.dailyPuzzleJSON!.reward_amount, User.TransactionType.DAILY_LEVEL, -1, owed);

    private static void ClickAndAsk(MessageDialogType type, string messageKey)
    {
        // With the gate closed the click is dropped, without a sound or a question.
        if (!TakesInput)
            return;
        Sfx.instance.click();
        MessageDialog.instance.Ask(type, "RETURNTOMENUTITLE", messageKey);
    }
}
