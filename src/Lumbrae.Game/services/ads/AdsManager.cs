namespace Lumbrae.Game.Services;

/// <summary>Loads, paces and shows every ad of the game, and pays for watched videos. One file per kind of ad.</summary>
public sealed partial class AdsManager
{
    public static AdsManager instance = null!;

    /// <summary>An ad was on screen since the last pause, so no back-to-game ad should follow.</summary>
    public bool interstitialShowing;

    private readonly string activeInterstitialId = GameSettings.Current.Ads.InterstitialUnit;
    private readonly string activeRewardedId = GameSettings.Current.Ads.RewardedUnit;
    private readonly string activeBannerId = GameSettings.Current.Ads.BannerUnit;

    public void Start()
    {
        instance ??= this;
        tryCountForRewarded = 0;
    }

    public void Init()
    {
        AdSlot.StartNetwork();
        RequestRewardedVideo();
        RequestInterstitial();
        RequestInterstitialAfterGame();
        RequestBanner();
    }
}
