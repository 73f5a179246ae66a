using System.Net.NetworkInformation;

namespace Lumbrae.Desktop;

/// <summary>
/// The game's way to its servers: the ones in the settings, or else the embedded one. A redirect is never followed,
/// as it would carry the keys and the body to whatever host it names; the game sees it as the failure it is.
/// </summary>
internal sealed class Network : DelegatingHandler
{
    private readonly HttpMessageInvoker loopback = new(
        new SocketsHttpHandler
        {
            UseProxy = false,
            UseCookies = false,
            AllowAutoRedirect = false,
        }
    );
    private readonly EmbeddedBackend? embedded;
    private volatile bool isAvailable = true;

    public Network(GameSettings settings, string dataFolder, Action<string> warn)
        : base(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false })
    {
        var server = (settings.Debug ? settings.Development : settings.Production).Server;
        if (server == "")
        {
            embedded = new EmbeddedBackend(settings, dataFolder, warn);
        }
        else if (!new Uri(server).IsLoopback)
        {
            // The game asks every frame, and asking the system is slow.
            isAvailable = NetworkInterface.GetIsNetworkAvailable();
            NetworkChange.NetworkAvailabilityChanged += (_, change) => isAvailable = change.IsAvailable;
        }
        Settings = embedded?.Settings ?? settings;
    }

    /// <summary>The settings for the game to use.</summary>
    public GameSettings Settings { get; }

    public bool IsReachable => isAvailable && embedded is not { HasFailed: true };

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellation
    )
    {
        if (embedded is not null && EmbeddedBackend.Serves(request.RequestUri!))
            return await embedded.SendAsync(request, cancellation);
        return await (
            request.RequestUri!.IsLoopback
                ? loopback.SendAsync(request, cancellation)
                : base.SendAsync(request, cancellation)
        );
    }

    protected override void Dispose(bool disposing)
    {
        loopback.Dispose();
        embedded?.Dispose();
        base.Dispose(disposing);
    }
}
