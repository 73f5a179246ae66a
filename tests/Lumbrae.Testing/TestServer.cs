using Lumbrae.Backend;

namespace Lumbrae.Testing;

/// <summary>The embedded back end on loopback, with a folder of its own so that several games can share it.</summary>
public sealed class TestServer : IDisposable
{
    public const string RequestKey = "00112233445566778899aabbccddeeff00112233";
    public const string AnalyticsUser = "0123456789ABCDEFGHJKMNPQRS";
    public const string AnalyticsSecret = "SRQPNMKJHGFEDCBA9876543210";

    private readonly string folder = Directory.CreateTempSubdirectory("lumbrae-server-").FullName;

    /// <param name="catalogueFolder">Where its level catalogues are; the built-in ones when null.</param>
    public TestServer(TimeProvider? clock = null, string? catalogueFolder = null)
    {
        var options = new BackendOptions
        {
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
    }

    public EmbeddedServer Backend { get; }

    public void Dispose()
    {
        Task.Run(() => Backend.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Settings for a server; without one, for an address where only a script can answer.</summary>
    public static GameSettings SettingsFor(TestServer? server)
    {
        var environment = new ServerSettings
        {
            Server = server?.Backend.GameAddress.AbsoluteUri ?? "http://game.invalid/",
            RequestKey = RequestKey,
            AnalyticsSecret = AnalyticsSecret,
        };
        return new GameSettings
        {
            Production = environment,
            Development = environment,
            AnalyticsServer = server?.Backend.AnalyticsAddress.AbsoluteUri ?? "http://game.invalid/analytics/",
            AnalyticsUser = AnalyticsUser,
        };
    }
}
