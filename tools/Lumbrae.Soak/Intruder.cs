using System.Collections.Concurrent;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;
using Lumbrae.Backend;

namespace Lumbrae.Soak;

/// <summary>
/// What another program of the player's can do to the real program's embedded server, whose socket only the player's
/// programs reach: register a device of its own, as any of them may, and keep many connections at work until a
/// deadline.
/// </summary>
internal sealed class Intruder(string socket)
{
    /// <summary>The most that the server reads of a flush.</summary>
    public const int LargestBody = 8 << 20;

    private readonly ConcurrentDictionary<string, int> outcomes = new();

    /// <summary>
    /// Runs the script that plays the real program, and gives it this program's command for an intruder, which the
    /// script starts with the embedded server's socket.
    /// </summary>
    public static bool Play(string title, string script, string command) =>
        Children.Run(
            title,
            Path.Combine(KillRun.BuildPath("Tools"), script),
            [
                [KillRun.BuildPath("Program"), Environment.ProcessPath!, command],
            ]
        );

    /// <summary>Registers a device, and gives its credentials as an Authorization header's Basic value.</summary>
    public async Task<string> RegisterAsync()
    {
        using var http = new HttpClient(LocalSocket.Handler(socket)) { BaseAddress = LocalSocket.Address };
        using var reply = await http.PostAsync(
            "session/",
            new StringContent("""{"device":{"language":"English"},"user":{}}""", Encoding.UTF8, "application/json")
        );
        reply.EnsureSuccessStatusCode();
        var device = (await reply.Content.ReadFromJsonAsync<JsonNode>())!["device"]!;
        return Convert.ToBase64String(Encoding.UTF8.GetBytes($"{device["token"]}:{device["secret"]}"));
    }

    /// <summary>A client for a device's requests, on as many connections as it is given, each kept open.</summary>
    public HttpClient Client(string credentials, int connections)
    {
        var handler = LocalSocket.Handler(socket);
        handler.MaxConnectionsPerServer = connections;
        return new(handler)
        {
            BaseAddress = LocalSocket.Address,
            Timeout = Timeout.InfiniteTimeSpan,
            DefaultRequestHeaders = { Authorization = new("Basic", credentials) },
        };
    }

    /// <summary>
    /// Runs <paramref name="attempt"/> over and over on each of the connections, counting what each attempt tells,
    /// and starts none after <paramref name="last"/> is cancelled.
    /// </summary>
    public Task KeepAtAsync(int connections, Func<int, Task<string>> attempt, CancellationToken last) =>
        Task.WhenAll(
            Enumerable
                .Range(0, connections)
                .Select(n =>
                    Task.Run(async () =>
                    {
                        while (!last.IsCancellationRequested)
                            outcomes.AddOrUpdate(await attempt(n), 1, (_, count) => count + 1);
                    })
                )
        );

    /// <summary>What the attempts got, and how often.</summary>
    public string Outcomes =>
        string.Join(", ", outcomes.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key} {entry.Value} times"));
}
