namespace Lumbrae.Game;

/// <summary>The services of other companies that the game calls on, each behind an interface of ours.</summary>
public sealed record OutsideServices
{
    public static OutsideServices Current { get; internal set; } = null!;

    public required IAdNetwork Ads { get; init; }
    public required IServiceDependencies Dependencies { get; init; }
    public required IRemoteConfig RemoteConfig { get; init; }
    public required IPushMessaging Push { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IAttribution Attribution { get; init; }
    public required ISocialNetwork Social { get; init; }
    public required IShareTargets Sharing { get; init; }
    public required IHaptics Haptics { get; init; }
}
