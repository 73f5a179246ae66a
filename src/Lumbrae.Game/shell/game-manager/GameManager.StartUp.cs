/*
 * Brings the game from launch to a usable main screen. OnCreate settles the language first, since
 * the keys of the stored progress end in its code; OnStart then loads catalogue and progress,
 * starts the services and selects the frontier level. HideSplash runs beside it as a routine and
 * uncovers the menu in timed steps. OnFrame polls the keys, among them the back key.
 */
namespace Lumbrae.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>Loads what belongs to a language: its catalogue and its difficulty, and the save file with them.</summary>
    public void LoadPlayerProgress(string langCode)
    {
        CreatePlayerPrefs();
        // langCode has to be the current language: this check and the keys behind Progress go by
        // Localization.LanguageCode, not by the argument.
        firstTimeForJSON = GameDataManager.WasCopied(Localization.LanguageCode);
        Log.Info($"-----------Language {firstTimeForJSON}  : {langCode}");
        if (firstTimeForJSON)
            GameDataManager.LoadLocalJson(langCode);
        else
            GameDataManager.LoadGameData(langCode);
        SaveLoad.loadGameState();
        // Progress.Country lifts anything below 1 to 1, so the board never gets a step of 0.
        selectedCountryNo = Progress.Country;
    }

    public IEnumerator<Wait> HideSplash()
    {
        mainMenu.Active = true;
        Header.instance.ChangeState(Header.MenuState.Main);
        loader.ScaleTo(0, 0.5f, Ease.InBack).Then(() => loader.Active = false);
        yield return Wait.Seconds(1);

        // Looked at after the wait, so a tutorial that began in that second keeps the button from
        // growing.
        if (!IsTutorialActive)
            playButton.ScaleTo(1, 0.5f, Ease.OutBack);
        FirebaseRemoteManage.DailyButton();
        yield return Wait.Seconds(0.5f);

        LanguageFonts.Plain.Apply(playButton.Label());
        FBButton.ScaleTo(1, 0.5f, Ease.OutBack);
    }

    protected override void OnCreate()
    {
        instance = this;
        Log.Enabled = debugMode;
        App.Current.TargetFrameRate = 50;
        App.Current.KeepsScreenAwake = true;

        Localization.Init();
        // A device in any language but these two plays in English, and its progress is stored
        // under the English code.
        if (Localization.LanguageCode is not (LanguageCodes.Portuguese or LanguageCodes.Turkish))
            Localization.LanguageCode = LanguageCodes.English;
        ShowLogo(User.theme);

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
        // Only now is it known whether the catalogue has a level left for the button to name.
        TranslateScript.instance.PlayButtonText();
        spinButton.Node.Active = IsWheelOffered;

        // A frontier of 37 splits into category 3 and level 7, and SelectedId joins them to 37
        // again.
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
}
