using System.Security.Cryptography;
using Lumbrae.Backend;

namespace Lumbrae.Desktop;

/// <summary>
/// Starts the embedded server without making the game wait, and sends it the game's requests. It listens on a socket
/// that only this user reaches (<see cref="ServerSocket"/>), and only once it has started, so the game gets stand-in
/// addresses, and <see cref="SendAsync"/> holds each request until the server listens.
/// </summary>
internal sealed class EmbeddedBackend : IDisposable
{
    private const string GameAddress = "http://127.0.0.1:1/";
    private const string AnalyticsAddress = "http://127.0.0.1:2/";

    /// <summary>
    /// How long a quit waits for the server to stop, which it does within about two seconds whatever other programs
    /// are sending it, or to finish starting.
    /// </summary>
    private static readonly TimeSpan Stopping = TimeSpan.FromSeconds(3);

    private readonly Task<EmbeddedServer?> starting;
    private readonly Action<string> warn;
    private readonly HttpMessageInvoker client;
    private ServerSocket? socket;

    public EmbeddedBackend(GameSettings settings, string dataFolder, Action<string> warn)
    {
        this.warn = warn;
        Settings = settings with
        {
            Production = Completed(settings.Production),
            Development = Completed(settings.Development),
            AnalyticsServer = settings.AnalyticsServer is "" ? AnalyticsAddress : settings.AnalyticsServer,
            AnalyticsUser = KeyOr(settings.AnalyticsUser),
        };
        starting = Task.Run(() => StartAsync(dataFolder, warn));
        client = new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                UseCookies = false,
                AllowAutoRedirect = false,
                ConnectCallback = async (_, cancellation) =>
                    await LocalSocket.ConnectAsync((await starting)!.Socket, cancellation),
            }
        );
    }

    /// <summary>The given settings, with the stand-in addresses and with new keys where none were set.</summary>
    public GameSettings Settings { get; }

    public bool HasFailed => starting.IsCompleted && starting.GetAwaiter().GetResult() is null;

    /// <summary>Whether the address is one of the stand-ins, and so the embedded server's.</summary>
    public static bool Serves(Uri address) => RootOf(address) is GameAddress or AnalyticsAddress;

    /// <summary>Waits until the server listens, and sends it the request over its socket.</summary>
    public async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var server =
            await starting.WaitAsync(cancellation)
            ?? throw new HttpRequestException("The embedded server is not running.");
        var address = request.RequestUri!;
        var root = RootOf(address) == GameAddress ? server.GameAddress : server.AnalyticsAddress;
        request.RequestUri = new(root + address.PathAndQuery[1..]);
        return await client.SendAsync(request, cancellation);
    }

    /// <summary>Stops the server, or gives up on it after a while; the process is ending, and takes it along.</summary>
    public void Dispose()
    {
        var stopping = Task.Run(async () =>
        {
            if (await starting is { } server)
                await server.DisposeAsync();
            socket?.Dispose();
        });
        client.Dispose();
        if (!stopping.Wait(Stopping))
            warn("The embedded server did not stop in time; the program ends without waiting for it.");
    }

    private static string RootOf(Uri address) => address.GetLeftPart(UriPartial.Authority) + "/";

    private static ServerSettings Completed(ServerSettings environment) =>
        new()
        {
            Server = GameAddress,
            RequestKey = Or(environment.RequestKey, RandomNumberGenerator.GetHexString(40, lowercase: true)),
            AnalyticsSecret = KeyOr(environment.AnalyticsSecret),
        };

    /// <summary>The given analytics credential, or a new one in its form: 26 characters of Crockford's base 32.</summary>
    private static string KeyOr(string given) =>
        Or(given, RandomNumberGenerator.GetString("0123456789ABCDEFGHJKMNPQRSTVWXYZ", 26));

    private static string Or(string given, string made) => string.IsNullOrEmpty(given) ? made : given;

    private async Task<EmbeddedServer?> StartAsync(string dataFolder, Action<string> warn)
    {
        try
        {
            socket = new ServerSocket(dataFolder);
            return await EmbeddedServer.StartAsync(
                new BackendOptions
                {
                    Socket = socket.Path,
                    DataFolder = new FileStore(dataFolder, new PhysicalDisk()).CreateFolder("server"),
                    CatalogueFolder = Path.Combine(Assets.Folder, "Puzzles"),
                    RequestKeys = [Settings.Production.RequestKey, Settings.Development.RequestKey],
                    AnalyticsUser = Settings.AnalyticsUser,
                    AnalyticsSecrets = new Dictionary<string, string>
                    {
                        ["tessel_ws"] = Settings.Production.AnalyticsSecret,
                        ["tessel_ws_dev"] = Settings.Development.AnalyticsSecret,
                    },
                    Log = warn,
                }
            );
        }
        catch (Exception error)
        {
            warn($"The embedded server could not start, so the game plays offline: {error.Message}");
            return null;
        }
    }
}
