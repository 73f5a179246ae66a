using System.Buffers;
using System.Text.Json;

namespace Lumbrae.Engine;

/// <summary>Holds the preferences in memory and writes them behind the game's back, one write at a time.</summary>
internal sealed class PreferenceStore(FileStore files, FrameClock clock, IHost host)
{
    private const string FileName = "preferences.json";
    private const double RetrySeconds = 1;

    private readonly SortedDictionary<string, object> values =
        files.ReadOrRecover(FileName, Parse) ?? new(StringComparer.Ordinal);
    private Task<bool>? writing;
    private bool changed;
    private double notBefore;

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>A double or a string; null is absence.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            changed |= !Equals(this[key], value);
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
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

    public void Flush()
    {
        FinishWrite();
        if (changed)
            StartWrite();
        FinishWrite();
    }

    private static SortedDictionary<string, object> Parse(byte[] file)
    {
        using var json = JsonDocument.Parse(file);
        var parsed = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var member in json.RootElement.EnumerateObject())
            parsed[member.Name] = ValueOf(member.Value);
        return parsed;
    }

    // An infinity could never be written back.
    private static object ValueOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()!
        : double.IsFinite(value.GetDouble()) ? value.GetDouble()
        : throw new JsonException("A number is out of range.");

    private void StartWrite()
    {
        var snapshot = values.ToArray();
        changed = false;
        writing = Task.Run(() => TryWrite(snapshot));
    }

    private void FinishWrite()
    {
        if (writing?.GetAwaiter().GetResult() == false)
            (changed, notBefore) = (true, clock.RealTime + RetrySeconds);
        writing = null;
    }

    private bool TryWrite(KeyValuePair<string, object>[] snapshot)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in snapshot)
            {
                if (value is double number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        try
        {
            files.Write(FileName, buffer.WrittenSpan.ToArray(), keepsBackup: true);
            return true;
        }
        catch (Exception error) when (FileStore.IsFailure(error))
        {
            host.Write(LogLevel.Warning, $"The preferences could not be saved: {error.Message}");
            return false;
        }
    }
}
