using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Lumbrae.Headless;

/// <summary>A request as it went over the wire.</summary>
public sealed record SentRequest(string Method, Uri Address, IReadOnlyDictionary<string, string> Headers, string Body)
{
    /// <summary>Such as "POST /sync/".</summary>
    public string Line => $"{Method} {Address.PathAndQuery}";
}

/// <summary>
/// Records requests and answers them from a script; the rest go to real servers, on loopback only. A rule applies
/// to requests whose <see cref="SentRequest.Line"/> contains its text, and the latest rule wins. Like the game's own
/// network, it follows no redirect.
/// </summary>
public sealed class ScriptedHttp()
    : DelegatingHandler(
        new SocketsHttpHandler
        {
            UseProxy = false,
            AllowAutoRedirect = false,
            ConnectCallback = ConnectAsync,
        }
    )
{
    // Servers that listen on a Unix domain socket, by the host and port of the address that stands for each.
    private static readonly ConcurrentDictionary<string, string> Sockets = new();

    /// <summary>Sends what is sent to the address's host and port to the server that listens on the socket.</summary>
    public static void Route(Uri address, string socket) => Sockets[KeyOf(address.Host, address.Port)] = socket;

    public static void Unroute(Uri address) => Sockets.TryRemove(KeyOf(address.Host, address.Port), out _);

    // Not the address's authority, which leaves out the scheme's own port.
    private static string KeyOf(string host, int port) => $"{host}:{port}";

    private readonly ConcurrentStack<(
        string Match,
        Func<SentRequest, CancellationToken, Task<HttpResponseMessage>> Answer
    )> rules = [];
    private readonly ConcurrentQueue<Action> held = [];
    private volatile bool holdsReplies;
    private int hanging;

    public ConcurrentQueue<SentRequest> Sent { get; } = [];

    /// <summary>What real servers answered with a failure, such as "401 GET /sync/".</summary>
    public ConcurrentQueue<string> Refusals { get; } = [];

    /// <summary>Requests that time alone will not answer, and so are not worth waiting for.</summary>
    internal int Hanging => Volatile.Read(ref hanging);

    public IReadOnlyList<SentRequest> SentTo(string match) =>
        [.. Sent.Where(request => request.Line.Contains(match, StringComparison.Ordinal))];

    public void Reply(string match, string body, int status = 200) =>
        Reply(match, _ => new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) });

    public void Reply(string match, Func<SentRequest, HttpResponseMessage> answer) =>
        rules.Push((match, (request, _) => Task.FromResult(answer(request))));

    public void Refuse(string match) => Reply(match, _ => throw new HttpRequestException("Connection refused"));

    /// <summary>Never answers; the request ends when it times out.</summary>
    public void Hang(string match) =>
        rules.Push(
            (
                match,
                (_, cancellation) =>
                {
                    var never = new TaskCompletionSource<HttpResponseMessage>();
                    Interlocked.Increment(ref hanging);
                    cancellation.Register(() =>
                    {
                        Interlocked.Decrement(ref hanging);
                        never.SetCanceled(cancellation);
                    });
                    return never.Task;
                }
            )
        );

    public void ClearScript() => rules.Clear();

    /// <summary>A slow network: requests are served, but no reply arrives before <see cref="ReleaseReplies"/>.</summary>
    public void HoldReplies() => holdsReplies = true;

    public void ReleaseReplies()
    {
        holdsReplies = false;
        while (held.TryDequeue(out var release))
            release();
    }

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        var reply = await AnswerAsync(request, cancellationToken);
        if (!holdsReplies)
            return reply;
        var released = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        held.Enqueue(Release);
        Interlocked.Increment(ref hanging);
        using (cancellationToken.Register(Release))
            await released.Task;
        cancellationToken.ThrowIfCancellationRequested();
        return reply;

        void Release()
        {
            if (released.TrySetResult())
                Interlocked.Decrement(ref hanging);
        }
    }

    private static async ValueTask<Stream> ConnectAsync(
        SocketsHttpConnectionContext context,
        CancellationToken cancellation
    )
    {
        var (host, port) = (context.DnsEndPoint.Host, context.DnsEndPoint.Port);
        var connection = Sockets.TryGetValue(KeyOf(host, port), out var path)
            ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
            : new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await connection.ConnectAsync(
                path is null ? context.DnsEndPoint : new UnixDomainSocketEndPoint(path),
                cancellation
            );
            return new NetworkStream(connection, ownsSocket: true);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private async Task<HttpResponseMessage> AnswerAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var headers = request.Headers.NonValidated.Concat(request.Content?.Headers.NonValidated ?? []);
        var sent = new SentRequest(
            request.Method.Method,
            request.RequestUri!,
            headers.ToDictionary(header => header.Key, header => header.Value.ToString()),
            request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken)
        );
        Sent.Enqueue(sent);
        if (rules.FirstOrDefault(rule => sent.Line.Contains(rule.Match, StringComparison.Ordinal)).Answer is { } answer)
            return await answer(sent, cancellationToken);
        if (!sent.Address.IsLoopback)
            throw new HttpRequestException("Tests never leave loopback.");
        var reply = await base.SendAsync(request, cancellationToken);
        if (!reply.IsSuccessStatusCode)
            Refusals.Enqueue($"{(int)reply.StatusCode} {sent.Line}");
        return reply;
    }
}
