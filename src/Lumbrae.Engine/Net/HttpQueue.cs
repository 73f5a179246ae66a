/*
 * Runs each request on the thread pool and keeps it in a list of flights until Deliver takes it
 * out and fills in its call. The tasks only return a result and never touch the call, so its state
 * changes on the thread that calls Deliver or Abort. Time-outs and completions therefore wait for
 * the next Deliver.
 */
namespace Lumbrae.Engine;

/// <summary>The requests in flight. Time-outs follow the host's clock, so a test need not wait for one.</summary>
internal sealed class HttpQueue(HttpMessageHandler handler, FrameClock clock) : IDisposable
{
    private readonly HttpMessageInvoker client = new(handler, disposeHandler: false);
    private readonly List<Flight> flights = [];

    /// <summary>
    /// Counts unfinished tasks, so a reply that only awaits Deliver is left out.
    /// </summary>
    public int Running => flights.Count(static flight => !flight.Outcome.IsCompleted);

    public HttpCall Send(HttpRequest request, Action<HttpCall>? completed)
    {
        var (call, cancellation) = (new HttpCall(request), new CancellationTokenSource());
        var token = cancellation.Token;
        // The request is read on a pool thread from here on, so it must not be changed after
        // sending.
        flights.Add(
            new(
                call,
                completed,
                Task.Run(() => FetchAsync(request, token)),
                cancellation,
                clock.RealTime + request.TimeoutSeconds
            )
        );
        return call;
    }

    /// <summary>Completes what has ended, in the order of sending.</summary>
    public void Deliver()
    {
        // The count is taken first, so a request sent by a completion is left for the next call.
        // With three flights, removing the first steps i back and lowers the count to 2, so none
        // is skipped.
        for (int i = 0, count = flights.Count; i < count; i++)
        {
            var (call, completed, outcome, cancellation, deadline) = flights[i];
            // Read once, as the task may end at any moment: the same answer decides TimedOut and
            // whether GetResult, which would otherwise block, is called.
            var hasEnded = outcome.IsCompleted;
            if (!hasEnded && !call.IsDone && clock.RealTime < deadline)
                continue;
            flights.RemoveAt(i--);
            count--;
            cancellation.Cancel();
            // An aborted call keeps its own error and gets no completion.
            if (call.IsDone)
                continue;
            (call.IsDone, call.TimedOut) = (true, !hasEnded);
            (call.Reply, call.Error) = hasEnded ? outcome.GetAwaiter().GetResult() : (null, "The request timed out.");
            if (completed is not null)
                App.Guard(call, completed);
        }
    }

    public void Dispose()
    {
        flights.ForEach(flight => flight.Cancellation.Cancel());
        client.Dispose();
    }

    private async Task<(HttpReply?, string?)> FetchAsync(HttpRequest request, CancellationToken cancellation)
    {
        try
        {
            using var message = request.ToMessage();
            using var response = await client.SendAsync(message, cancellation);
            // Throws when the body exceeds the limit, which turns the reply into an error.
            await response.Content.LoadIntoBufferAsync(request.MaxReplyBytes, cancellation);
            var body = await response.Content.ReadAsByteArrayAsync(cancellation);
            return (new((int)response.StatusCode, body) { Headers = HeadersOf(response) }, null);
        }
        catch (Exception error)
        {
            // Cancellation and malformed addresses end here too, so the task does not fault and
            // Deliver can take its result without a catch.
            return (null, error.Message);
        }
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            headers[name] = values.ToString();
        return headers;
    }

    private sealed record Flight(
        HttpCall Call,
        Action<HttpCall>? Completed,
        Task<(HttpReply?, string?)> Outcome,
        CancellationTokenSource Cancellation,
        double Deadline
    );
}
