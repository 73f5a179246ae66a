/*
 * Settles what came due while the app was in the background. OnPause stores the time of leaving;
 * on the return it refreshes server data and may show an interstitial, both only when online, and
 * then pays for a watched video in either case. The stored time links the two calls.
 */
namespace Lumbrae.Game.Shell;

// Going to the background, and coming back.
public sealed partial class GameManager
{
    public const string prefsPauseKeyForAds = "key-game-pausedForAds";

    private const float SecondsAwayForAnAd = 60;

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Preferences.SetFloat(prefsPauseKeyForAds, Clock.RealTime);
            AdsManager.instance.interstitialShowing = false;
            return;
        }
        if (isOnline)
        {
            CatchUpWithServer();
            ShowAdAfterLongAbsence();
        }
        // Also offline: the video was watched, and the next offer would replace its payment.
        PayFinishedVideo();
    }

    private void CatchUpWithServer()
    {
        UpdateServerTimeWithDelayStart();
        ServerClient.PullCredits();
        if (!dailyRewardIsBeingGiven && !forceUpdateIsOpen && Preferences.Has("level1Completed"))
            ServerClient.GetRequest(ServerClient.SERVER_URL_DAILY, auth: true);
    }

    private void ShowAdAfterLongAbsence()
    {
        // The default of -1 means that no time was stored and ends the method below. Left at 100
        // and back at 170 gives 70, over the limit of 60, so an ad starts; back at 160 gives
        // exactly 60 and none.
        var (left, now) = (Preferences.GetFloat(prefsPauseKeyForAds, -1), Clock.RealTime);
        if (left <= 0)
            return;
        Log.Info($"Last : {left}  Now : {now} DT : {now - left} Calc : {SecondsAwayForAnAd}");
        if (now - left > SecondsAwayForAnAd)
            StartRoutine(FrontInterstitial());
    }

    private static void PayFinishedVideo()
    {
        var ads = AdsManager.instance;
        Log.Info($"is video rewarded on applicaiton pause{ads.isVideoRewarded}");
        if (!ads.isClosedRewarded || !ads.isVideoRewarded)
            return;
        Log.Info("Paying the rewarded video.");
        var pay = ads.onHandleRewardAds;
        // Cleared before the call, so that a second return cannot run the same handler again.
        ads.onHandleRewardAds = null;
        pay?.Invoke();
        ads.RequestRewardedVideo();
        ads.isClosedRewarded = false;
    }
}
