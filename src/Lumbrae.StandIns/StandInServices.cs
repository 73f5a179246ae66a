namespace Lumbrae.StandIns;

/// <summary>A local stand-in for every outside service. Make one per run, once the app is running.</summary>
/// <param name="profileFolder">
/// The user's own folder for the profile that the social stand-in signs in: <see cref="LocalProfile.UsualFolder"/>.
/// </param>
public sealed class StandInServices(GameSettings settings, string profileFolder)
{
    private readonly LocalProfile profile = new(profileFolder);

    public GameSettings Settings => settings;

    public LocalAds Ads { get; init; } = new();

    /// <summary>The stand-ins as the game sees them.</summary>
    public OutsideServices Services =>
        new()
        {
            Ads = Ads,
            Dependencies = new LocalDependencies(),
            RemoteConfig = new LocalRemoteConfig(settings.RemoteConfig),
            Push = new LocalPush(),
            Analytics = new AnalyticsFile(),
            Attribution = new LocalAttribution(),
            Social = new LocalSocialNetwork(profile),
            Sharing = new WebSharing(settings.Links),
            Haptics = new LocalHaptics(),
        };

    /// <summary>Answers the stand-ins' own addresses inside the process, and passes every other request on.</summary>
    public static HttpMessageHandler WrapHttp(HttpMessageHandler network) => new SocialPictures(network);
}
