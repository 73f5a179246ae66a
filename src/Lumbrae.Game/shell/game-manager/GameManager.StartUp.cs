namespace Lumbrae.Game.Shell;

public sealed partial class GameManager
{
    private const int FirstRunCoins = 50;

    private static readonly (string Key, int Value, string Note)[] StoredDefaults =
    [
        (User.CoinsKey, 0, "Coins reset"),
        ("language", 0, "Language reset"),
        ("blankWordsViewType", 0, "blankWordsViewType reset"),
        ("notification", 1, "notification reset"),
        ("sound", 1, "sound reset"),
        ("fb_invite_count", 0, "fb_invite_count reset"),
        ("is_rated", 0, "is_rated reset"),
        ("last_rate_progress", -1, "last_rate_progress reset"),
    ];

    /// <summary>This run is the installation's first.</summary>
    public bool IsFirstRun { get; private set; }

    /// <summary>Loads what belongs to a language: its catalogue and its difficulty, and the save file with them.</summary>
    public void LoadPlayerProgress(string langCode)
    {
        CreatePlayerPrefs();
        firstTimeForJSON = GameDataManager.WasCopied(Localization.LanguageCode);
        Log.Info($"-----------Language {firstTimeForJSON}  : {langCode}");
        if (firstTimeForJSON)
            GameDataManager.LoadLocalJson(langCode);
        else
            GameDataManager.LoadGameData(langCode);
        SaveLoad.loadGameState();
        selectedCountryNo = Progress.Country;
    }

    public void CreatePlayerPrefs()
    {
        foreach (var (key, value, note) in StoredDefaults.Where(entry => !Preferences.Has(entry.Key)))
        {
            Preferences.SetInt(key, value);
            DBText.Text += note;
        }
        if (!Preferences.Has(User.StatesKey))
        {
            Preferences.SetString(User.StatesKey, "{}");
            DBText.Text += "login_state reset";
        }
        User.RefreshData();
        if (Preferences.Has("first_run"))
            return;
        IsFirstRun = true;
        Preferences.SetInt("first_run", 1);
        DBText.Text += "login_state first_run";
        User.AddTransactionData(User.TransactionType.FIRST_LOGIN, User.Coin, FirstRunCoins);
    }

    public IEnumerator<Wait> HideSplash()
    {
        mainMenu.Active = true;
        Header.instance.ChangeState(Header.MenuState.Main);
        loader.ScaleTo(0, 0.5f, Ease.InBack).Then(() => loader.Active = false);
        yield return Wait.Seconds(1);

        if (!IsTutorialActive)
            playButton.ScaleTo(1, 0.5f, Ease.OutBack);
        FirebaseRemoteManage.DailyButton();
        yield return Wait.Seconds(0.5f);

        playButton.Label().Font = Localization.LanguageCode switch
        {
            LanguageCodes.Arabic => bahij,
            LanguageCodes.Russian => russianFont,
            _ => roboto_medium,
        };
        FBButton.ScaleTo(1, 0.5f, Ease.OutBack);
    }

    protected override void OnCreate()
    {
        instance = this;
        Log.Enabled = debugMode;
        App.Current.TargetFrameRate = 50;
        App.Current.KeepsScreenAwake = true;

        Localization.Init();
        if (Localization.LanguageCode is not (LanguageCodes.Portuguese or LanguageCodes.Turkish))
            Localization.LanguageCode = LanguageCodes.English;
        logo.Sprite = Icons.Logo(Localization.LanguageCode);

        WipeWhatIsDue();
        progressStr = User.ProgressKey(Localization.LanguageCode);
        Log.Info($"progress = {Preferences.GetInt(progressStr)}");
        StartFacebook();
        Log.Info($"DebugModGM : {debugMode}");
        ServerClient.SetVariables(debugMode);
    }

    protected override void OnStart()
    {
        StartRoutine(HideSplash());
        LoadPlayerProgress(Localization.LanguageCode);
        Sync();
        ChangeTheme(Preferences.GetInt("theme"));
        ServerClient.UpdateServerTime();
        FirebaseRemoteManage.InitializeFirebase();
        remoteConfigDelegate = () => AdsManager.instance.DestroyBannerAd();
        initAdsManager();
        AdsManager.instance.Init();
        TranslateScript.instance.LoadingText();
        spinButton.Node.Active = IsWheelOffered;

        SelectFrontier();
        selectedCategoryID = SelectedId;
        ShowStoredBackground();
        User.LoadStocks();
        StartRoutine(SendUserData());
        if (IsFirstRun)
            StartRoutine(ShowHandIcon(0));
    }

    protected override void OnFrame()
    {
        ReadDebugKeys();
        if (Input.WasPressed(Key.Escape))
            OnBackKey();
    }

    private void WipeWhatIsDue()
    {
        if (deletePlayerPrefs)
            Preferences.DeleteAll();
        if (removeGameState)
            SaveLoad.removeGameState();
        // Once per installation, so that no save file of an early version survives.
        if (Preferences.Has("deleteData01"))
            return;
        Preferences.SetInt("deleteData01", 1);
        SaveLoad.removeGameState();
    }
}
