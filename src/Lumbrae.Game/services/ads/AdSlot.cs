namespace Lumbrae.Game.Services;

/// <summary>The place of one ad. Every request puts a new ad into it, whose events arrive on the main thread.</summary>
public sealed class AdSlot(AdFormat format)
{
    private const int MaxReloads = 3;

    private IAd? ad;

    /// <summary>An ad has been requested, and its handlers are attached.</summary>
    public bool HasAd => ad is not null;
    public bool IsLoaded => ad?.IsLoaded ?? false;
    public float HeightInPixels => ad?.HeightInPixels ?? 0;

    public static void StartNetwork() => OutsideServices.Current.Ads.Initialize(pausesGameBehindAds: true);

    /// <summary>Reloads after a failure and counts it, unless three reloads have been counted already.</summary>
    public static bool Reload(ref int reloads, Action request)
    {
        if (reloads >= MaxReloads)
            return false;
        request();
        reloads++;
        return true;
    }

    public void Request(string unitId, AdListener listener)
    {
        // A closed video may still have its reward to report.
        if (format != AdFormat.Rewarded)
            Destroy();
        ad = OutsideServices.Current.Ads.Create(format, unitId, listener.PostedTo(App.Current));
        ad.Load();
    }

    public void Show() => ad?.Show();

    public void Hide() => ad?.Hide();

    public void Destroy() => ad?.Destroy();
}
