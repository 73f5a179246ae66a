using Lumbrae.Backend;

namespace Lumbrae.Testing;

/// <summary>The embedded back end on a socket of its own, with a folder of its own so that several games can share it.</summary>
public sealed class TestServer : IDisposable
{
    public const string RequestKey = "00112233445566778899aabbccddeeff00112233";
    public const string AnalyticsUser = "0123456789ABCDEFGHJKMNPQRS";
    public const string AnalyticsSecret = "SRQPNMKJHGFEDCBA9876543210";

    private static int count;

    private readonly string folder = Directory.CreateTempSubdirectory("lumbrae-server-").FullName;

    /// <param name="catalogueFolder">Where its level catalogues are; the built-in ones when null.</param>
    public TestServer(TimeProvider? clock = null, string? catalogueFolder = null)
    {
        var options = new BackendOptions
        {
            Socket = Path.Combine(folder, "server.sock"),
            DataFolder = folder,
            CatalogueFolder = catalogueFolder ?? Path.Combine(Assets.Folder, "Puzzles"),
            RequestKeys = [RequestKey],
            AnalyticsUser = AnalyticsUser,
            AnalyticsSecrets = new Dictionary<string, string>
            {
                ["tessel_ws"] = AnalyticsSecret,
                ["tessel_ws_dev"] = AnalyticsSecret,
            },
            Clock = clock ?? new ManualClock(),
        };
        Backend = Task.Run(() => EmbeddedServer.StartAsync(options)).GetAwaiter().GetResult();
        ScriptedHttp.Route(Address, options.Socket);
    }

    public EmbeddedServer Backend { get; }

    /// <summary>Where the game sends requests for this server: an address of its own, on its socket.</summary>
    public Uri Address { get; } = new($"http://localhost:{Interlocked.Increment(ref count)}/");

    public void Dispose()
    {
        ScriptedHttp.Unroute(Address);
        Task.Run(() => Backend.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Settings for a server; without one, for an address where only a script can answer.</summary>
    public static GameSettings SettingsFor(TestServer? server)
    {
        var environment = new ServerSettings
        {
            Server = server?.Address.AbsoluteUri ?? "http://game.invalid/",
            RequestKey = RequestKey,
            AnalyticsSecret = AnalyticsSecret,
        };
        return new GameSettings
        {
            Production = environment,
            Development = environment,
            AnalyticsServer = server is null
                ? "http://game.invalid/analytics/"
                : new Uri(server.Address, server.Backend.AnalyticsAddress.PathAndQuery[1..]).AbsoluteUri,
            AnalyticsUser = AnalyticsUser,
        };
    }
}
