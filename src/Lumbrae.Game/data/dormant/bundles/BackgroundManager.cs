using System.Globalization;

namespace Lumbrae.Game.Data;

/// <summary>Downloads a set of backgrounds. Nothing starts it: the game shows its built-in ones.</summary>
public sealed class BackgroundManager : Component
{
    private const int TurkishPictures = 16;
    private const int OtherPictures = 26;

    public static BackgroundManager? instance;

    public string BACKGROUND_URL = "";

    /// <summary>By index; null where the bundle lacks a picture.</summary>
    public List<Sprite?> bg_free = [];
    public PictureBundle? bundle;

    /// <summary>What follows the index in a picture's name.</summary>
    public string bgString = "";
    public bool bundleIsReady;

    /// <summary>A bundle has been loaded before.</summary>
    public bool firstLogin;
    public Node? splashScene;

    /// <summary>Tells the splash scene of the first load.</summary>
    public event Action? onSpriteDelegate;

    private static string DeviceSuffix => Util.isTablet ? "" : "_phone";

    public void GetBackgrounds(string language) => StartRoutine(GetBackground(language));

    public void OnBundleDownloaded(PictureBundle? bundle, string language)
    {
        Log.Info("LLOC 2: " + Localization.LanguageCode);
        var isTurkish = language == LanguageCodes.Turkish;
        bgString = (isTurkish ? "_tr" : "") + DeviceSuffix;
        bg_free.Clear();
        if (bundle is null)
            bundleIsReady = false;
        else
            bg_free.AddRange(
                Enumerable
                    .Range(0, isTurkish ? TurkishPictures : OtherPictures)
                    .Select(i => bundle.Load(Digits.Of(i) + bgString))
            );
        if (firstLogin)
            return;
        Log.Info($"First login e girdi mi Girdi mi ????? : {firstLogin}");
        if (splashScene is not null)
            onSpriteDelegate?.Invoke();
        firstLogin = true;
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        // Beside the scene, it outlives it. Not yet, though: the tree is still being walked.
        App.Current.Post(() => App.Current.Stage.Root.Add(Node));
    }

    private IEnumerator<Wait> GetBackground(string language)
    {
        yield return Wait.Seconds(0.1f);
        var name = (language == LanguageCodes.Turkish ? "bg_tr" : "bg_en") + DeviceSuffix;
        BACKGROUND_URL = PictureBundle.AddressOf(name);
        Log.Info("BACKGROUNDS : " + BACKGROUND_URL);
        var setting = OutsideServices.Current.RemoteConfig.GetValue("bundle_version");
        var version = uint.TryParse(setting, CultureInfo.InvariantCulture, out var number) ? number : 0;
        Log.Info($"{version}");
        StartRoutine(
            PictureBundle.Fetch(
                name,
                version,
                (fetched, error) =>
                {
                    if (error is null)
                        OnBundleDownloaded(bundle = fetched, language);
                    else
                        Log.Error("Error " + error);
                }
            )
        );
    }
}
