using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using Lumbrae.Backend.Accounts;
using Lumbrae.Backend.Http;
using Lumbrae.Backend.Storage;

namespace Lumbrae.Backend.Ledger;

/// <param name="Transactions">Where the array of lines lies in the body, which they are read from in place.</param>
internal sealed record FlushBody(JsonExtent Transactions);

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
    /// <remarks>
    /// The body is checked whole first, then line by line. A line stays where it lies in the body, which is in
    /// memory until the reply: a parsed copy of a body of megabytes, or a string for each of its lines, would
    /// leave tens of megabytes a flush for the collector, or in the shared pool's buffers of every thread.
    /// </remarks>
    public Func<Reply> Read(Call call)
    {
        var device = call.Device;
        var array = call.Read<FlushBody>().Transactions;
        if (!array.IsArray)
            throw Refusal.Malformed("transactions must be an array.");

        var body = call.Body.Slice(array.Start, array.Length);
        var texts = new Dictionary<ReadOnlyMemory<byte>, LineText>(SameBytes.Instance);
        var lines = new Blocks<Occurrence>();
        var reader = new Utf8JsonReader(body.Span);
        reader.Read();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            var json = body[start..(int)reader.BytesConsumed];
            if (!texts.TryGetValue(json, out var text))
                texts.Add(json, text = new(json, Parse(json.Span)));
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

    private static TransactionLine Parse(ReadOnlySpan<byte> json) =>
        json.Length <= Limits.RecordBody
            ? Call.Parse<TransactionLine>(json)
            : throw Refusal.Malformed("A transaction line is too long.");

    private Reply Book(Device device, Dictionary<ReadOnlyMemory<byte>, LineText> texts, Blocks<Occurrence> lines)
    {
        // What the device's earlier flushes left: its latest lines, a few thousand at most. This runs again when a
        // full database has made room, so it keeps nothing outside.
        var remembered = new Dictionary<LineText, HashSet<int>>();
        var rows = database.Query(
            $"SELECT json, occurrence FROM lines WHERE device_id = {device.Id}",
            row => (Json: row.GetString(0), Count: row.GetInt32(1))
        );
        var key = new byte[Limits.RecordBody];
        foreach (var (json, count) in rows)
        {
            // One that does not fit is longer than any line of a flush.
            if (
                Encoding.UTF8.TryGetBytes(json, key, out var length)
                && texts.TryGetValue(key.AsMemory(0, length), out var text)
            )
                (CollectionsMarshal.GetValueRefOrAddDefault(remembered, text, out _) ??= []).Add(count);
        }
        bool IsFresh(Occurrence occurrence) =>
            !(remembered.TryGetValue(occurrence.Text, out var counts) && counts.Contains(occurrence.Count));

        var coins = (int?)null;
        var settled = new HashSet<int>();
        var reached = new Progress.Reached();
        for (var i = 0; i < lines.Count; i++)
        {
            if (!IsFresh(lines[i]))
                continue;
            var line = lines[i].Text.Line;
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
        Remember(device, lines, IsFresh);
        return Reply.Json(users.Coins(device.UserId));
    }

    /// <summary>Keeps the device's latest lines, even when one flush alone holds more; only those are written.</summary>
    private void Remember(Device device, Blocks<Occurrence> lines, Func<Occurrence, bool> isFresh)
    {
        var (first, kept, held) = (lines.Count, 0, 0L);
        for (var i = lines.Count - 1; i >= 0 && kept < Limits.LinesPerDevice; i--)
        {
            if (!isFresh(lines[i]))
                continue;
            held += lines[i].Text.Bytes;
            if (held > Limits.LineBytesPerDevice)
                break;
            (first, kept) = (i, kept + 1);
        }
        for (var i = first; i < lines.Count; i++)
        {
            if (!isFresh(lines[i]))
                continue;
            var (text, count) = lines[i];
            database.Execute($"INSERT INTO lines VALUES ({device.Id}, {text.Json}, {count}, {text.Line.Reason})");
        }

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

    /// <summary>A text that lines of a flush have, where it lies in the body.</summary>
    private sealed class LineText(ReadOnlyMemory<byte> utf8, TransactionLine line)
    {
        public string Json => Encoding.UTF8.GetString(utf8.Span);

        public TransactionLine Line => line;

        public int Bytes => utf8.Length;

        /// <summary>How many lines of the flush have it.</summary>
        public int Count { get; set; }
    }

    /// <param name="Count">Which of the flush's lines with this text it is, counted from 1.</param>
    private readonly record struct Occurrence(LineText Text, int Count);

    /// <summary>Texts of lines, compared byte by byte, with a hash that is seeded anew in each process.</summary>
    private sealed class SameBytes : IEqualityComparer<ReadOnlyMemory<byte>>
    {
        public static SameBytes Instance { get; } = new();

        public bool Equals(ReadOnlyMemory<byte> x, ReadOnlyMemory<byte> y) => x.Span.SequenceEqual(y.Span);

        public int GetHashCode(ReadOnlyMemory<byte> text)
        {
            var hash = new HashCode();
            hash.AddBytes(text.Span);
            return hash.ToHashCode();
        }
    }
}
