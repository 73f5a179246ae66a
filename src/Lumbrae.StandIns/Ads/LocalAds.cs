namespace Lumbrae.StandIns;

/// <summary>An ad network without ads: it shows placeholders, and otherwise behaves as a real one does.</summary>
public sealed class LocalAds : IAdNetwork
{
    /// <summary>The formats whose loads fail.</summary>
    public HashSet<AdFormat> Unavailable { get; } = [];

    /// <summary>Reports a finished video's reward after its close instead of before, as some networks do.</summary>
    public bool RewardsAfterClosing { get; set; }

    public void Initialize(bool pausesGameBehindAds) => Log.Info("Ad stand-in: only placeholders are shown.");

    public IAd Create(AdFormat format, string unitId, AdListener listener) =>
        format == AdFormat.Banner ? new LocalBanner(this, listener) : new LocalFullScreenAd(this, format, listener);

    public void ShowMediationTestSuite(string applicationId) => Log.Info("Ad stand-in: there is no mediation to test.");
}
