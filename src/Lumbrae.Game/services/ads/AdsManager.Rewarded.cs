namespace Lumbrae.Game.Services;

// The rewarded video, which is watched either for coins or for a spin of the wheel.
public sealed partial class AdsManager
{
    /// <summary>How to pay for a watched coin video. It runs when the game resumes.</summary>
    public OnHandleRewardAds? onHandleRewardAds;
    public bool isRewardedVideoReady;

    /// <summary>A video has closed, and no resume has settled it yet.</summary>
    public bool isClosedRewarded;

    /// <summary>A coin video was watched and is not paid yet.</summary>
    public bool isVideoRewarded;

    private readonly AdSlot rewardedAd = new(AdFormat.Rewarded);
    private int tryCountForRewarded;

    // Outlasts the video, unlike the wheel's own flag, since the reward may be reported after the close.
    private bool lastVideoWasForSpin;

    // The coins of a watched video, owed on disk from the frame that its reward arrived in until its coin screen.
    private int? owedVideoCoins;

    public delegate void OnHandleRewardAds();

    public bool SpinVideoReady() => rewardedAd.IsLoaded;

    public void RequestRewardedVideo() =>
        rewardedAd.Request(
            activeRewardedId,
            new AdListener
            {
                Loaded = HandleRewardedAdLoaded,
                FailedToLoad = HandleRewardedAdFailedToLoad,
                Opening = HandleRewardedAdOpening,
                FailedToShow = HandleRewardedAdFailedToShow,
                Earned = HandleUserEarnedReward,
                Closed = HandleRewardedAdClosed,
            }
        );

    /// <summary>Shows the video for coins.</summary>
    public void ShowRewardedVideo()
    {
        lastVideoWasForSpin = false;
        rewardedAd.Show();
        interstitialShowing = false;
    }

    /// <summary>Shows the video for a spin.</summary>
    public void ShowRewardedVideoMoopubSpin()
    {
        lastVideoWasForSpin = true;
        DailySpinWindow.instance.ExpectVideoSpin();
        rewardedAd.Show();
    }

    /// <summary>Pays for a watched video.</summary>
    public void VideoRewards()
    {
        if (SpinWheel.instance.spinIsActive)
        {
            GiveSpin();
            return;
        }
        isVideoRewarded = true;
        FBEventManager.evSetRewardedVideoWatched();
        RecordWatchedVideo();
        var (reward, owed) = owedVideoCoins is { } coins ? (coins, true) : (User.watch_video_reward, false);
        owedVideoCoins = null;
        GameManager.instance.ShowCoinAnimation(reward, User.TransactionType.VIDEO_REWARD, -1, owed);
    }

    /// <summary>Tells the analytics server of a watched video, and for the wheel's how many spins are left.</summary>
    internal static void RecordWatchedVideo(int spinsLeft = 0) =>
        OrvaneDatabaseControl.instance.RecordAnalyticsData(
            new OrvaneDatabaseControl.AnalyticsData
            {
                user_id = User.user_id,
                spinCount = spinsLeft,
                language = Localization.LanguageCode,
                level = "",
                query = new() { user_id = User.user_id, language = Localization.LanguageCode },
            }
        );

    private static void GiveSpin()
    {
        var (wheel, spins) = (SpinWheel.instance, DailySpinWindow.instance);
        wheel.isSpeedingUp = true;
        wheel.SpinTheWheelAfterCoinAnimation();
        // The close counts an earned spin; when it came first, the spin is counted here. Before the close, the spin is
        // used up here, in the frame that stores its prize.
        if (wheel.spinIsActive)
        {
            spins.UseUpSpin();
            spins.spinCounted = true;
        }
        else
        {
            spins.CountEarnedSpin();
        }
    }

    private void HandleRewardedAdLoaded()
    {
        Log.Info($"OnRewardedVideoLoadedEvent: {activeRewardedId} {SpinVideoReady()}");
        isRewardedVideoReady = true;
        tryCountForRewarded = 0;
        if (SpinVideoReady())
            DailySpinWindow.instance.OfferVideo();
        Log.Info("HandleRewardedAdLoaded event received");
    }

    private void HandleRewardedAdFailedToLoad(string message)
    {
        Log.Info("HandleRewardedAdFailedToLoad event received with message: " + message);
        isRewardedVideoReady = false;
        AdSlot.Reload(ref tryCountForRewarded, RequestRewardedVideo);
        ServerClient.UpdateServerTime();
    }

    private void HandleRewardedAdOpening()
    {
        Log.Info("HandleRewardedAdOpening event received");
        isRewardedVideoReady = false;
        interstitialShowing = true;
    }

    internal static void HandleRewardedAdFailedToShow(string message) =>
        Log.Info("HandleRewardedAdFailedToShow event received with message: " + message);

    private void HandleUserEarnedReward()
    {
        GameManager.instance.AddLog("AdMob video rewarded!");
        if (lastVideoWasForSpin)
            GiveSpin();
        else
            OweVideoCoins();
    }

    /// <summary>
    /// A coin video has earned its coins. They are paid when the game resumes, and owed on disk from now, so that a
    /// run that ends on the video credits them at its next start.
    /// </summary>
    private void OweVideoCoins()
    {
        isVideoRewarded = true;
        if (owedVideoCoins is not null)
            return;
        owedVideoCoins = User.watch_video_reward;
        CoinsOwed.Add(User.TransactionType.VIDEO_REWARD, User.watch_video_reward);
    }

    private void HandleRewardedAdClosed()
    {
        Log.Info("reklam kapanddi");
        Log.Info("HandleRewardedAdClosed event received");
        isRewardedVideoReady = false;
        isClosedRewarded = true;
        GameManager.instance.AddLog("AdMob video closed!");
        interstitialShowing = true;

        var spins = DailySpinWindow.instance;
        spins.AdControl();
        SpinWheel.instance.spinIsActive = false;
        spins.spinCounted = false;

        RequestRewardedVideo();
        if (SpinVideoReady())
        {
            Log.Info("Admob is readyinclosed");
            spins.OfferVideo();
        }
        GameManager.instance.UpdateServerTimeWithDelayStart();
    }
}
