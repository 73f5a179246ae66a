/*
 * Runs an EmbeddedServer for each test, with a temporary folder, a log queue and a clock that the
 * test controls. xUnit makes a new instance per test, awaits InitializeAsync before it and
 * DisposeAsync after it, so tests share no state. Register turns the anonymous Stranger into a
 * Player with credentials, and Restart starts a new server on the same folder to show what
 * survives on disk.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Lumbrae.Backend.Tests;

/// <summary>Gives each test a server of its own, with empty folders and a clock that stands still.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    /// <summary>
    /// Second in the server's RequestKeys, so requests pass only if keys after the first are
    /// accepted too.
    /// </summary>
    protected const string RequestKey = "request-key";

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("lumbrae-backend-");

    protected EmbeddedServer Server { get; private set; } = null!;

    /// <summary>
    /// Belongs to the test and not to a server, so entries from before and after a restart are in
    /// one queue.
    /// </summary>
    protected ConcurrentQueue<string> Log { get; } = [];

    protected DateTimeOffset Now { get; set; } = new(2024, 3, 10, 23, 0, 0, TimeSpan.Zero);

    protected string DataFolder => Path.Combine(root.FullName, "data");

    private int starts;

    /// <summary>
    /// The lambda reads Server when it is called, so a caller made before Restart can still reach
    /// the server that runs after it.
    /// </summary>
    protected Caller Stranger => new(() => (Server, Server.GameAddress));

    protected Caller Analytics =>
        new Caller(() => (Server, Server.AnalyticsAddress))
            .With("user", "maker")
            .With("app", "live")
            .With("secret", "live-secret");

    public async Task InitializeAsync() =>
        Server = await EmbeddedServer.StartAsync(
            new()
            {
                // A socket of its own at each start, so that no connection to the last one is taken for one to it.
                Socket = Path.Combine(root.FullName, $"server-{++starts}.sock"),
                DataFolder = DataFolder,
                CatalogueFolder = root.FullName,
                RequestKeys = ["other-key", RequestKey],
                AnalyticsUser = "maker",
                AnalyticsSecrets = new Dictionary<string, string>
                {
                    ["live"] = "live-secret",
                    ["dev"] = "dev-secret",
                    ["unset"] = "",
                },
                Clock = new TestClock(this),
                Log = Log.Enqueue,
            }
        );

    /// <summary>
    /// The server stops before its folder is deleted. After StoredText it has been stopped already,
    /// so stopping it twice must do no harm.
    /// </summary>
    public async Task DisposeAsync()
    {
        await Server.DisposeAsync();
        root.Delete(recursive: true);
    }

    protected async Task Restart()
    {
        await Server.DisposeAsync();
        await InitializeAsync();
    }

    protected async Task<Player> Register()
    {
        // Devices all send the same token here, so what tells them apart is the token and secret
        // in the reply.
        var session = await Stranger.Post(
            "session/",
            """
            {"device":{"brand_model":"PC","brand_name":null,"platform_name":"android","platform_version":null,
            "token":"same-on-every-device","language":"English"},"user":{"first_name":null,"last_name":null}}
            """
        );
        var (token, secret) = ((string)session["device"]["token"]!, (string)session["device"]["secret"]!);
        var caller = Stranger.WithCredentials(token, secret).With("Api-Key", RequestKey);
        return new(caller, (int)session["user"]["id"]!, (int)session["id"], token, secret);
    }

    protected void WriteCatalogue(string language, string text) =>
        File.WriteAllText(Path.Combine(root.FullName, $"puzzles_{language}.json"), text);

    /// <summary>Stops the server and returns all that it has written to disk.</summary>
    protected async Task<string> StoredText()
    {
        // Stopping first lets the server finish writing. Latin-1 maps each byte to one character,
        // so ASCII text can be found inside binary files.
        await Server.DisposeAsync();
        return string.Concat(Directory.GetFiles(DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
    }

    private sealed class TestClock(ServerTest test) : TimeProvider
    {
        /// <summary>
        /// Reads Now at each call, so a test moves the server's time by assigning it.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => test.Now;
    }
}
