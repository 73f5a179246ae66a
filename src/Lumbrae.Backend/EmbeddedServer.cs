using Lumbrae.Backend.Http;
using Lumbrae.Backend.Ledger;
using Lumbrae.Backend.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Lumbrae.Backend;

/// <summary>
/// The game server and the analytics server, in this process. It listens on a Unix domain socket alone, so only those
/// who may enter the socket's folder reach it (<see cref="LocalSocket"/>).
/// </summary>
public sealed class EmbeddedServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly Database database;
    private readonly Credits credits;
    private int disposed;

    private EmbeddedServer(WebApplication app, Database database, Credits credits, string socket)
    {
        this.app = app;
        this.database = database;
        this.credits = credits;
        Socket = socket;
    }

    /// <summary>The path of the socket on which it listens.</summary>
    public string Socket { get; }

    /// <summary>The game server's address, for a request sent over <see cref="LocalSocket"/>.</summary>
    public Uri GameAddress => LocalSocket.Address;

    public Uri AnalyticsAddress { get; } = new(LocalSocket.Address, Routes.AnalyticsRoot);

    /// <summary>Completes once the server listens. Nothing of it runs on the caller's thread.</summary>
    public static Task<EmbeddedServer> StartAsync(BackendOptions options) =>
        Task.Run(async () =>
        {
            var database = Database.Open(options.DataFolder, options.Log);
            WebApplication? app = null;
            try
            {
                var credits = new Credits(database, options.Clock);
                app = BuildHost(options.Socket);
                Routes.Map(app, options, database, credits);
                await app.StartAsync();
                return new EmbeddedServer(app, database, credits, options.Socket);
            }
            catch
            {
                await database.DisposeAsync();
                await (app?.DisposeAsync() ?? ValueTask.CompletedTask);
                throw;
            }
        });

    /// <summary>Queues coins for a user to collect with <c>GET sync/</c>, and returns the item's id.</summary>
    public int Grant(int userId, int coins) => database.Transact(() => credits.Grant(userId, coins));

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1)
            return;

        // Callers may block on this while they quit, so it never resumes on their context. Requests in flight have
        // the host's grace to end; then their connections close, and the database lets only the transaction under
        // way end. So whatever other programs send, a stop takes a couple of seconds at most.
        await using (app.ConfigureAwait(false))
            await app.StopAsync().ConfigureAwait(false);
        await database.CloseAsync(Limits.ClosingTime).ConfigureAwait(false);
    }

    /// <summary>A bare host: it reads no settings, watches no files and writes nothing to the console.</summary>
    private static WebApplication BuildHost(string socket)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.AddServerHeader = false;
                kestrel.ListenUnixSocket(socket);

                // Every program of the user can connect, so what one connection may hold is bounded.
                kestrel.Limits.MaxConcurrentConnections = Limits.Connections;
                kestrel.Limits.MaxRequestBodySize = Limits.Body;
            });
        builder
            // Made by the container, so that the host's end stops its timer.
            .Services.AddSingleton<Registrations>()
            .AddRoutingCore()
            .AddSingleton<IHostLifetime, GuestLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = Limits.ClosingTime);
        return builder.Build();
    }

    /// <summary>Leaves Ctrl+C and termination signals to the program that the server lives in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
