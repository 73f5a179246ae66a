namespace Lumbrae.Game.Shell;

public sealed partial class GameManager
{
    public static void initAdsManager() => new AdsManager().Start();

    /// <summary>Shows the back-to-game interstitial, unless it was an ad that the player came back from.</summary>
    public IEnumerator<Wait> FrontInterstitial()
    {
        var ads = AdsManager.instance;
        yield return Wait.Seconds(0.2f);
        if (!ads.interstitialShowing && ads.isInterstitialReady)
        {
            ads.HideBannerAd();
            ShowLoadingScreen();
            yield return Wait.Seconds(1);
            ads.ShowIntersititialBacktoGame();
            yield return Wait.Seconds(0.2f);
            ads.ShowBannerAd();
        }
        if (!ads.isInterstitialReady)
            ads.RequestInterstitialAfterGame();
    }
}
