/*
 * Holds two interstitials and a banner, with the rewarded video handled in the other part of the
 * class. OnStart starts the ad network and then requests all four ads. Both interstitials go
 * through Request, which wraps their own loaded, failed and closed steps in shared logging, and
 * through ShowOrMoveOn when they are shown. They also share one continuation, which runs when an
 * ad closes or when there was none to show, so the caller sets it before showing.
 */
namespace Lumbrae.Game.Services;

/// <summary>
/// An ad controller for a scene of its own: the same ads as <see cref="AdsManager"/>, without pacing or payment.
/// No scene holds one at present.
/// </summary>
public sealed partial class AdsAdmob : Component
{
    public static AdsManager.OnInterstitialCloseDelegate? onInterstitialCloseDelegate;

    public bool isClosed;
    public bool isClosedAfterGame;

    private static AdsAdmob? _instance;

    private readonly AdSlot interstitial = new(AdFormat.Interstitial);
    private readonly AdSlot interstitialAfterGame = new(AdFormat.Interstitial);
    private readonly AdSlot bannerView = new(AdFormat.Banner);
    /// <summary>
    /// Read when an ad arrives, not when it is requested, and by the handler that both
    /// interstitials share. It therefore applies to whichever of the two loads while it is set.
    /// </summary>
    private bool showAfterLoad;
    private int tryLoadInterstitial;
    private int tryLoadInterstitialAfterGame;

    public static AdsAdmob? instance => _instance;

    public static void showMediationTestSuite() =>
        OutsideServices.Current.Ads.ShowMediationTestSuite(GameSettings.Current.Ads.ApplicationId);

    public void requestInterstitial(bool showAfterLoad)
    {
        this.showAfterLoad = showAfterLoad;
        Log.Info("Interstitial Reqqq");
        // The retry captures the parameter, not the field, so a reload keeps the choice made in
        // this call even if another request has changed the field since.
        Request(
            interstitial,
            loaded: () => tryLoadInterstitial = 0,
            failed: () => AdSlot.Reload(ref tryLoadInterstitial, () => requestInterstitial(showAfterLoad)),
            closed: () =>
            {
                Log.Info("reklam kapanddi***");
                // The continuation runs before isClosed is set, so it still sees the old value;
                // the after-game ad sets its flag first.
                AdsManager.RunOnce(ref onInterstitialCloseDelegate);
                isClosed = true;
            }
        );
    }

    public void requestInterstitialAfterGame()
    {
        Log.Info("Interstitial After Reqq");
        Request(
            interstitialAfterGame,
            loaded: () => tryLoadInterstitialAfterGame = 0,
            failed: () => AdSlot.Reload(ref tryLoadInterstitialAfterGame, requestInterstitialAfterGame),
            closed: () =>
            {
                Log.Info("reklam kapanddi");
                isClosedAfterGame = true;
                AdsManager.RunOnce(ref onInterstitialCloseDelegate);
            }
        );
    }

    /// <summary>
    /// A replacement requested here passes false, so that it waits for the next call instead of
    /// opening over whatever the player has moved on to.
    /// </summary>
    public void showInterstitial() => ShowOrMoveOn(interstitial, () => requestInterstitial(false));

    public void showInterstitialAfterGame() => ShowOrMoveOn(interstitialAfterGame, requestInterstitialAfterGame);

    public void requestBanner()
    {
        Log.Info(GameSettings.Current.Ads.BannerUnit);
        // The listener belongs to AdsManager and only logs, so both controllers can use the same
        // one.
        bannerView.Request(GameSettings.Current.Ads.BannerUnit, AdsManager.BannerListener);
    }

    public void showBanner() => requestBanner();

    public void hideBanner() => bannerView.Hide();

    public float smartBannerHeight() => bannerView.HeightInPixels;

    protected override void OnCreate()
    {
        // The first live instance stays and a later one destroys its own node. An instance that
        // has been destroyed no longer counts, so the next one can take its place.
        if (_instance is { IsDestroyed: false })
            Node.Destroy();
        else
            _instance = this;
    }

    protected override void OnStart()
    {
        AdSlot.StartNetwork();
        requestInterstitial(false);
        requestInterstitialAfterGame();
        requestBanner();
        requestRewardedAds();
    }

    /// <summary>
    /// The player is never held up for an ad: with none loaded, the continuation runs at once, and
    /// only then is a new ad requested for next time.
    /// </summary>
    private static void ShowOrMoveOn(AdSlot slot, Action requestAgain)
    {
        if (slot.IsLoaded)
        {
            slot.Show();
            Log.Info("reklam gosterildi");
            return;
        }
        AdsManager.RunOnce(ref onInterstitialCloseDelegate);
        requestAgain();
        Log.Info("reklam show gosterilmedi");
    }

    private void Request(AdSlot slot, Action loaded, Action failed, Action closed) =>
        slot.Request(
            GameSettings.Current.Ads.InterstitialUnit,
            new AdListener
            {
                Loaded = () =>
                {
                    // The retry count is reset before the ad may be shown.
                    loaded();
                    Log.Info("reklam loaded");
                    if (showAfterLoad)
                        slot.Show();
                },
                FailedToLoad = _ =>
                {
                    Log.Info("reklam failed load");
                    failed();
                },
                Opening = () => Log.Info("reklam acildi"),
                Closed = closed,
                LeavingApplication = () => Log.Info("reklam leave app"),
            }
        );
}
