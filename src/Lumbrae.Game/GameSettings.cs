namespace Lumbrae.Game;

/// <summary>What an installation may set. An empty address or link is one that is not set.</summary>
public sealed record GameSettings
{
    public static GameSettings Current { get; internal set; } = new();

    /// <summary>Turns on the debug log, the development server and the developer tools.</summary>
    public bool Debug { get; init; }

    /// <summary>Starts with every stored key deleted.</summary>
    public bool DeletePreferences { get; init; }

    /// <summary>Starts with the save file deleted.</summary>
    public bool RemoveGameState { get; init; }

    public ServerSettings Production { get; init; } = new();
    public ServerSettings Development { get; init; } = new();

    /// <summary>The analytics server's base address, ending in "/".</summary>
    public string AnalyticsServer { get; init; } = "";
    public string AnalyticsUser { get; init; } = "";

    /// <summary>The base address of picture bundles, ending in "/". The game fetches none by itself.</summary>
    public string BundleServer { get; init; } = "";

    public AdSettings Ads { get; init; } = new();
    public LinkSettings Links { get; init; } = new();

    /// <summary>The values that the remote configuration answers with.</summary>
    public Dictionary<string, string> RemoteConfig { get; init; } = [];
}

/// <summary>The address and keys of one environment.</summary>
public sealed record ServerSettings
{
    /// <summary>The game server's base address, ending in "/".</summary>
    public string Server { get; init; } = "";
    public string RequestKey { get; init; } = "";
    public string AnalyticsSecret { get; init; } = "";

    // A record would print its keys.
    public override string ToString() => Server;
}

public sealed record LinkSettings
{
    public string StorePage { get; init; } = "";
    public string PrivacyPage { get; init; } = "";
    public string SupportMail { get; init; } = "";

    /// <summary>Where a shared message sends its reader, if anywhere; the channel is added as the query key "pid".</summary>
    public string Install { get; init; } = "";

    // The web pages that share a text, which is added as the query key "text".
    public string WhatsAppSharePage { get; init; } = "";
    public string TwitterSharePage { get; init; } = "";

    public static string WithQuery(string address, string key, string value) =>
        $"{address}{(address.Contains('?') ? '&' : '?')}{key}={Uri.EscapeDataString(value)}";

    /// <summary>The install link for one channel; empty while the link is not set.</summary>
    public string InstallFor(string channel) => Install == "" ? "" : WithQuery(Install, "pid", channel);
}

/// <summary>What the ad network knows the game and its ad places by.</summary>
public sealed record AdSettings
{
    public string ApplicationId { get; init; } = "";
    public string InterstitialUnit { get; init; } = "";
    public string RewardedUnit { get; init; } = "";
    public string BannerUnit { get; init; } = "";
}
