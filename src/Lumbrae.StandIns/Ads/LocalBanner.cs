/*
 * Draws itself as soon as a load succeeds, because Load ends in Show; Destroy clears IsLoaded, so
 * Show then draws nothing until another load.
 */
namespace Lumbrae.StandIns;

internal sealed class LocalBanner(LocalAds network, AdListener listener) : LocalAd(network, AdFormat.Banner, listener)
{
    public override float HeightInPixels => AdsManager.CalculateBannerHeight();

    public override void Load()
    {
        base.Load();
        Show();
    }

    public override void Show()
    {
        if (IsLoaded)
            Display(AdViews.Banner(HeightInPixels));
    }

    public override void Destroy()
    {
        IsLoaded = false;
        Hide();
    }
}
