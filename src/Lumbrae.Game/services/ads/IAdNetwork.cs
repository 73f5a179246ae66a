namespace Lumbrae.Game.Services;

public enum AdFormat
{
    /// <summary>A strip across the bottom of the screen, which shows as soon as it has loaded.</summary>
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>Where ads come from. A full-screen ad pauses the game, and resumes it once its events are in.</summary>
public interface IAdNetwork
{
    void Initialize(bool pausesGameBehindAds);

    /// <summary>The listener may be called on any thread.</summary>
    IAd Create(AdFormat format, string unitId, AdListener listener);

    void ShowMediationTestSuite(string applicationId);
}

/// <summary>One ad, loaded once and shown once.</summary>
public interface IAd
{
    bool IsLoaded { get; }
    float HeightInPixels { get; }

    /// <summary>Ends in exactly one event: loaded, or failed to load.</summary>
    void Load();

    void Show();

    void Hide();

    void Destroy();
}
