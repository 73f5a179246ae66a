namespace Lumbrae.Testing;

/// <summary>The whole game on a headless host, standing at its main menu. Only one can run at a time.</summary>
public sealed partial class TestGame : Driver
{
    /// <summary>With these stored, nothing introduces itself or asks for a rating.</summary>
    internal static readonly string[] IntroductionKeys =
    [
        "hiddenWordsTutorial",
        Tutorial3.ShownKey,
        "FirstDailySpinShown",
        "is_rated",
    ];

    private readonly TestServer? ownServer;

    static TestGame() =>
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(ProfileFolder, recursive: true);

    private TestGame(HeadlessHost host, bool online, TestServer? server)
        : base(host)
    {
        Server = server ?? (ownServer = online ? new TestServer(host.Clock) : null);
        host.IsNetworkReachable = Server is not null;
    }

    public TestServer? Server { get; }

    /// <summary>
    /// The configuration folder of the user who runs the tests, which keeps the social stand-in's profile: one for the
    /// whole run, as a user has one in every data folder, and never the real one.
    /// </summary>
    public static string ProfileFolder { get; } = Directory.CreateTempSubdirectory("lumbrae-profile-").FullName;

    /// <summary>The settings of the next start.</summary>
    public GameSettings Settings { get; set; } = new();
    public StandInServices StandIns { get; private set; } = null!;

    /// <summary>No interstitial loads unless a test asks for them, so none interrupts a level's end.</summary>
    public LocalAds Ads { get; } = new() { Unavailable = { AdFormat.Interstitial } };

    /// <summary>Lets a test put a service of its own in a stand-in's place, from the next start on.</summary>
    public Func<OutsideServices, OutsideServices> ChangeServices { get; set; } = services => services;

    /// <summary>The sounds that were started unmuted since the last start, by name.</summary>
    public List<string> Sounds { get; } = [];

    public int Coins => User.coins;
    public int Frontier => Progress.Frontier;
    public Header.MenuState State => Header.instance.menuState;
    public string? Background => Header.instance.bgImage.Sprite?.Name;

    /// <param name="level">The frontier: the id of the level that the play button starts.</param>
    /// <param name="online">Runs an embedded back end of its own. Otherwise the network is down.</param>
    /// <param name="server">A back end that outlives this game.</param>
    /// <param name="fresh">A new installation, with its first coins and all its tutorials.</param>
    /// <param name="prepare">Runs just before the game starts, to store keys or script the network.</param>
    /// <param name="splash">Starts on the splash scene, and returns after its first frame.</param>
    public static TestGame Start(
        int coins = 0,
        int level = 0,
        string language = LanguageCodes.English,
        bool online = false,
        TestServer? server = null,
        bool fresh = false,
        bool debug = false,
        bool tablet = false,
        Action<TestGame>? prepare = null,
        bool splash = false
    )
    {
        StaticState.Reset();
        SharedRandom.Reseed(1);
        SharedRandom.ReseedLooks(1);
        var host = new HeadlessHost { Screen = tablet ? ScreenFacts.Tablet : ScreenFacts.Phone };
        host.Http = StandInServices.WrapHttp(host.Network);
        var game = new TestGame(host, online, server);
        game.Settings = TestServer.SettingsFor(game.Server) with { Debug = debug };
        if (!fresh)
            StoreSeasonedPlayer(coins, level, language);
        prepare?.Invoke(game);
        game.Launch(splash);
        if (!splash && language != LanguageCodes.English)
            game.SwitchLanguage(language);
        return game;
    }

    /// <summary>Quits and starts again, keeping nothing but the data folder and the protected store.</summary>
    public override void Restart(Action? whileClosed = null)
    {
        base.Restart(whileClosed);
        StaticState.Reset();
        Launch(splash: false);
    }

    /// <summary>What the language window does, without opening it.</summary>
    public void SwitchLanguage(string language)
    {
        LanguageWindow.instance.ChangeLanguage(LanguageWindow.CodesByIndex.ToList().IndexOf(language));
        Advance(0.5f);
    }

    /// <summary>Whether the current language's text of a key is on screen.</summary>
    public bool SeesKey(string key, params object?[] arguments) => Sees(Localization.GetText(key, arguments));

    /// <summary>Presses the control that shows the current language's text of a key.</summary>
    public TestGame TapKey(string key) => Tap(Localization.GetText(key));

    public new TestGame Tap(string what) => (TestGame)base.Tap(what);

    public new TestGame Tap(IElement target) => (TestGame)base.Tap(target);

    public new TestGame Press(Key key) => (TestGame)base.Press(key);

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            ownServer?.Dispose();
            StaticState.Reset();
        }
    }

    private static void StoreSeasonedPlayer(int coins, int level, string language)
    {
        foreach (var key in IntroductionKeys.Append("deleteData01").Append("first_run"))
            Preferences.SetInt(key, 1);
        Preferences.SetInt("coins", coins);
        Preferences.SetInt("SelectedCategoryID_" + language, level);
        Preferences.SetInt("SelectedCountryNo_" + language, level / Progress.LevelsPerCountry + 1);
    }

    private void Launch(bool splash)
    {
        Sounds.Clear();
        App.Mixer.Started += source => Sounds.AddRange(source.Muted ? [] : [source.Clip!.Name]);
        StandIns = new StandInServices(Settings, ProfileFolder) { Ads = Ads };
        LumbraeGame.Launch(Settings, ChangeServices(StandIns.Services), skipsSplash: !splash);
        Advance(splash ? FrameSeconds : 2.6f);
    }
}
