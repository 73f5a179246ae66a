using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using Lumbrae.Backend.Accounts;
using Lumbrae.Backend.Http;
using Lumbrae.Backend.Storage;

namespace Lumbrae.Backend.Ledger;

/// <param name="Transactions">An array, read as one element so that its lines are parsed once.</param>
internal sealed record FlushBody(JsonElement Transactions);

/// <summary>The device keeps the balances; the server follows them through the lines that it is sent.</summary>
/// <remarks>
/// A line has no id of its own, so it is known by its whole text. A flush that is sent again repeats lines of an
/// earlier flush; equal lines inside one flush are separate events, told apart by their count. Each new line acts
/// as it would alone, but what lines change is a balance, a few credits and a few hundred states, so a flush does
/// that work once for all of them, however long it is.
/// </remarks>
internal sealed class TransactionLines(Database database, Users users, Progress progress, Credits credits)
{
    /// <summary>Reads and checks a flush where it arrived, and returns what is left for its transaction.</summary>
    public Func<Reply> Read(Call call)
    {
        var device = call.Device;
        var elements = call.Read<FlushBody>().Transactions;
        if (elements.ValueKind != JsonValueKind.Array)
            throw Refusal.Malformed("transactions must be an array.");

        var texts = new Dictionary<string, LineText>();
        var lines = new List<Occurrence>(elements.GetArrayLength());
        foreach (var element in elements.EnumerateArray())
        {
            var json = element.GetRawText();
            if (!texts.TryGetValue(json, out var text))
                texts.Add(json, text = new(json, Parse(element)));
            lines.Add(new(text, ++text.Count));
        }
        return () => Book(device, texts, lines);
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

    private Reply Book(Device device, Dictionary<string, LineText> texts, List<Occurrence> lines)
    {
        // What the device's earlier flushes left: its latest lines, a few thousand at most. This runs again when a
        // full database has made room, so it keeps nothing outside.
        var remembered = new Dictionary<LineText, HashSet<int>>();
        var rows = database.Query(
            $"SELECT json, occurrence FROM lines WHERE device_id = {device.Id}",
            row => (Json: row.GetString(0), Count: row.GetInt32(1))
        );
        foreach (var (json, count) in rows)
        {
            if (texts.TryGetValue(json, out var text))
                (CollectionsMarshal.GetValueRefOrAddDefault(remembered, text, out _) ??= []).Add(count);
        }

        var coins = (int?)null;
        var settled = new HashSet<int>();
        var reached = new Progress.Reached();
        var fresh = new List<Occurrence>();
        foreach (var occurrence in lines)
        {
            if (remembered.TryGetValue(occurrence.Text, out var counts) && counts.Contains(occurrence.Count))
                continue;
            fresh.Add(occurrence);
            var line = occurrence.Text.Line;
            if (line.Name == Resource.Coin)
                coins = line.Resource;
            if (line.Id is > 0 and var id)
                settled.Add(id);
            if (line.CurrentLevel() is { } level)
                reached.Add(line.Lang, level, line.Puzzle);
        }

        if (coins is { } balance)
            users.SetCoins(device.UserId, balance);
        credits.Settle(device.UserId, settled);
        progress.Reach(device.UserId, reached);
        Remember(device, fresh);
        return Reply.Json(users.Coins(device.UserId));
    }

    /// <summary>Keeps the device's latest lines, even when one flush alone holds more; only those are written.</summary>
    private void Remember(Device device, List<Occurrence> fresh)
    {
        var (first, held) = (fresh.Count, 0L);
        while (first > 0 && fresh.Count - first < Limits.LinesPerDevice)
        {
            held += fresh[first - 1].Text.Bytes;
            if (held > Limits.LineBytesPerDevice)
                break;
            first--;
        }
        foreach (var (text, count) in fresh.Skip(first))
            database.Execute($"INSERT INTO lines VALUES ({device.Id}, {text.Json}, {count}, {text.Line.Reason})");

        database.Execute(
            $"""
            DELETE FROM lines WHERE rowid IN (
                SELECT rowid FROM (
                    SELECT rowid, row_number() OVER newest AS place, sum(length(CAST(json AS BLOB))) OVER newest AS held
                    FROM lines WHERE device_id = {device.Id} WINDOW newest AS (ORDER BY rowid DESC))
                WHERE place > {Limits.LinesPerDevice} OR held > {Limits.LineBytesPerDevice})
            """
        );
    }

    /// <summary>A text that lines of a flush have.</summary>
    private sealed class LineText(string json, TransactionLine line)
    {
        public string Json => json;

        public TransactionLine Line => line;

        public int Bytes { get; } = Encoding.UTF8.GetByteCount(json);

        /// <summary>How many lines of the flush have it.</summary>
        public int Count { get; set; }
    }

    /// <param name="Count">Which of the flush's lines with this text it is, counted from 1.</param>
    private readonly record struct Occurrence(LineText Text, int Count);
}
