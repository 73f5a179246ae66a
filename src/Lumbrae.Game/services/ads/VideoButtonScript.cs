/*
 * Runs the video button from a stored count and a cooldown that ticks once a second.
 * UpdateVideoCount takes a new count, and a drop to 0 starts the cooldown; RefreshTimer then
 * drains the mask until the button is free again. A click reads the mask to choose between a
 * message and the video dialog. Coins are not paid here: AdsManager does that after the video.
 */
using System.Globalization;

namespace Lumbrae.Game.Services;

/// <summary>The side menu's offer of coins for a video. With no video left, it greys out for a cooldown.</summary>
public sealed class VideoButtonScript : Component
{
    private const string CountKey = "video_count";
    private const string TitleKey = "REWARDED_VIDEO";
    private const int DefaultReward = 25;

    // Two counts that are not numbers of videos.
    private const int OneFewer = -1;
    private const int NoList = -2;

    public static VideoButtonScript instance = null!;

    /// <summary>Enabled while no video is on offer; its fill is the cooldown that is left.</summary>
    public Graphic mask = null!;
    public Node badge = null!;
    public Label videoCountText = null!;
    public float timePassedSinceLastVideo;
    public int videoInterval = 60;
    public int videoCount;

    public void UpdateVideoCount(int n)
    {
        // Offline, the new count is dropped: neither the field nor the stored value changes.
        if (n == NoList || !GameManager.instance.isOnline)
        {
            ShowDisabled();
            return;
        }
        var old = videoCount;
        // One fewer is worked out before the equality test, since a held count of -1 would
        // otherwise match it and return. From 1 it gives 0.
        if (n == OneFewer)
            n = old - 1;
        else if (n == old)
            return;
        else
            GameManager.instance.AddLog($"Reduced video count from {old} to {n}");

        videoCount = n;
        Preferences.SetInt(CountKey, n);
        videoCountText.Text = n.ToString(CultureInfo.InvariantCulture);
        if (n != 0)
        {
            ShowBadge();
            return;
        }
        // Coming to 0 from -1 leaves the cooldown alone; from another count, the cooldown starts
        // over.
        if (old == OneFewer)
        {
            ServerClient.UpdateServerTime();
        }
        else
        {
            ServerClient.SaveWatchedVideoTime();
            timePassedSinceLastVideo = 0;
        }
        ShowDisabled();
    }

    public void OnVideoButtonClicked()
    {
        // Being offline is tested first because it turns the mask on too, and the player would
        // otherwise be told to wait out a cooldown.
        if (!GameManager.instance.isOnline)
            MessageDialog.instance.Tell(TitleKey, "INTERNETCONNECTIONISREQUIRED", "CANCEL");
        else if (mask.Enabled)
            MessageDialog.instance.Tell(TitleKey, "VIDEO_IS_NOT_READY", "BACK", SecondsLeft);
        else
            ShowVideoAd();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (GameManager.instance.debugMode)
            videoInterval = 15;
        InitVideoCount();
        RefreshTimer();
        CallEvery(1, RefreshTimer, delay: 1);
    }

    private int SecondsLeft => videoInterval - (int)timePassedSinceLastVideo;

    /// <summary>
    /// If the count read here equals the one already held, the update returns early and the label
    /// keeps its starting text.
    /// </summary>
    private void InitVideoCount() => UpdateVideoCount(Preferences.GetInt(CountKey, User.GetVideoLength()));

    private void RefreshTimer()
    {
        if (!GameManager.instance.isOnline)
        {
            ShowDisabled();
        }
        else if (videoCount == 0 && timePassedSinceLastVideo < videoInterval)
        {
            timePassedSinceLastVideo++;
            mask.Enabled = true;
            // The time is a float, so the fraction survives: 15 of 60 seconds leaves a fill of
            // 0.75. At 60 the fill is 0, and the next tick removes the mask.
            mask.FillAmount = 1 - timePassedSinceLastVideo / videoInterval;
        }
        else if (mask.Enabled)
        {
            mask.Enabled = false;
            ShowBadge();
        }
    }

    private static void ShowVideoAd()
    {
        // While this flag is set, AdsManager.VideoRewards gives a spin instead of coins.
        SpinWheel.instance.spinIsActive = false;
        if (User.watch_video_reward == 0)
            User.watch_video_reward = DefaultReward;
        // The mask follows the count and the connection, not the ad, so a free button may still
        // have no video loaded.
        if (!AdsManager.instance.isRewardedVideoReady)
        {
            GameManager.instance.AddLog("Video button clicked but video of type admob is not cached.");
            MessageDialog.instance.Tell(TitleKey, "REWARDED_VIDEO_FAIL", "CANCEL");
            return;
        }
        GameManager.instance.AddLog("Video admob is ready.");
        MessageDialog.instance.ShowVideo(
            MessageDialog.MessageDialogType.VideoReward,
            Localization.GetText("VIDEOREWARD", User.watch_video_reward),
            Localization.GetText("WATCH")
        );
    }

    private void ShowBadge() => badge.ScaleTo(1, 0.75f, Ease.OutBack);

    private void ShowDisabled()
    {
        mask.Enabled = true;
        mask.FillAmount = 1;
        badge.ScaleTo(0, 0.5f);
    }
}
