/*
 * Runs the opening screen. OnCreate checks the service dependencies and enables analytics, at once
 * or through the repair call; OnStart sets up the language, the logo and the background, and
 * starts a timed routine that loads the next scene. From then on OnFrame copies the load's
 * progress to the bar.
 */
namespace Lumbrae.Game.Shell;

/// <summary>Shows the logo over the player's background, starts analytics, and then loads the game.</summary>
public sealed class SplashScreen(Func<SplashScreen, Scene> next) : Component
{
    public static readonly Vector2 BarSize = new(900, 12);

    public Label loadingText = null!;
    public Node progressBar = null!;
    public Image bg = null!;
    public Image logo = null!;
    public Sprite logoEnglishSprite = Icons.Logo(LanguageCodes.English);
    public Sprite logoTurkishSprite = Icons.Logo(LanguageCodes.Turkish);
    public Sprite logoPortugueseSprite = Icons.Logo(LanguageCodes.Portuguese);
    public Sprite logoAzerbaijanSprite = Icons.Logo(LanguageCodes.Azerbaijani);
    public Sprite logoRussianSprite = Icons.Logo(LanguageCodes.Russian);
    public Sprite logoArabicSprite = Icons.Logo(LanguageCodes.Arabic);
    public Font roboto = Fonts.Title;
    /// <summary>
    /// Null until LoadLevel starts the load, which OnFrame takes as nothing to show.
    /// </summary>
    public SceneLoad? async;
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    public void InitializeFirebase()
    {
        var analytics = OutsideServices.Current.Analytics;
        analytics.EnableCollection();
        analytics.SetUserProperty(AnalyticsNames.SignUpMethod, "Google");
    }

    public void SetBackground() => bg.Sprite = Backgrounds.Selected.Picture;

    public IEnumerator<Wait> LoadLevel()
    {
        // The splash stays for five seconds before loading even begins.
        yield return Wait.Seconds(5);
        // The next scene is built from this splash, so its current background and logo can be
        // repeated there.
        async = App.Current.Stage.Load(next(this));
    }

    protected override void OnCreate()
    {
        dependencyStatus = OutsideServices.Current.Dependencies.Check();
        // When the check fails, the repair call receives one callback that updates the status and
        // another that enables analytics.
        if (dependencyStatus == DependencyStatus.Available)
            InitializeFirebase();
        else
            FirebaseDependencies.Fix(status => dependencyStatus = status, InitializeFirebase);
    }

    protected override void OnStart()
    {
        // Must come first: the logo, the loading text and the selected background all depend on
        // the language.
        Localization.Init();
        // A language without a logo keeps the picture and text that the view gave it.
        if (LogoOf(Localization.LanguageCode) is { } sprite)
        {
            logo.Sprite = sprite;
            (loadingText.Font, loadingText.Text) = (roboto, Localization.GetText("LOADING"));
        }
        SetBackground();
        StartRoutine(LoadLevel());
    }

    protected override void OnFrame()
    {
        // Skips frames with no load or a finished one. At progress 0.5 the bar is 450 wide and
        // still 12 high.
        if (async is { Progress: < 1 and var progress })
            progressBar.Size = BarSize * new Vector2(progress, 1);
    }

    private Sprite? LogoOf(string code) =>
        LanguageCodes.Pick(
            code,
            logoEnglishSprite,
            logoTurkishSprite,
            logoPortugueseSprite,
            logoAzerbaijanSprite,
            logoRussianSprite,
            logoArabicSprite
        );
}
