/*
 * Builds the handlers of the server and ties each to a path, a method and the kind of caller it
 * admits. Map creates the objects in order of their dependencies, then gives their methods to one
 * Router, which also gets the Gate and a way to free room in the database. The handlers share one
 * Database, and several share the same Devices, Users and Progress. Names in braces in a path are
 * what handlers look up in the call, so the two must change together.
 */
using Lumbrae.Backend.Accounts;
using Lumbrae.Backend.Analytics;
using Lumbrae.Backend.Http;
using Lumbrae.Backend.Ledger;
using Lumbrae.Backend.Puzzles;
using Lumbrae.Backend.Social;
using Lumbrae.Backend.Storage;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Lumbrae.Backend;

/// <summary>Every request that is answered, and who may send it. docs/server-api.md tells the rest.</summary>
internal static class Routes
{
    public const string AnalyticsRoot = "analytics/";

    public static void Map(IEndpointRouteBuilder app, BackendOptions options, Database database, Credits credits)
    {
        var devices = new Devices(database);
        var progress = new Progress(database);
        var users = new Users(database, progress);
        var sessions = new Sessions(database, devices, users);
        var links = new SocialLinks(database, devices, users);
        var lines = new TransactionLines(database, users, progress, credits);
        var invitations = new Invitations(database);
        var images = new ShareImages(database);
        var catalogues = new Catalogues(options.CatalogueFolder);
        var daily = new DailyPuzzles(catalogues, options.Clock);
        var records = new AnalyticsRecords(database, progress, options.Clock);
        // ForgetOldest is passed as a delegate, not called here. It drops the older half of the
        // stored transaction lines and tells whether any went, which is how a full database gets
        // room.
        var router = new Router(
            app,
            new Gate(options, database, devices),
            app.ServiceProvider.GetRequiredService<Registrations>(),
            database,
            lines.ForgetOldest,
            options.Log
        );

        // The handler needs only the clock. What is mapped this way must not query the database,
        // which holds for the catalogue and daily puzzle handlers below too.
        router.GetWithoutDatabase("server/", Access.Anyone, _ => Reply.Json(ServerClock.Read(options.Clock)));
        router.Post("session/", Access.DeviceOrNewcomer, sessions.Open);
        router.Post("duration/", Access.Device, sessions.RecordDuration);
        router.Post("source/", Access.Device, users.RecordSource, Limits.RecordBody);

        // Handlers of large bodies work in two steps: Read checks the body and returns a function,
        // and that function does the database work and makes the reply.
        router.PostLarge("sync/", Access.Device, lines.Read);
        router.Get("sync/", Access.DeviceWithKey, credits.List);
        router.Get("transaction/daily/", Access.DeviceWithKey, lines.LastDaily);

        router.Post("user_progress/", Access.Device, progress.Echo);
        router.Get("user_progress_list/", Access.DeviceWithKey, progress.List);

        router.Patch("user/{id}/", Access.Device, links.Link);
        router.Post("sync_user/", Access.Device, links.Choose);
        router.Get("fb_invite/", Access.DeviceWithKey, invitations.History);
        router.Post("fb_invite/", Access.Device, invitations.Add);
        router.PostLarge("share_image/", Access.Device, images.Read);
        // Anyone may download, because the name holds a long random part that only the upload's
        // reply gives out.
        router.Get("share_image/{name}", Access.Anyone, images.Download);

        router.GetWithoutDatabase("daily_puzzle/get_dates/", Access.DeviceWithKey, daily.Calendar);
        router.GetWithoutDatabase("daily_puzzle/pull/", Access.DeviceWithKey, daily.PullAsync);

        // UpdateAsync reads the language from this path and compares the catalogue's stamp with
        // the caller's updated_at.
        router.GetWithoutDatabase(
            AnalyticsRoot + "config/puzzles_{language}",
            Access.Analytics,
            catalogues.UpdateAsync
        );
        // Three paths store their records through the same handler; only progress has its own.
        MapRecord("user", records.Add);
        MapRecord("classes/analyticsData", records.Add);
        MapRecord("classes/transaction", records.Add);
        MapRecord("classes/progress", records.AddProgress);

        void MapRecord(string path, Func<Call, Reply> handler) =>
            router.Post(AnalyticsRoot + path, Access.Analytics, handler, Limits.RecordBody);
    }
}
