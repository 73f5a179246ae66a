/*
 * Runs the language sync against a real HTTP server on the loopback address. The constructor
 * starts the server and then a game whose stored configuration points to it. A test fills the
 * pages, calls Sync, and restarts the game to see what was kept on disk. Dispose ends the game
 * before its server.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lumbrae.Game.Tests.Localisation;

public sealed class LanguageSyncTests : IDisposable
{
    private const string NewerConfig = """
        {"version": 2, "languages": [
            {"code": "English", "name": "English", "version": 3},
            {"code": "French", "name": "Français \"a\\u0022\" \u0001 \uD83C\uDF0D", "version": 7}]}
        """;

    // Every language that the game offers, each named by its code.
    private static readonly string Languages = string.Join(
        ", ",
        LanguageCodes.All.Select(code => $$"""{"code": "{{code}}", "name": "{{code}}"}""")
    );

    private readonly HttpListener server = new();
    /// <summary>
    /// Maps a raw request path, with its leading slash, to the reply. Tests fill it before Sync,
    /// because ServeAsync reads it on another thread.
    /// </summary>
    private readonly Dictionary<string, string> pages = [];
    private readonly TestGame game;

    public LanguageSyncTests()
    {
        // The address goes into the game's configuration, so port and listener must be ready
        // before the game starts.
        var address = $"http://127.0.0.1:{FreePort()}/";
        server.Prefixes.Add(address);
        server.Start();
        // The task is not awaited: closing the server makes its pending GetContextAsync throw,
        // which ends the loop.
        _ = Task.Run(ServeAsync);
        game = TestGame.Start(prepare: _ =>
            FileStore.Data.WriteText(
                "LocalizationConfig.json",
                $$"""
                {"version": 1, "baseServerURL": "{{address}}", "getRuntimeConfigServerFunction": "config",
                 "getRuntimeLanguageServerFunction": "table/", "languages": [{{Languages}}]}
                """
            )
        );
    }

    [Fact]
    public void A_sync_brings_new_languages_and_a_newer_table_once_and_for_good()
    {
        (pages["/config"], pages["/table/English"]) = (NewerConfig, """{"data": {"YES": "Aye"}}""");

        // The first sync takes version 3 of the English table. The second finds that version
        // already stored, so the table is requested once in all.
        Sync();
        Assert.Equal("Aye", Localization.GetText("YES"));
        game.Restart();
        Sync();

        Assert.Equal("Aye", Localization.GetText("YES"));
        // The server offers French at version 7 but has no page for its table, and the language is
        // listed at version 0.
        Assert.Equal(
            [
                ("English", 3),
                .. LanguageCodes.All.Skip(1).Select(code => (code, 0)),
                ("Français \"a\\u0022\" \u0001 🌍", 0),
            ],
            Localization.Languages.Select(language => (language.Name, language.Version))
        );
        // In the saved file the quotes, the backslash and the control character are escaped again,
        // while the globe is written as it is.
        Assert.Contains(
            """Français \"a\\u0022\" \u0001 🌍""",
            FileStore.Data.ReadText("LocalizationConfig.json", 1 << 20)
        );
        Assert.Single(game.Host.Network.SentTo("/table/English"));
    }

    /// <summary>
    /// Six languages are the ones already configured. A readable configuration adds French even
    /// when the English table is missing or malformed, but one whose language code is a path adds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(null, null, 6)]
    [InlineData("<html>", null, 6)]
    [InlineData("""{"version": 2, "languages": [{"code": "../evil", "name": "Evil"}]}""", null, 6)]
    [InlineData(NewerConfig, null, 7)]
    [InlineData(NewerConfig, """{"data": 5}""", 7)]
    public void A_bad_reply_leaves_the_table_as_it_was(string? config, string? table, int languagesKept)
    {
        if (config is not null)
            pages["/config"] = config;
        if (table is not null)
            pages["/table/English"] = table;

        Sync();
        // After the restart the checks see what was stored, not only what was in memory.
        game.Restart();

        Assert.False(FileStore.Data.Exists("English.json"));
        Assert.Equal((languagesKept, 0), (Localization.Languages.Count, Localization.Languages[0].Version));
    }

    public void Dispose()
    {
        game.Dispose();
        server.Close();
    }

    /// <summary>
    /// Port 0 lets the system pick an unused port. The probe is disposed on return, which releases
    /// the port for HttpListener, whose prefix needs a definite number.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private void Sync()
    {
        // The routine moves on only as the game advances, so the test steps the game until the
        // routine has ended.
        var sync = GameManager.instance.StartRoutine(Localization.SyncWithServer());
        game.AdvanceUntil(() => !sync.IsRunning);
    }

    private async Task ServeAsync()
    {
        while (server.IsListening)
        {
            var context = await server.GetContextAsync();
            var page = pages.GetValueOrDefault(context.Request.RawUrl!);
            // A path without a page gets a 404, which is how the null rows of the bad-reply test
            // fail.
            context.Response.StatusCode = page is null ? 404 : 200;
            context.Response.Close(Encoding.UTF8.GetBytes(page ?? "Not found"), willBlock: true);
        }
    }
}
