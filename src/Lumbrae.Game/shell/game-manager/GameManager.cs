namespace Lumbrae.Game.Shell;

/// <summary>
/// The centre of the game scene: the flags and the selection that every part of the game reads. Its duties are in
/// files named for them, here and beside the screens and services that they drive.
/// </summary>
public sealed partial class GameManager : Component
{
    public static GameManager instance = null!;

    public bool debugMode = GameSettings.Current.Debug;
    public bool deletePlayerPrefs = GameSettings.Current.DeletePreferences;
    public bool removeGameState = GameSettings.Current.RemoveGameState;

    /// <summary>Windows open to this scale, or to 1 if it is larger.</summary>
    public float aspectRatioModifier = 1;

    /// <summary>The input gate: while false, the back key and the header do nothing.</summary>
    public bool userInteractionEnabled = true;
    public bool isOnline;
    public bool isSyncing;
    public bool IsTutorialActive;
    public bool dailyPuzzleModeActive;
    public bool forceUpdateIsOpen;
    public bool dailyRewardIsBeingGiven;
    public bool vibration;

    public int selectedCategory;

    /// <summary>The level within its category, 0 to 9.</summary>
    public int selectedLevel;

    /// <summary>The id of the level that was started last: category × 10 + level.</summary>
    public int selectedCategoryID;

    /// <summary>The difficulty step; the board grows with it.</summary>
    public int selectedCountryNo;
    public string selectedDailyPuzzleDate = "";
    public int selectedDailyPuzzleNo;

    /// <summary>The key of the server's idea of the progress, for the language that the scene started in.</summary>
    public string progressStr = "";
    public SaveData saveData = new();

    /// <summary>Category names by level id.</summary>
    public List<string> levelCategoryList = [];
    public PuzzleData? currentPuzzleData;

    /// <summary>The catalogue has been copied to the data folder before, and is read from there.</summary>
    public bool firstTimeForJSON;

    // Where the installation came from, for the analytics user record.
    public string? _af_status;
    public string? _install_network;
    public string? _campaign;

    public delegate void RemoteConfigDelegate();

    public RemoteConfigDelegate? remoteConfigDelegate;

    public BoardTessel boardTessel = null!;
    public Tutorial tutorial = null!;
    public Sfx sfx = null!;
    public AnimeGameEnd animeGameEnd = null!;
    public AnimatedCoin animatedCoinScreen = null!;
    public AccountPickWindow accountPickWindow = null!;
    public BusyIndicator busyIndicator = null!;
    public LoadingScreen loadingScreen = null!;
    public BackdropBlur blurOptimized = null!;
    public Camera mainCam = null!;

    /// <summary>The screen-wide node that the menus are sized by.</summary>
    public Node holder = null!;
    public Node infoPopUpObject = null!;

    public Node mainMenu = null!;
    public Image logo = null!;
    public Node loader = null!;
    public Button playButton = null!;
    public Button dailyPuzzleButton = null!;
    public Label dailyDayText = null!;
    public Label dailyMonthText = null!;
    public Button FBButton = null!;
    public Button spinButton = null!;
    public Button miniSpinButton = null!;
    public Button themeButton = null!;

    public Font nunito_Black = Fonts.Title;
    public Font extraBold = Fonts.Title;
    public Font russianFont = Fonts.Title;
    public Font roboto_medium = Fonts.Title;
    public Font bahij = Fonts.Arabic;
    public Font TMP_FA_Normal = Fonts.Body;
    public Font TMP_Turkish_Medium = Fonts.Body;
    public Font TMP_Turkish_Bold = Fonts.Title;
    public Font TMP_Turkish_ExtraBold = Fonts.Title;
    public Font TMP_Russian = Fonts.Body;
    public Font TMP_Arabic = Fonts.Arabic;
}
