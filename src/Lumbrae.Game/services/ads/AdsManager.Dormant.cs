namespace Lumbrae.Game.Services;

// Facts about the slots that no screen asks for at present.
public sealed partial class AdsManager
{
    /// <summary>The wheel's videos come from the same unit as the coin videos.</summary>
    public string activeRewardedSpinId => activeRewardedId;
    public bool isSubscribeInterstitial => interstitial.HasAd;
    public bool isSubscribeInterstitialAfterGame => interstitialAfterGame.HasAd;
    public bool isSubscribeBanner => bannerView.HasAd;

    public float smartBannerHeight() => bannerView.HeightInPixels;
}
