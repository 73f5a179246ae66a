using Lumbrae.Backend.Accounts;
using Lumbrae.Backend.Http;
using Lumbrae.Backend.Storage;
using Microsoft.AspNetCore.Http;

namespace Lumbrae.Backend.Analytics;

internal sealed record AnalyticsRecord(int UserId);

/// <summary>The puzzle that a player is about to play. Its level counts from 1, its puzzle from 0.</summary>
internal sealed record ProgressRecord(int UserId, string Language, int Level, int Puzzle);

/// <summary>Keeps the latest analytics records as they came.</summary>
internal sealed class AnalyticsRecords(Database database, Progress progress, TimeProvider clock)
{
    public Reply Add(Call call)
    {
        // Reading it refuses a body that is no record.
        call.Read<AnalyticsRecord>();
        var (path, app) = (call.Request.Path.Value, call.Request.Headers["app"].ToString());
        database.Execute(
            $"""
            INSERT INTO analytics VALUES ({path}, {app}, {clock.GetUtcNow().ToUnixTimeSeconds()}, {call.Text});
            DELETE FROM analytics WHERE rowid <= last_insert_rowid() - {Limits.AnalyticsRecords}
            """
        );
        return Reply.Empty with { Status = StatusCodes.Status201Created };
    }

    public Reply AddProgress(Call call)
    {
        var record = call.Read<ProgressRecord>();
        progress.Reach(record.UserId, record.Language, record.Level - 1L, record.Puzzle);
        return Add(call);
    }
}
