using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumbrae.Game.Data;

/// <summary>For lists whose entries stand alone: a malformed one is logged and left out, and the rest count.</summary>
internal sealed class SkippingListConverter<T> : JsonConverter<List<T>>
    where T : class
{
    public override bool HandleNull => true;

    public override List<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var list = JsonElement.ParseValue(ref reader);
        if (list.ValueKind == JsonValueKind.Null)
            return [];
        Json.Require(list.ValueKind == JsonValueKind.Array);
        List<T> entries = [];
        var skipped = 0;
        foreach (var element in list.EnumerateArray())
        {
            if (Json.TryRead<T>(element.GetRawText()) is { } entry)
                entries.Add(entry);
            else
                skipped++;
        }
        // One line for them all, since a list may hold a reply's worth of them.
        if (skipped > 0)
            Log.Warning($"Skipped {skipped} malformed {typeof(T).Name} entries.");
        return entries;
    }

    public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, options);
}
