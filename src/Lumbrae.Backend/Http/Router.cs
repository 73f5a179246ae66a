using Lumbrae.Backend.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Lumbrae.Backend.Http;

/// <summary>
/// Takes every request the same way: admit it, read it, answer it. What the answer changes or reads of the stored
/// data is done inside one transaction, on the database's thread, while the request waits without a thread.
/// </summary>
/// <param name="makeRoom">Frees space when the database is full, and tells whether it could.</param>
internal sealed class Router(
    IEndpointRouteBuilder app,
    Gate gate,
    Registrations registrations,
    Database database,
    Func<bool> makeRoom,
    Action<string> log
)
{
    private readonly LargeBodies largeBodies = new();

    public void Get(string path, Access access, Func<Call, Reply> handler) =>
        Map(HttpMethods.Get, path, access, InTransaction(handler), Limits.Body);

    public void Post(string path, Access access, Func<Call, Reply> handler, int limit = Limits.Body) =>
        Map(HttpMethods.Post, path, access, InTransaction(handler), limit);

    public void Patch(string path, Access access, Func<Call, Reply> handler) =>
        Map(HttpMethods.Patch, path, access, InTransaction(handler), Limits.Body);

    /// <summary>
    /// A large body is read and checked on the request's own time: <paramref name="read"/> returns the work that
    /// is left for the transaction, which is bounded by what it can change and not by the size of the body. That
    /// work may read the body in place: it runs before the reply, or not at all, and the buffer is let go after.
    /// </summary>
    public void PostLarge(string path, Access access, Func<Call, Func<Reply>> read) =>
        Map(
            HttpMethods.Post,
            path,
            access,
            (call, cancellation) => database.TransactAsync(read(call), makeRoom, cancellation),
            Limits.LargeBody
        );

    /// <summary>For an answer that reads no stored data, and so never waits for a request that does.</summary>
    public void GetWithoutDatabase(string path, Access access, Func<Call, Task<Reply>> handler) =>
        Map(HttpMethods.Get, path, access, (call, _) => handler(call), Limits.Body);

    /// <inheritdoc cref="GetWithoutDatabase(string, Access, Func{Call, Task{Reply}})"/>
    public void GetWithoutDatabase(string path, Access access, Func<Call, Reply> handler) =>
        GetWithoutDatabase(path, access, call => Task.FromResult(handler(call)));

    private Func<Call, CancellationToken, Task<Reply>> InTransaction(Func<Call, Reply> handler) =>
        (call, cancellation) => database.TransactAsync(() => handler(call), makeRoom, cancellation);

    private void Map(
        string method,
        string path,
        Access access,
        Func<Call, CancellationToken, Task<Reply>> handler,
        int limit
    )
    {
        // A plain request delegate spares the start the compilation of parameter binders.
        app.MapMethods(path, [method], new RequestDelegate(ServeAsync));

        async Task ServeAsync(HttpContext context)
        {
            // A request that trickles in, stops short or waits too long for its turn would hold its memory and
            // its connection for good. Once its work has begun, the work is bounded and ends.
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted);
            deadline.CancelAfter(Limits.RequestTime);
            Reply reply;
            try
            {
                var device = await gate.AdmitAsync(context.Request.Headers, access, deadline.Token);
                if (device is null && access == Access.DeviceOrNewcomer)
                    registrations.Admit();
                using var slot = largeBodies.Admit(context.Request, limit);
                var call = await Call.ReadAsync(context, device, limit, slot?.Buffer, deadline.Token);
                reply = await handler(call, deadline.Token);
            }
            catch (Refusal refusal)
            {
                reply = Reply.Error(refusal);
            }
            catch (BadHttpRequestException error)
            {
                reply = Reply.Error(error.StatusCode, error.Message);
            }
            catch (Exception error) when (error is ConnectionResetException or OperationCanceledException)
            {
                // The caller has hung up, its time is up, or the server is stopping.
                context.Abort();
                return;
            }
            catch (Exception error)
            {
                log($"The back end failed on {method} {path}: {error}");
                reply = Reply.Error(StatusCodes.Status500InternalServerError, "The server failed.");
            }
            await reply.WriteAsync(context.Response);
        }
    }
}
