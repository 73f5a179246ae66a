using Lumbrae.Backend.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Lumbrae.Backend.Http;

/// <summary>Takes every request the same way: admit it, read it, answer it inside one transaction.</summary>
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
        Map(HttpMethods.Get, path, access, handler, Limits.Body);

    public void Post(string path, Access access, Func<Call, Reply> handler, int limit = Limits.Body) =>
        Map(HttpMethods.Post, path, access, handler, limit);

    public void Patch(string path, Access access, Func<Call, Reply> handler) =>
        Map(HttpMethods.Patch, path, access, handler, Limits.Body);

    private void Map(string method, string path, Access access, Func<Call, Reply> handler, int limit)
    {
        // A plain request delegate spares the start the compilation of parameter binders.
        app.MapMethods(path, [method], new RequestDelegate(ServeAsync));

        async Task ServeAsync(HttpContext context)
        {
            Reply reply;
            try
            {
                var device = gate.Admit(context.Request.Headers, access);
                if (device is null && access == Access.DeviceOrNewcomer)
                    registrations.Admit();
                using var slot = largeBodies.Admit(context.Request, limit);
                var call = await Call.ReadAsync(context, device, limit, slot?.Buffer);
                reply = database.Transact(() => handler(call), makeRoom);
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
                // The caller has hung up.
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
