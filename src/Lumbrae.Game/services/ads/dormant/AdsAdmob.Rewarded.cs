/*
 * Loads and shows rewarded videos through one slot and records the outcome in flags. A screen
 * calls one of the ShowRewardVideoFor methods, which shows a loaded video and marks its purpose,
 * or else requests one and marks nothing. The listener then sets isVideoRewarded when the reward
 * is earned and isClosedRewarded at the close. The purpose marks and the earned mark are set but
 * not cleared in this class.
 */
namespace Lumbrae.Game.Services;

// This controller only marks what a video was for; paying is left to whoever reads the marks.
public sealed partial class AdsAdmob
{
    public static AdsManager.OnHandleRewardAds? onHandleRewardAds;
    public static bool isRewardedVideoReady;
    public static bool isVideoRewarded;
    public static bool dailyRewarded;
    public static bool subcatRewarded;
    public static string rewardDailyDAte = "";
    public static string rewardItemDt = "";

    public bool isClosedRewarded;

    private readonly AdSlot rewardedAd = new(AdFormat.Rewarded);
    private int tryLoadRewardedAds;

    public void requestRewardedAds()
    {
        Log.Info("Request Edildi !");
        rewardedAd.Request(
            GameSettings.Current.Ads.RewardedUnit,
            new AdListener
            {
                Loaded = OnVideoLoaded,
                FailedToLoad = OnVideoFailedToLoad,
                Opening = () => Log.Info("HandleRewardedAdOpening event received"),
                FailedToShow = AdsManager.HandleRewardedAdFailedToShow,
                Earned = () => isVideoRewarded = true,
                Closed = OnVideoClosed,
            }
        );
        Log.Info("Load Edildi !");
    }

    public void showRewardedAds()
    {
        // Unlike ShowOrRequestVideo, this does not request a video when none is loaded.
        if (rewardedAd.IsLoaded)
            rewardedAd.Show();
    }

    /// <summary>
    /// The |= keeps a mark set by an earlier call when this one finds no video to show.
    /// </summary>
    public void ShowRewardVideoForSubcat() => subcatRewarded |= ShowOrRequestVideo();

    public void ShowRewardVideoForDaily(string dailyDate, string itemDt)
    {
        // With no video loaded, the date and item of the last shown daily video stay in place, and
        // the caller has to ask again once one has loaded.
        if (!ShowOrRequestVideo())
            return;
        (rewardDailyDAte, rewardItemDt) = (dailyDate, itemDt);
        Log.Info("ShowRewardVideoForDAily daily date  = " + dailyDate);
        dailyRewarded = true;
    }

    /// <summary>
    /// True means that Show was called, not that the video was watched to its end.
    /// </summary>
    private bool ShowOrRequestVideo()
    {
        if (!rewardedAd.IsLoaded)
        {
            requestRewardedAds();
            return false;
        }
        Log.Info("Showing RewardedAds ");
        rewardedAd.Show();
        return true;
    }

    private static void OnVideoLoaded()
    {
        Log.Info("HandleRewardedAdLoaded event received");
        isRewardedVideoReady = true;
    }

    private void OnVideoFailedToLoad(string message)
    {
        Log.Info("Rewarded Video Failed : {0}" + message);
        isRewardedVideoReady = false;
        // A false result is taken to mean that no further retry will follow.
        if (!AdSlot.Reload(ref tryLoadRewardedAds, requestRewardedAds))
            Log.Info("Request RewardedAds stop after try 3 Times");
    }

    private void OnVideoClosed()
    {
        Log.Info("reklam kapanddi");
        isRewardedVideoReady = false;
        isClosedRewarded = true;
    }
}
