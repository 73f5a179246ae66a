using System.Security.Cryptography;
using Lumbrae.Backend;

namespace Lumbrae.Desktop;

/// <summary>
/// Starts the embedded server without making the game wait. Its port is known only once it listens, so the game
/// gets stand-in addresses, which <see cref="ResolveAsync"/> turns into the real ones.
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
    }

    /// <summary>The given settings, with the stand-in addresses and with new keys where none were set.</summary>
    public GameSettings Settings { get; }

    public bool HasFailed => starting.IsCompleted && starting.GetAwaiter().GetResult() is null;

    /// <summary>Waits until the server listens. Any other address comes back as it is.</summary>
    public async Task<Uri> ResolveAsync(Uri address, CancellationToken cancellation)
    {
        var root = address.GetLeftPart(UriPartial.Authority) + "/";
        if (root is not (GameAddress or AnalyticsAddress))
            return address;
        var server =
            await starting.WaitAsync(cancellation)
            ?? throw new HttpRequestException("The embedded server is not running.");
        return new((root == GameAddress ? server.GameAddress : server.AnalyticsAddress) + address.PathAndQuery[1..]);
    }

    /// <summary>Stops the server, or gives up on it after a while; the process is ending, and takes it along.</summary>
    public void Dispose()
    {
        var stopping = Task.Run(async () =>
        {
            if (await starting is { } server)
                await server.DisposeAsync();
        });
        if (!stopping.Wait(Stopping))
            warn("The embedded server did not stop in time; the program ends without waiting for it.");
    }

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
            return await EmbeddedServer.StartAsync(
                new BackendOptions
                {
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
