/*
 * Holds the current screen and dresses the header for it. ChangeState does the work common to all
 * changes, runs the Enter method of the new state and only then stores that state, so the Enter
 * methods still find the old one in menuState. Each switches on the pieces that its screen needs
 * and switches off others that an earlier screen may have left. A piece added to the header
 * therefore has to be considered in every Enter method.
 */
namespace Lumbrae.Game.Shell;

/// <summary>The bar at the top, and the state machine of the screens: they change only through <see cref="ChangeState"/>.</summary>
public sealed partial class Header : Component
{
    public enum MenuState
    {
        Main,

        /// <summary>The level map.</summary>
        Level,

        /// <summary>The ten levels of one category.</summary>
        Puzzle,
        Game,

        /// <summary>The daily calendar.</summary>
        DailyLevel,

        /// <summary>The puzzles of one day.</summary>
        DailyPuzzle,
        DailyGame,
    }

    public static Header instance = null!;

    /// <summary>
    /// Main is the first enum value and so the default, which makes the splash's first change one
    /// from Main to Main: no board is left and nothing is torn down.
    /// </summary>
    public MenuState menuState;
    public Image bgImage = null!;
    public Button backButton = null!;
    public Button backtoMenuButton = null!;
    public Button btnInfo = null!;

    /// <summary>The side menu is open.</summary>
    public bool menuOpen;
    public Node menuPanel = null!;
    public Image menuImage = null!;
    public Node closeMenuPanel = null!;
    public Node headerTextBackground = null!;
    public Graphic headerMaskImage = null!;
    public Label headerText = null!;
    public Label headerSubText = null!;

    /// <summary>The date over a daily puzzle's board.</summary>
    public Label gamePuzzleText = null!;
    public Button miniDailyButton = null!;
    public Label miniDailyDayText = null!;
    public Label miniDailyMonthText = null!;
    public Button fbConnectButton = null!;
    public RatingWindow ratingWindow = null!;

    /// <summary>
    /// Inside an Enter method this still tells about the screen being left.
    /// </summary>
    public bool IsOnBoard => menuState is MenuState.Game or MenuState.DailyGame;

    /// <summary>The state by what the player sees: leaving the board shows the map while the state is Puzzle.</summary>
    public MenuState ShownState =>
        menuState == MenuState.Puzzle && Game.levelSelect.Active ? MenuState.Level : menuState;

    private static GameManager Game => GameManager.instance;

    public void ChangeState(MenuState state)
    {
        User.RefreshLoginState();
        // A change to whatever screen ends the round's hand-over, which opens the back key and the
        // header again.
        Game.FinishRoundEnd();
        if (state != menuState)
            MessageDialog.instance.WithdrawQuestionAboutLeaving();
        // IsOnBoard reads the old state here. Game to Main leaves the board, and so does Game to
        // DailyGame; Game to Game does not.
        if (IsOnBoard && state != menuState)
            Game.boardTessel.Leave();
        // The board's node is not switched off between rounds, only moved to another layer.
        Game.boardTessel.Node.SortOrder = state is MenuState.Game or MenuState.DailyGame
            ? Layers.Board
            : Layers.HiddenBoard;
        // Hidden for every state first. EnterMain and EnterDailyGame then bring back those that
        // their screens offer.
        Hide(gamePuzzleText, Game.miniSpinButton, Game.spinButton);
        Action? enter = state switch
        {
            MenuState.Main => EnterMain,
            MenuState.Level => EnterLevel,
            MenuState.Puzzle => EnterPuzzle,
            MenuState.Game => EnterGame,
            MenuState.DailyLevel => EnterDailyLevel,
            MenuState.DailyPuzzle => EnterDailyPuzzle,
            MenuState.DailyGame => EnterDailyGame,
            _ => null,
        };
        enter?.Invoke();
        // Stored last, because TearDownScreen needs the state being left. An Enter method must not
        // call ChangeState itself, as this line would overwrite the inner state with the outer
        // one.
        menuState = state;
    }

    protected override void OnCreate() => instance = this;

    private static void Show(params IElement[] pieces) => Array.ForEach(pieces, piece => piece.Node.Active = true);

    private static void Hide(params IElement[] pieces) => Array.ForEach(pieces, piece => piece.Node.Active = false);

    private void EnterLevel()
    {
        Show(backButton, headerText, headerMaskImage, SubTitle);
        Hide(backtoMenuButton, btnInfo, miniDailyButton, headerTextBackground);
        headerText.Text = Localization.GetText("LEVELMAP");
        LevelSelectScene.instance.CreateCompletedTextArray();
        LevelSelectScene.instance.CategoryPrefabsColor();
        TranslateScript.instance.HeaderToArabic(selectPuzzle: false, Game.selectedLevel);
    }

    private void EnterPuzzle()
    {
        AdsManager.instance.DestroyBannerAd();
        Show(backButton, headerTextBackground, headerText);
        Hide(headerMaskImage, SubTitle, fbConnectButton, backtoMenuButton, btnInfo, miniDailyButton);
        // Coming from the board, this state shows the map instead of one category.
        headerText.Text = Game.puzzleSelect.Active
            ? $"{Localization.GetText("LEVEL")} {Game.levelItemCategoryNo + 1}"
            : Localization.GetText("LEVELMAP");
        TranslateScript.instance.HeaderToArabic(selectPuzzle: true, Game.selectedLevel);
    }

    private void EnterGame()
    {
        // Among the Enter methods only this one asks for the banner; those for Puzzle, the
        // calendar and a day's list destroy it.
        AdsManager.instance.ShowBannerAd();
        Game.RemovePuzzleItems(Game.puzzleGrid);
        Hide(Game.puzzleSelect);
        ShowBoardButtons();
    }

    private void EnterDailyLevel()
    {
        headerText.Text = Localization.GetText("DAILY_PUZZLE");
        ShowDailyTitle("SELECTADAY", selectPuzzle: false);
    }

    private void EnterDailyPuzzle() => ShowDailyTitle("SELECTAPUZZLE", selectPuzzle: true);

    private void EnterDailyGame()
    {
        ShowBoardButtons();
        // ShowBoardButtons does not touch this button, so the daily board hides it itself.
        Hide(miniDailyButton);
        Show(gamePuzzleText);
        // The date has to be set before the state changes. EnterMain empties it, so it does not
        // outlast a visit to the main menu.
        gamePuzzleText.Text = Game.selectedDailyPuzzleDate;
        // Needs a spin in hand as well as an offered wheel: with a spinCount of 0 the button stays
        // hidden.
        Game.miniSpinButton.Node.Active = Game.IsWheelOffered && DailySpinWindow.instance.spinCount > 0;
    }

    /// <summary>The subtitle with its plate.</summary>
    private Node SubTitle => headerSubText.Node.Parent!;

    /// <summary>
    /// Common to both boards. It sets each piece outright instead of relying on the screen before,
    /// since a board can be entered from the main menu, where other pieces are showing.
    /// </summary>
    private void ShowBoardButtons()
    {
        Show(backButton, backtoMenuButton);
        Hide(fbConnectButton, btnInfo, headerTextBackground, headerText, SubTitle, headerMaskImage);
    }

    /// <summary>
    /// Gives the calendar and the list of one day the same header, in which the subtitle carries
    /// the title; the callers differ in the text key and the flag.
    /// </summary>
    private void ShowDailyTitle(string key, bool selectPuzzle)
    {
        Show(backButton, SubTitle);
        Hide(fbConnectButton, btnInfo, backtoMenuButton, miniDailyButton, headerTextBackground, headerText);
        headerSubText.Text = Localization.GetText(key);
        TranslateScript.instance.HeaderDailyPuzzle(selectPuzzle);
        AdsManager.instance.DestroyBannerAd();
    }
}
