using System.Collections.Immutable;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json.Nodes;

namespace Lumbrae.Backend.Tests;

/// <summary>Sends real requests with a fixed set of headers, to the server that listens now, at an address of it.</summary>
public sealed record Caller(Func<(EmbeddedServer Server, Uri Address)> Target)
{
    private static readonly ConditionalWeakTable<EmbeddedServer, HttpClient> Clients = [];

    private ImmutableDictionary<string, string> Headers { get; init; } = ImmutableDictionary<string, string>.Empty;

    public Caller With(string header, string value) => this with { Headers = Headers.SetItem(header, value) };

    public Caller Without(string header) => this with { Headers = Headers.Remove(header) };

    public Caller WithCredentials(string token, string secret) =>
        With("Authorization", "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"{token}:{secret}")));

    public Task<Answer> Get(string path) => Send("GET", path);

    public Task<Answer> Post(string path, string json) => Send("POST", path, json);

    public Task<Answer> Send(string method, string path, string json) =>
        Send(method, path, new StringContent(json, Encoding.UTF8, "application/json"));

    public async Task<Answer> Send(string method, string path, HttpContent? content = null)
    {
        var (server, address) = Target();
        using var request = new HttpRequestMessage(new(method), new Uri(address, path)) { Content = content };

        // A large body waits for the go-ahead, so that its refusal is not lost in a reset connection.
        request.Headers.ExpectContinue = content?.Headers.ContentLength > 4096;
        foreach (var (header, value) in Headers)
            request.Headers.TryAddWithoutValidation(header, value);
        var http = Clients.GetValue(server, _ => new(LocalSocket.Handler(server.Socket)));
        using var response = await http.SendAsync(request);
        return new(
            (int)response.StatusCode,
            await response.Content.ReadAsByteArrayAsync(),
            response.Headers.RetryAfter?.Delta
        );
    }
}

public sealed record Answer(int Status, byte[] Body, TimeSpan? RetryAfter = null)
{
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The body of a reply that must have succeeded.</summary>
    public JsonNode Json
    {
        get
        {
            Assert.True(Status < 300, $"{Status} {Text}");
            return JsonNode.Parse(Body)!;
        }
    }

    public JsonNode this[string member] => Json[member]!;
}
