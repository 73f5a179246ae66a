namespace Lumbrae.Game.Services;

// PLACEHOLDER
public sealed class AdsManager
{
    public static AdsManager instance = new();
    public delegate void OnHandleRewardAds();
    public delegate void OnInterstitialCloseDelegate();
    public OnHandleRewardAds? onHandleRewardAds;
    public OnInterstitialCloseDelegate? onInterstitialCloseDelegate;
    public bool interstitialShowing,
        isVideoRewarded,
        isClosedRewarded;

    public static int CalculateBannerHeight() => 150;

    public void ShowInterstitial() => onInterstitialCloseDelegate?.Invoke();

    public void Init() { }

    public void ShowBannerAd() { }

    public void HideBannerAd() { }

    public void DestroyBannerAd() { }

    public void ShowRewardedVideo() { }

    public void VideoRewards() { }

    public void RequestRewardedVideo() { }
}
