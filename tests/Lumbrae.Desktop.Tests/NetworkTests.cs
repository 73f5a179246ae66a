/*
 * Exercises Network, the HTTP handler that the game's requests pass through. Given no server
 * address, it starts an embedded server, which keeps its files in "server" under the data folder,
 * and its Settings then carry the address and generated keys; given one, it starts nothing and
 * leaves the settings alone. The tests send requests through an HttpClient on top of it and look
 * at the replies, at IsReachable, at the warnings and at the files left behind. LoopbackServer
 * plays a remote host for the redirects and notes each request it gets.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Lumbrae.StandIns;

namespace Lumbrae.Desktop.Tests;

public sealed class NetworkTests : FolderTest
{
    [Fact]
    public async Task The_first_requests_wait_for_the_embedded_server_which_knows_the_generated_keys()
    {
        using var network = new Network(new() { AnalyticsUser = "chosen" }, Folder, Warnings.Add);
        // The network has a using of its own, so the client must not dispose it. Usings end in
        // reverse order, so the client goes first.
        using var client = new HttpClient(network, disposeHandler: false);
        var settings = network.Settings;
        var catalogue = settings.AnalyticsServer + "config/puzzles_English?version=0";

        // Nothing is awaited between the constructor and this request, so it succeeds only if
        // Network itself waits for the server to start.
        using var time = await client.GetAsync(settings.Production.Server + "server/");
        // Must come before the default headers are set, since those go with every later request of
        // this client.
        using var stranger = await client.GetAsync(catalogue);
        client.DefaultRequestHeaders.Add("user", "chosen");
        client.DefaultRequestHeaders.Add("app", "tessel_ws");
        client.DefaultRequestHeaders.Add("secret", settings.Production.AnalyticsSecret);
        using var known = await client.GetAsync(catalogue);
        // The Development key is tried at the Production address: the one embedded server has to
        // accept it.
        var credits = await CreditsWithKey(settings.Development.RequestKey);

        Assert.Equal(
            (true, HttpStatusCode.Unauthorized, true, HttpStatusCode.OK),
            (time.IsSuccessStatusCode, stranger.StatusCode, known.IsSuccessStatusCode, credits)
        );
        Assert.Equal(HttpStatusCode.Forbidden, await CreditsWithKey(new string('0', 40)));
        Assert.All(
            [settings.Production.RequestKey, settings.Development.RequestKey],
            key => Assert.Matches("^[0-9a-f]{40}$", key)
        );
        // Digits and capital letters without I, L, O and U: 32 symbols, so each of the 26
        // characters can carry five bits.
        Assert.Matches("^[0-9A-HJKMNP-TV-Z]{26}$", settings.Production.AnalyticsSecret);
        Assert.True(network.IsReachable);
        Assert.Empty(Warnings);

        // Registers a new device and then asks for its sync with that device's token and secret,
        // so between two calls the Api-Key is what decides the status.
        async Task<HttpStatusCode> CreditsWithKey(string key)
        {
            using var session = await client.PostAsync(
                settings.Production.Server + "session/",
                new StringContent("""{"device":{"language":"English"}}""")
            );
            var device = JsonNode.Parse(await session.Content.ReadAsStringAsync())!["device"]!;
            using var request = new HttpRequestMessage(HttpMethod.Get, settings.Production.Server + "sync/");
            request.Headers.Authorization = new(
                "Basic",
                Convert.ToBase64String(Encoding.UTF8.GetBytes($"{device["token"]}:{device["secret"]}"))
            );
            request.Headers.Add("Api-Key", key);
            using var reply = await client.SendAsync(request);
            return reply.StatusCode;
        }
    }

    // A link leads to "kept", a file outside the data folder, to "new", a name outside it, or to the folder "outside".
    [Theory]
    [InlineData("server", null, "")]
    [InlineData("server", "outside", "is a link")]
    [InlineData("server/backend.db", "outside/kept", "is a link")]
    [InlineData("server/backend.db", "outside/new", "is a link")]
    [InlineData("server/backend.db-wal", "outside/new", "is a link")]
    public async Task When_the_embedded_server_cannot_start_the_game_is_offline_and_says_why(
        string name,
        string? leadsTo,
        string why
    )
    {
        var data = Directory.CreateDirectory(Path.Combine(Folder, "data")).FullName;
        // Name is just "outside", because Write puts Folder in front itself.
        var kept = Write(Path.Combine(Directory.CreateDirectory(Path.Combine(Folder, "outside")).Name, "kept"), "kept");
        var path = Path.Combine(data, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (leadsTo is null)
            File.WriteAllText(path, "a file in the folder's place");
        else
            File.CreateSymbolicLink(path, Path.Combine(Folder, leadsTo));

        // The network is disposed before the warnings and files are checked, so anything written
        // while it shuts down counts too.
        using (var network = new Network(new(), data, Warnings.Add))
        using (var client = new HttpClient(network, disposeHandler: false))
        {
            await Assert.ThrowsAsync<HttpRequestException>(() => client.GetAsync(network.Settings.Production.Server));
            // Asked after the failed request, when the outcome of the start is known.
            Assert.False(network.IsReachable);
        }

        // Only the last warning is examined; others may come before it.
        Assert.Contains("plays offline", Warnings[^1]);
        Assert.Contains(why, Warnings[^1]);
        // A server that wrote through the link would have left "new", or a journal beside "kept",
        // as a further entry.
        Assert.Equal([kept], Directory.GetFileSystemEntries(Path.Combine(Folder, "outside")));
        Assert.Equal("kept", File.ReadAllText(kept));
    }

    /// <summary>
    /// The first number is the share of a file's bytes that is kept, the second how many bytes of
    /// garbage follow. The rows thus empty a file, cut it in half (4096 bytes become 2048), or
    /// replace it with 5000 bytes of garbage.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5, 0)]
    [InlineData(0, 5000)]
    public async Task A_player_can_register_whichever_of_the_servers_files_a_kill_left_damaged(double kept, int garbage)
    {
        var files = await RegisterAndCopyFiles();
        Assert.Equal(3, files.Count);

        // Three files make four rounds: each file damaged alone, then all three together.
        foreach (var victims in files.Keys.Select(path => new[] { path }).Append([.. files.Keys]))
        {
            // Every file is written anew in each round, the sound ones from the first copy, so no
            // round inherits the damage of the one before.
            foreach (var (path, bytes) in files)
            {
                byte[] damaged = [.. bytes[..(int)(bytes.Length * kept)], .. Enumerable.Repeat((byte)0xA7, garbage)];
                File.WriteAllBytes(path, victims.Contains(path) ? damaged : bytes);
            }
            // The result is dropped: the check is the assertion inside, that a player can
            // register.
            await RegisterAndCopyFiles();
        }

        // The copy is made while the server runs, so it has the database's journal too.
        async Task<Dictionary<string, byte[]>> RegisterAndCopyFiles()
        {
            using var network = new Network(new(), Folder, Warnings.Add);
            using var client = new HttpClient(network, disposeHandler: false);
            using var reply = await client.PostAsync(
                network.Settings.Production.Server + "session/",
                new StringContent("""{"device":{"language":"English"}}""")
            );
            Assert.True(reply.IsSuccessStatusCode, string.Join('\n', Warnings));
            return Directory
                .GetFiles(Path.Combine(Folder, "server"))
                .Where(path => !path.Contains(".damaged", StringComparison.Ordinal))
                .ToDictionary(path => path, File.ReadAllBytes);
        }
    }

    /// <summary>
    /// A client that follows 307 or 308 repeats the method and the body, while after 301 or 302 it
    /// usually turns a POST into a GET. So the first two could leak the body, and all four the
    /// headers.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.TemporaryRedirect)]
    [InlineData(HttpStatusCode.PermanentRedirect)]
    [InlineData(HttpStatusCode.Found)]
    [InlineData(HttpStatusCode.MovedPermanently)]
    public async Task A_redirect_is_a_failed_request_and_takes_no_key_or_body_to_the_host_it_names(
        HttpStatusCode status
    )
    {
        // Made first, because the other server needs its address to redirect to. A different
        // loopback address makes it a different host.
        using var elsewhere = new LoopbackServer("127.0.0.2", _ => HttpStatusCode.OK);
        using var server = new LoopbackServer("127.0.0.1", _ => status, redirectTo: elsewhere.Address);
        var settings = new GameSettings
        {
            Production = new() { Server = server.Address },
            AnalyticsServer = server.Address + "analytics/",
        };
        using var network = new Network(settings, Folder, Warnings.Add);
        // Requests pass through the wrapper as well as the network, so a redirect followed by
        // either would show up at the other host.
        using var client = new HttpClient(StandInServices.WrapHttp(network));

        // When .NET follows a redirect by itself it drops Authorization but keeps custom headers
        // such as Api-Key, so the key needs a check of its own.
        using var credits = new HttpRequestMessage(HttpMethod.Get, server.Address + "sync/");
        credits.Headers.Add("Api-Key", new string('a', 40));
        credits.Headers.Authorization = new("Basic", Convert.ToBase64String("token:secret"u8.ToArray()));
        using var record = new HttpRequestMessage(HttpMethod.Post, settings.AnalyticsServer + "classes/transaction")
        {
            Content = new StringContent("""{"user_id":3,"amount":30}"""),
        };
        record.Headers.Add("user", "analytics-user");
        record.Headers.Add("secret", "analytics-secret");
        using var creditReply = await client.SendAsync(credits);
        using var recordReply = await client.SendAsync(record);

        Assert.Equal((status, status), (creditReply.StatusCode, recordReply.StatusCode));
        // One entry for each request, in the order they were awaited: neither was repeated.
        Assert.Equal(["GET /sync/", "POST /analytics/classes/transaction"], server.Received);
        Assert.Empty(elsewhere.Received);
    }

    [Fact]
    public void With_a_server_address_nothing_is_started_and_no_key_is_made_up()
    {
        // Only the Development address is set, together with Debug, and that is enough to keep the
        // embedded server from starting.
        var settings = new GameSettings
        {
            Debug = true,
            Development = new() { Server = "http://localhost:8000/" },
        };

        // IsReachable has to be true although no request has been made.
        using (var network = new Network(settings, Folder, Warnings.Add))
            Assert.Equal((settings, true), (network.Settings, network.IsReachable));

        // An embedded server would have left its "server" folder here.
        Assert.Empty(Directory.GetFileSystemEntries(Folder));
    }

    /// <summary>Answers every request on a loopback address with a status, and notes what it was asked.</summary>
    private sealed class LoopbackServer : IDisposable
    {
        private readonly HttpListener listener = new();
        private readonly Task serving;

        public LoopbackServer(string host, Func<HttpListenerRequest, HttpStatusCode> answer, string? redirectTo = null)
        {
            // HttpListener needs a definite port in its prefix, so the system picks a free one for
            // a TcpListener on port 0. The probe has to be closed before the listener can take the
            // port.
            using (var probe = new TcpListener(IPAddress.Parse(host), 0))
            {
                probe.Start();
                Address = $"http://{host}:{((IPEndPoint)probe.LocalEndpoint).Port}/";
            }
            listener.Prefixes.Add(Address);
            listener.Start();
            // Serves one request at a time. The loop normally ends by an exception, when the
            // listener is stopped while GetContextAsync waits.
            serving = Task.Run(async () =>
            {
                while (listener.IsListening)
                {
                    var context = await listener.GetContextAsync();
                    // Noted before the response is closed, so a test that has its reply also finds
                    // the entry.
                    Received.Add($"{context.Request.HttpMethod} {context.Request.Url!.AbsolutePath}");
                    context.Response.StatusCode = (int)answer(context.Request);
                    // The address ends in a slash, so the path loses its first one: "/sync/"
                    // becomes the address followed by "sync/".
                    if (redirectTo is not null)
                        context.Response.RedirectLocation = redirectTo + context.Request.Url.AbsolutePath[1..];
                    context.Response.Close();
                }
            });
        }

        public string Address { get; }
        public List<string> Received { get; } = [];

        public void Dispose()
        {
            listener.Stop();
            listener.Close();
            // Waits until the loop is over. Stopping the listener makes its pending call throw,
            // and Wait hands that on as an AggregateException, which is the expected end.
            try
            {
                serving.Wait();
            }
            catch (AggregateException) { }
        }
    }
}
