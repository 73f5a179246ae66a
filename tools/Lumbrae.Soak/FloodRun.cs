using System.Collections.Concurrent;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Lumbrae.Soak;

/// <summary>
/// Another program on the machine floods the real program's embedded server: many connections, each with a body of
/// the largest size that never ends, opened again as soon as the server lets one go. The script that plays the
/// program meanwhile watches its memory, and checks that it plays and syncs on.
/// </summary>
internal static class FloodRun
{
    private const int Connections = 400;
    private const int BodyLength = 8 << 20;
    private const int Intruders = 4;
    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(40);

    public static bool All() =>
        Children.Run(
            $"A flood of {Connections} connections",
            Path.Combine(KillRun.BuildPath("Tools"), "flood-in-window.sh"),
            [
                [KillRun.BuildPath("Program"), Environment.ProcessPath!, "intrude"],
            ]
        );

    /// <summary>Floods the server on the loopback port, and tells what its connections got.</summary>
    public static string Intrude(int port)
    {
        var address = new Uri($"http://127.0.0.1:{port}/");
        var heads = Enumerable
            .Range(0, Intruders)
            .Select(_ => Head(Register(address).GetAwaiter().GetResult()))
            .ToArray();
        var body = Encoding.ASCII.GetBytes("""{"transactions": [""".PadRight(BodyLength - 1));
        var outcomes = new ConcurrentDictionary<string, int>();
        var end = DateTime.UtcNow + Duration;
        Console.WriteLine("Flooding.");

        Task.WaitAll(
            Enumerable
                .Range(0, Connections)
                .Select(n =>
                    Task.Run(async () =>
                    {
                        // The last attempt may begin just before the end.
                        while (DateTime.UtcNow < end - TimeSpan.FromSeconds(1))
                        {
                            outcomes.AddOrUpdate(
                                await HoldAsync(port, heads[n % Intruders], body, end),
                                1,
                                (_, count) => count + 1
                            );
                            await Task.Delay(100);
                        }
                    })
                )
        );
        return "The flood got "
            + string.Join(
                ", ",
                outcomes.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key} {entry.Value} times")
            );
    }

    /// <summary>Sends all of a body but its last byte, and waits for whatever the server does about it.</summary>
    private static async Task<string> HoldAsync(int port, byte[] head, byte[] body, DateTime end)
    {
        using var client = new TcpClient();
        try
        {
            await client.ConnectAsync("127.0.0.1", port);
            var stream = client.GetStream();
            await stream.WriteAsync(head);
            // The server may answer, or hang up, before the body is all sent.
            _ = stream.WriteAsync(body).AsTask().ContinueWith(sent => sent.Exception, TaskScheduler.Default);
            var reply = new byte[12];
            using var timeout = new CancellationTokenSource(end - DateTime.UtcNow);
            var read = await stream.ReadAtLeastAsync(reply, reply.Length, throwOnEndOfStream: false, timeout.Token);
            return read == reply.Length ? Encoding.ASCII.GetString(reply[9..]) : "a closed connection";
        }
        catch (OperationCanceledException)
        {
            return "a body held to the end";
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            return "a closed connection";
        }
    }

    private static async Task<string> Register(Uri address)
    {
        using var http = new HttpClient { BaseAddress = address };
        using var reply = await http.PostAsync(
            "session/",
            new StringContent("""{"device":{"language":"English"},"user":{}}""", Encoding.UTF8, "application/json")
        );
        var device = (await reply.Content.ReadFromJsonAsync<JsonNode>())!["device"]!;
        return Convert.ToBase64String(Encoding.UTF8.GetBytes($"{device["token"]}:{device["secret"]}"));
    }

    private static byte[] Head(string credentials) =>
        Encoding.ASCII.GetBytes(
            "POST /sync/ HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/json\r\n"
                + $"Authorization: Basic {credentials}\r\nContent-Length: {BodyLength}\r\n\r\n"
        );
}
