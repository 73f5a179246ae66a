/*
 * Drives the server up to its limits and past them, then checks what is refused and what still
 * works. Ordinary requests go through Caller; the tests on large bodies and on connection counts
 * use the nested Connection, which writes raw HTTP to the server's socket and can leave a request
 * half sent. The order of steps counts, since earlier requests use up the allowance under test.
 */
using System.Globalization;
using System.Net.Sockets;
using System.Text;
using static Lumbrae.Backend.Tests.Player;

namespace Lumbrae.Backend.Tests;

/// <summary>Whatever other programs on the machine send, the server holds a bounded amount, and its player goes on.</summary>
public sealed class LimitTests : ServerTest
{
    private const int LargeBody = 8 << 20;

    [Fact]
    public async Task Registrations_past_a_burst_wait_while_logins_and_flushes_go_on()
    {
        var player = await Register();
        // Starts at 1 because the player above is the first of the ten registrations that pass;
        // the eleventh, below, is refused.
        for (var i = 1; i < 10; i++)
            await Register();

        var refused = await Stranger.Post("session/", """{"device":{"language":"English"}}""");

        Assert.Equal(429, refused.Status);
        Assert.InRange(refused.RetryAfter!.Value, TimeSpan.FromSeconds(1), TimeSpan.FromMinutes(10));
        Assert.Equal(player.UserId, (int)(await player.LogIn())["id"]!);
        Assert.Equal(5, await player.Flush(Line(5, 5)));
    }

    [Fact]
    public async Task Only_a_few_large_bodies_are_taken_in_at_once()
    {
        var player = await Register();
        var held = new List<Connection>();
        for (var i = 0; i < 4; i++)
        {
            var connection = await Connection.OpenAsync(Server.Socket);
            // Only the head goes out. The interim 100 reply shows that the server has agreed to
            // take the body, so the connection holds a place while that body is awaited.
            await connection.SendAsync(LargeFlushHead(player, expectContinue: true));
            await connection.ReadUntilAsync("100 Continue\r\n\r\n");
            held.Add(connection);
        }

        var busy = await player.Http.Post("sync/", EmptyFlush(LargeBody));
        Assert.Equal((503, TimeSpan.FromSeconds(10)), (busy.Status, busy.RetryAfter));
        Assert.Equal(5, await player.Flush(Line(5, 5)));

        // A body that has arrived frees its place.
        await held[0].SendAsync(EmptyFlush(LargeBody));
        // The interim reply was read to its end above, so the next line is the final status.
        // Waiting for it makes sure the first body has been dealt with before another is sent.
        Assert.StartsWith("HTTP/1.1 200", await held[0].ReadUntilAsync("\r\n"));
        Assert.Equal(200, (await player.Http.Post("sync/", EmptyFlush(LargeBody))).Status);
        held.ForEach(connection => connection.Dispose());
    }

    [Fact]
    public async Task Connections_past_the_limit_are_refused_and_those_held_go_on()
    {
        var held = new List<Connection>();
        try
        {
            // The callers of this process may hold a few pooled connections already.
            var refused = false;
            // The cap ends the loop after 1,001 connections if the server refuses none; refused
            // then stays false and the assertion fails.
            while (held.Count <= 1_000 && !refused)
            {
                var connection = await Connection.OpenAsync(Server.Socket);
                held.Add(connection);
                refused = !await connection.TryGetServerTimeAsync();
            }

            Assert.True(refused);
            // The refused connection is counted too: 1,000 accepted ones make 1,001, and the lower
            // bound leaves room for the pooled connections.
            Assert.InRange(held.Count, 990, 1_001);
            Assert.True(await held[0].TryGetServerTimeAsync());
        }
        finally
        {
            held.ForEach(connection => connection.Dispose());
        }
    }

    [Fact]
    public async Task Registrations_that_fill_the_database_leave_room_for_the_players_flushes()
    {
        var player = await Register();
        var padding = new string('x', 3_800);

        // Far more than the database holds, from a burst of registrations after each of several starts.
        for (var start = 0; start < 6; start++)
        {
            // The player's own registration counts towards the first burst, so that round adds
            // nine; each restart allows a fresh ten.
            for (var i = start == 0 ? 1 : 0; i < 10; i++)
            {
                var intruder = await Register();
                // Replace works only while Line writes exactly "type":null. Each intruder sends
                // 520 lines with 3,800 characters of padding, close to 2 MB.
                var fat = Enumerable
                    .Range(0, 520)
                    .Select(n => Line(1, n).Replace("\"type\":null", $"\"type\":\"{padding}\""));
                Assert.Equal(519, await intruder.Flush([.. fat]));
            }
            Assert.Equal(start + 1, await player.Flush(Line(1, start + 1)));
            await Restart();
        }

        Assert.Equal(7, await player.Flush(Line(1, 7)));
        Assert.InRange(new FileInfo(Path.Combine(DataFolder, "backend.db")).Length, 0, 256 << 20);
    }

    [Fact]
    public async Task A_user_holds_a_bounded_share_of_invitations_and_social_ids()
    {
        var player = await Register();
        for (var post = 0; post < 6; post++)
        {
            // The post number in the id keeps all 600 invitations distinct, so none can be dropped
            // as a repeat.
            var friends = Enumerable
                .Range(0, 100)
                .Select(n => $$"""{"id":"{{post}}-{{n}}","name":"{{new string('n', 500)}}"}""");
            Assert.Equal(
                200,
                (
                    await player.Http.Post("fb_invite/", $$"""{"fb_invited_friends":[{{string.Join(',', friends)}}]}""")
                ).Status
            );
        }
        var links = new List<int>();
        for (var id = 0; id < 11; id++)
            links.Add(
                (
                    await player.Http.Send(
                        "PATCH",
                        $"user/{player.UserId}/",
                        $$"""{"facebook_id":"{{id}}","facebook_token":"t"}"""
                    )
                ).Status
            );

        var invited = (await player.Http.Get("fb_invite/"))["invited_users"].AsArray();
        // Each name has 500 characters and each id at least 3, so 256 KiB holds at most 262,144 /
        // 503 = 521. The posts answer 200 even though 600 were sent.
        Assert.InRange(invited.Count, 500, (256 << 10) / 503);
        Assert.Equal([.. Enumerable.Repeat(200, 10), 403], links);
    }

    private static string LargeFlushHead(Player player, bool expectContinue) =>
        "POST /sync/ HTTP/1.1\r\nHost: localhost\r\nContent-Type: application/json\r\n"
        + $"Authorization: Basic {Convert.ToBase64String(Encoding.UTF8.GetBytes($"{player.Token}:{player.Secret}"))}\r\n"
        + (expectContinue ? "Expect: 100-continue\r\n" : "")
        + $"Content-Length: {LargeBody}\r\n\r\n";

    /// <summary>
    /// Trailing spaces are valid JSON whitespace, so the body reaches the wanted length without
    /// holding a transaction.
    /// </summary>
    private static string EmptyFlush(int length) => """{"transactions": []}""".PadRight(length);

    /// <summary>A connection that speaks HTTP by hand, so that a test can stop in the middle of a request.</summary>
    private sealed class Connection(Stream stream) : IDisposable
    {
        public static async Task<Connection> OpenAsync(string socket) =>
            new(await LocalSocket.ConnectAsync(socket, CancellationToken.None));

        public async Task SendAsync(string text) => await stream.WriteAsync(Encoding.ASCII.GetBytes(text));

        /// <summary>Returns what arrived up to the marker, or up to the end of the connection.</summary>
        public async Task<string> ReadUntilAsync(string marker)
        {
            var text = new StringBuilder();
            // One byte at a time, so nothing past the marker is consumed and the next read starts
            // right after it.
            var buffer = new byte[1];
            while (!text.ToString().EndsWith(marker, StringComparison.Ordinal))
            {
                if (await stream.ReadAsync(buffer) == 0)
                    break;
                text.Append((char)buffer[0]);
            }
            return text.ToString();
        }

        public async Task<bool> TryGetServerTimeAsync()
        {
            try
            {
                await SendAsync("GET /server/ HTTP/1.1\r\nHost: localhost\r\n\r\n");
                var head = await ReadUntilAsync("\r\n\r\n");
                var length = int.Parse(
                    head.Split("Content-Length: ")[1].Split("\r\n")[0],
                    CultureInfo.InvariantCulture
                );
                // The body has to be read off as well, or its bytes would be taken for the start
                // of the next reply on this connection.
                await stream.ReadExactlyAsync(new byte[length]);
                return head.StartsWith("HTTP/1.1 200", StringComparison.Ordinal);
            }
            catch (Exception error)
                when (error is IOException or SocketException or IndexOutOfRangeException or EndOfStreamException)
            {
                // A connection closed without a reply gives an empty head, so the Split has no
                // second part and the index fails; that, like a reset, counts as refused.
                return false;
            }
        }

        public void Dispose() => stream.Dispose();
    }
}
