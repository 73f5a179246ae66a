using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumbrae.StandIns;

/// <summary>Analytics that stay at home: one JSON line per event, in a file in the data folder.</summary>
/// <param name="maxBytes">A file that would grow past this loses its older half.</param>
public sealed class AnalyticsFile(int maxBytes = 256 * 1024) : IAnalytics
{
    public const string FileName = "analytics-events.jsonl";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly Dictionary<string, string> user = [];

    public void EnableCollection() => Log.Info("Analytics stand-in: events go to " + FileName);

    public void SetUserId(string id) => user["id"] = id;

    public void SetUserProperty(string name, string value) => user[name] = value;

    public void Record(AnalyticsEvent analyticsEvent)
    {
        var line = new
        {
            time = Clock.UtcNow,
            service = analyticsEvent.Service.ToString(),
            analyticsEvent.Name,
            analyticsEvent.Parameters,
            analyticsEvent.ValueToSum,
            user,
        };
        try
        {
            Append([.. JsonSerializer.SerializeToUtf8Bytes(line, Format), (byte)'\n']);
        }
        catch (Exception error) when (FileStore.IsFailure(error))
        {
            Log.Warning("Analytics stand-in: an event was lost. " + error.Message);
        }
    }

    // Appended without waiting for the disk: an event is not worth a dropped frame.
    private void Append(byte[] line)
    {
        var file = new FileInfo(FileStore.Data.PathOf(FileName));
        if (file is { LinkTarget: null, Exists: true } && file.Length + line.Length > maxBytes)
            DropOlderHalf();
        FileStore.Data.Append(FileName, line);
    }

    private void DropOlderHalf()
    {
        // The trims keep the file near its bound: one far past it was not written here.
        var all = FileStore.Data.Read(FileName, 2 * maxBytes);
        var newer = all.AsSpan(Math.Max(0, all.Length - maxBytes / 2));
        FileStore.Data.Write(FileName, newer[(newer.IndexOf((byte)'\n') + 1)..].ToArray());
    }
}
