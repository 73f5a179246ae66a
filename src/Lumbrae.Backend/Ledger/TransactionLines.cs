using System.Runtime.InteropServices;
using System.Text.Json;
using Lumbrae.Backend.Accounts;
using Lumbrae.Backend.Http;
using Lumbrae.Backend.Storage;

namespace Lumbrae.Backend.Ledger;

internal sealed record FlushBody(JsonElement[] Transactions);

/// <summary>The device keeps the balances; the server follows them through the lines that it is sent.</summary>
internal sealed class TransactionLines(Database database, Users users, Progress progress, Credits credits)
{
    public Reply Flush(Call call)
    {
        var device = call.Device;

        // A line has no id of its own, so it is known by its whole text. A flush that is sent again
        // repeats lines of an earlier flush; equal lines inside one flush are separate events.
        var occurrences = new Dictionary<string, int>();
        foreach (var element in call.Read<FlushBody>().Transactions)
        {
            var line = Parse(element);
            var json = element.GetRawText();
            var occurrence = occurrences[json] = occurrences.GetValueOrDefault(json) + 1;
            var added = database.Execute(
                $"INSERT OR IGNORE INTO lines VALUES ({device.Id}, {json}, {occurrence}, {line.Reason})"
            );
            if (added == 1)
                Apply(line, device.UserId);
        }

        // A device's share holds its latest lines, even when one flush alone is larger.
        database.Execute(
            $"""
            DELETE FROM lines WHERE rowid IN (
                SELECT rowid FROM (
                    SELECT rowid, row_number() OVER newest AS place, sum(length(CAST(json AS BLOB))) OVER newest AS held
                    FROM lines WHERE device_id = {device.Id} WINDOW newest AS (ORDER BY rowid DESC))
                WHERE place > {Limits.LinesPerDevice} OR held > {Limits.LineBytesPerDevice})
            """
        );
        return Reply.Json(users.Coins(device.UserId));
    }

    /// <summary>
    /// Frees room in a full database. Lines guard only against a flush that comes again, which the oldest are the
    /// least likely to be in, so the older half of all devices' lines goes. Returns whether any went.
    /// </summary>
    public bool ForgetOldest() =>
        database.Execute(
            $"DELETE FROM lines WHERE rowid IN (SELECT rowid FROM lines ORDER BY rowid LIMIT (SELECT (count(*) + 1) / 2 FROM lines))"
        ) > 0;

    public Reply LastDaily(Call call) =>
        Reply.Verbatim(
            database.Text(
                $"SELECT json FROM lines WHERE device_id = {call.Device.Id} AND reason = 'daily' ORDER BY rowid DESC LIMIT 1"
            ) ?? "{}"
        );

    private static TransactionLine Parse(JsonElement element)
    {
        var json = JsonMarshal.GetRawUtf8Value(element);
        return json.Length <= Limits.RecordBody
            ? Call.Parse<TransactionLine>(json)
            : throw Refusal.Malformed("A transaction line is too long.");
    }

    private void Apply(TransactionLine line, int userId)
    {
        if (line.Name == Resource.Coin)
            users.SetCoins(userId, line.Resource);
        if (line.Id is > 0 and var id)
            credits.Settle(userId, id);
        if (line.CurrentLevel() is { } level)
            progress.Reach(userId, line.Lang, level, line.Puzzle);
    }
}
