namespace Lumbrae.Game.Services;

// The interstitial between a finished level and the level-complete screen.
public sealed partial class AdsManager
{
    private const string LastShownKey = "last_interestitial_shown";
    private const int LastAdFreeProgress = 13;

    /// <summary>What to do once the level-end interstitial is over, or was not shown.</summary>
    public OnInterstitialCloseDelegate? onInterstitialCloseDelegate;
    public bool isInterstitialReady;

    private readonly AdSlot interstitial = new(AdFormat.Interstitial);
    private int tryLoadInterstitial;
    private int currentPuzzle;

    public delegate void OnInterstitialCloseDelegate();

    /// <summary>Whole seconds since 1970 by the device's clock.</summary>
    public static int getNow() => (int)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public void RequestInterstitial()
    {
        isInterstitialReady = false;
        Log.Info("Interstitial Reqqq");
        interstitial.Request(
            activeInterstitialId,
            new AdListener
            {
                Loaded = HandleOnAdLoaded,
                FailedToLoad = HandleOnAdFailedToLoad,
                Opening = HandleOnAdOpened,
                Closed = HandleOnAdClosed,
                LeavingApplication = HandleOnAdLeavingApplication,
            }
        );
    }

    /// <summary>Shows the ad if one is due; otherwise the level's end goes on at once.</summary>
    public void ShowInterstitial()
    {
        currentPuzzle = Progress.Frontier;
        Log.Info("CurrentPuzzle : " + currentPuzzle);
        if (
            isInterstitialReady
            && Preferences.GetInt(LastShownKey) < getNow() - FirebaseRemoteManage.InterstitialCap()
            && currentPuzzle > LastAdFreeProgress
        )
        {
            ShowFullScreen(interstitial);
            return;
        }

        RunOnce(ref onInterstitialCloseDelegate);
        if (isInterstitialReady)
            return;
        Log.Info("Interstitial is not ready request sending");
        RequestInterstitial();
    }

    internal static void RunOnce(ref OnInterstitialCloseDelegate? continuation)
    {
        continuation?.Invoke();
        continuation = null;
    }

    private void ShowFullScreen(AdSlot slot)
    {
        slot.Show();
        interstitialShowing = true;
        isInterstitialReady = false;
    }

    private void HandleOnAdLoaded()
    {
        tryLoadInterstitial = 0;
        isInterstitialReady = true;
        Log.Info("interstitial ads loaded");
    }

    private void HandleOnAdFailedToLoad(string message)
    {
        Log.Info("ads failed load : " + message);
        AdSlot.Reload(ref tryLoadInterstitial, RequestInterstitial);
    }

    private void HandleOnAdOpened() => isInterstitialReady = false;

    private void HandleOnAdClosed()
    {
        isInterstitialReady = false;
        Preferences.SetInt(LastShownKey, getNow());
        // The level ends once more, finds no ad ready this time, and goes on to its screen.
        GameManager.instance.CallLVLComplete();
        Log.Info("Interstitil Ads closed !!!");
    }

    private static void HandleOnAdLeavingApplication() => Log.Info("ads leave app");
}
