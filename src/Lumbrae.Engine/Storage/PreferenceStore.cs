using System.Buffers;
using System.Text.Json;

namespace Lumbrae.Engine;

/// <summary>
/// Holds the preferences in memory and writes them behind the game's back, one write at a time, each on a thread of
/// its own: a busy thread pool never holds a write up. The file is read on first use, so that the game can say first
/// what it must hold.
/// </summary>
internal sealed class PreferenceStore(FileStore files, FrameClock clock, IHost host)
{
    private const string FileName = "preferences.json";
    private const double RetrySeconds = 1;

    // Far beyond what a player's keys come to.
    private const int LargestFile = 4 << 20;

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private SortedDictionary<string, object>? loaded;
    private PreferenceShape? shape;
    private bool isFromFile;
    private Task<WriteProblem?>? writing;
    private bool changed;
    private double notBefore;

    // Counts the changes, so that a caller can learn when one of them is on the disk without waiting for it.
    private long version;
    private long savedVersion;
    private long inFlightVersion;

    // For the last word of a run: what has changed since a write last reached the disk.
    private readonly SortedSet<string> unsaved = new(StringComparer.Ordinal);
    private string[] inFlight = [];
    private bool inFlightDropsBackup;

    // The next write takes the backup too, so that nothing brings back what was deleted on purpose.
    private bool dropsBackup;

    public IReadOnlyCollection<string> Keys => Values.Keys;

    /// <summary>Why the last write failed, while the changes wait for the next try; null while writes succeed.</summary>
    public WriteProblem? Problem { get; private set; }

    public bool IsFailing => Problem is not null;

    /// <summary>Names every change made so far; see <see cref="HasSaved"/>.</summary>
    public long Version => version;

    /// <summary>A write is under way.</summary>
    public bool IsWriting => writing is { IsCompleted: false };

    /// <summary>Counts a change, though no value changed, and gives its mark.</summary>
    public long MarkChange()
    {
        (changed, version) = (true, version + 1);
        return version;
    }

    /// <summary>Whether every change up to <paramref name="mark"/> (a <see cref="Version"/>) is on the disk.</summary>
    public bool HasSaved(long mark)
    {
        if (writing is { IsCompleted: true })
            FinishWrite();
        return savedVersion >= mark;
    }

    /// <summary>A double or a string, or <see cref="ForeignValue"/> for a kind that no game reads; null is absence.</summary>
    public object? this[string key]
    {
        get => Values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value))
                return;
            (changed, version) = (true, version + 1);
            unsaved.Add(key);
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
        }
    }

    private SortedDictionary<string, object> Values => loaded ??= Load();

    /// <summary>Makes a file that does not fit the shape count as damaged. It must come before the first use.</summary>
    public void Expect(PreferenceShape expected)
    {
        if (isFromFile && shape != expected)
            throw new InvalidOperationException("The preferences were read before their shape was known.");
        shape = expected;
    }

    /// <summary>Deletes every key, and the last good copy with them.</summary>
    public void Clear()
    {
        foreach (var key in Keys.ToArray())
            this[key] = null;
        (changed, dropsBackup, version) = (true, true, version + 1);
    }

    /// <summary>Starts a write when there is something new and the last write has ended.</summary>
    public void Commit()
    {
        if (writing is { IsCompleted: false })
            return;
        FinishWrite();
        if (changed && clock.RealTime >= notBefore)
            StartWrite();
    }

    /// <summary>Writes now and waits. Only the end of a run may wait so; a frame commits and goes on.</summary>
    public void Flush()
    {
        FinishWrite();
        if (changed)
            StartWrite();
        FinishWrite();
    }

    /// <summary>The last write of a run. What it cannot save is named in the log.</summary>
    public void Close()
    {
        Flush();
        if (IsFailing)
            host.Write(LogLevel.Warning, $"These preferences were not saved: {string.Join(", ", unsaved)}.");
    }

    private SortedDictionary<string, object> Load()
    {
        var read = files.ReadOrRecover(FileName, LargestFile, Parse);
        isFromFile = read is not null;
        // What came from the last good copy goes back under the file's own name.
        if (read is not null && !files.Exists(FileName))
        {
            (changed, version) = (true, version + 1);
            unsaved.UnionWith(read.Keys);
        }
        return read ?? new(StringComparer.Ordinal);
    }

    private SortedDictionary<string, object> Parse(byte[] file)
    {
        // Some editors begin a file so; it is no part of the JSON.
        var text = file.AsMemory();
        if (text.Span.StartsWith(ByteOrderMark))
            text = text[ByteOrderMark.Length..];
        using var json = JsonDocument.Parse(text);
        var parsed = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var member in json.RootElement.EnumerateObject())
            parsed[member.Name] = ValueOf(member.Value);
        return shape?.Misfit(parsed) is { } misfit
            ? throw new JsonException($"It is not what the game wrote: {misfit}")
            : parsed;
    }

    // A number beyond a double, like a kind that the game never writes, is kept as it was written: another version or
    // another tool may have put it there.
    private static object ValueOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()!
        : value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) && double.IsFinite(number)
            ? number
        : new ForeignValue(value.GetRawText());

    private void StartWrite()
    {
        var snapshot = Values.ToArray();
        var forgetsBackup = dropsBackup;
        (changed, dropsBackup, inFlight, inFlightVersion) = (false, false, [.. unsaved], version);
        unsaved.Clear();
        // Not on the pool, which another program can keep busy through the embedded server.
        writing = Task.Factory.StartNew(
            () => TryWrite(snapshot, forgetsBackup),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
        inFlightDropsBackup = forgetsBackup;
    }

    private void FinishWrite()
    {
        if (writing is null)
            return;
        var problem = writing.GetAwaiter().GetResult();
        writing = null;
        if (problem is null)
        {
            if (IsFailing)
                host.Write(LogLevel.Warning, "The preferences are saved again.");
            (Problem, savedVersion) = (null, inFlightVersion);
            return;
        }
        unsaved.UnionWith(inFlight);
        dropsBackup |= inFlightDropsBackup;
        (changed, Problem, notBefore) = (true, problem, clock.RealTime + RetrySeconds);
    }

    private WriteProblem? TryWrite(KeyValuePair<string, object>[] snapshot, bool forgetsBackup)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in snapshot)
            {
                json.WritePropertyName(key);
                if (value is double number)
                    json.WriteNumberValue(number);
                else if (value is ForeignValue foreign)
                    json.WriteRawValue(foreign.Json);
                else
                    json.WriteStringValue((string)value);
            }
            json.WriteEndObject();
        }
        try
        {
            if (forgetsBackup)
                files.Delete(FileName);
            files.Write(FileName, buffer.WrittenSpan.ToArray(), keepsBackup: true);
            return null;
        }
        catch (Exception error) when (FileStore.IsFailure(error))
        {
            // Once for each spell of failures; the retries would fill the log.
            if (!IsFailing)
                host.Write(LogLevel.Warning, $"The preferences could not be saved: {error.Message}");
            return FileStore.ProblemOf(error);
        }
    }
}

/// <summary>A stored value of a kind that the game does not read, such as true or a list, kept as its JSON.</summary>
internal sealed record ForeignValue(string Json);
