/*
 * Keeps the banner in one slot, with listeners that only write to the log. To show it is to
 * request it again, since a banner appears as soon as it has loaded; hiding and destroying do
 * nothing while the slot has no ad.
 */
namespace Lumbrae.Game.Services;

public sealed partial class AdsManager
{
    internal static readonly AdListener BannerListener = new()
    {
        Loaded = HandleOnAdLoadedBanner,
        FailedToLoad = HandleOnAdFailedToLoadBanner,
        Opening = HandleOnAdOpeneBanner,
        Closed = HandleOnAdClosedBanner,
    };

    private readonly AdSlot bannerView = new(AdFormat.Banner);

    /// <summary>The banner's height in screen pixels.</summary>
    public static int CalculateBannerHeight()
    {
        // Density counts pixels per 160 dpi, as a whole number. At 420 dpi, 2.625 becomes 3; a
        // height of 1920 is above 400 * 3 but within 720 * 3, so the banner is 50 * 3 = 150
        // pixels.
        var density = (int)MathF.Round(Screen.Dpi / 160, MidpointRounding.ToEven);
        return density
            * (
                Screen.Height <= 400 * density ? 32
                : Screen.Height <= 720 * density ? 50
                : 90
            );
    }

    public void RequestBanner() => bannerView.Request(activeBannerId, BannerListener);

    public void ShowBannerAd()
    {
        Log.Info("ShowBanner : ");
        RequestBanner();
    }

    public void HideBannerAd()
    {
        if (!bannerView.HasAd)
            return;
        Log.Info("HideBanner :");
        bannerView.Hide();
    }

    public void DestroyBannerAd()
    {
        if (!bannerView.HasAd)
            return;
        Log.Info("DestroyBanner ");
        bannerView.Destroy();
    }

    private static void HandleOnAdLoadedBanner() => Log.Info("bannerx loaded");

    private static void HandleOnAdFailedToLoadBanner(string message) => Log.Info("bannerx failed: " + message);

    private static void HandleOnAdOpeneBanner() => Log.Info("bannerx opened");

    private static void HandleOnAdClosedBanner() => Log.Info("bannerx closed:");
}
