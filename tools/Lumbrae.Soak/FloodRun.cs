using System.Net.Sockets;
using System.Text;
using Lumbrae.Backend;

namespace Lumbrae.Soak;

/// <summary>
/// Another program of the player's floods the real program's embedded server: many connections, each with a body of
/// the largest size that never ends, opened again as soon as the server lets one go. The script that plays the
/// program meanwhile watches its memory, and checks that it plays and syncs on.
/// </summary>
internal static class FloodRun
{
    private const int Connections = 400;
    private const int BodyLength = Intruder.LargestBody;
    private const int Intruders = 4;
    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(40);

    public static bool All() => Intruder.Play($"A flood of {Connections} connections", "flood-in-window.sh", "intrude");

    /// <summary>Floods the server on the socket, and tells what its connections got.</summary>
    public static string Intrude(string socket)
    {
        var intruder = new Intruder(socket);
        var heads = Enumerable
            .Range(0, Intruders)
            .Select(_ => Head(intruder.RegisterAsync().GetAwaiter().GetResult()))
            .ToArray();
        var body = Encoding.ASCII.GetBytes("""{"transactions": [""".PadRight(BodyLength - 1));
        var end = DateTime.UtcNow + Duration;
        // The last attempt may begin just before the end.
        using var last = new CancellationTokenSource(Duration - TimeSpan.FromSeconds(1));
        Console.WriteLine("Flooding.");

        intruder
            .KeepAtAsync(
                Connections,
                async n =>
                {
                    var outcome = await HoldAsync(socket, heads[n % Intruders], body, end);
                    await Task.Delay(100);
                    return outcome;
                },
                last.Token
            )
            .Wait();
        return "The flood got " + intruder.Outcomes;
    }

    /// <summary>Sends all of a body but its last byte, and waits for whatever the server does about it.</summary>
    private static async Task<string> HoldAsync(string socket, byte[] head, byte[] body, DateTime end)
    {
        try
        {
            await using var stream = await LocalSocket.ConnectAsync(socket, CancellationToken.None);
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

    private static byte[] Head(string credentials) =>
        Encoding.ASCII.GetBytes(
            "POST /sync/ HTTP/1.1\r\nHost: localhost\r\nContent-Type: application/json\r\n"
                + $"Authorization: Basic {credentials}\r\nContent-Length: {BodyLength}\r\n\r\n"
        );
}
