using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lumbrae.Game.Data;

/// <summary>Records as JSON: public fields in declaration order, without spaces, an unset text as null.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new LooseTextConverter() },
        TypeInfoResolver = JsonTypeInfoResolver.Combine(StartUpRecords.Default, new DefaultJsonTypeInfoResolver()),
    };

    private static readonly JsonSerializerOptions Indented = new(Options) { WriteIndented = true };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    public static string WriteReadable<T>(T record) => JsonSerializer.Serialize(record, Indented);

    /// <summary>Null unless the whole text is such a record, and the record passes its own check.</summary>
    public static T? TryRead<T>(string? text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text ?? "", Options);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>For a record's check of itself once it is read.</summary>
    internal static void Require(bool condition)
    {
        if (!condition)
            throw new JsonException("The record is malformed.");
    }

    /// <summary>An absent list reads as an empty one, but a hole in a list is a fault.</summary>
    internal static List<T> Whole<T>(List<T>? list)
    {
        Require(list?.TrueForAll(item => item is not null) ?? true);
        return list ?? [];
    }
}

/// <summary>The records of every start are mapped at build time; reflection, which is slow to warm up, does the rest.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(LoginStates))]
[JsonSerializable(typeof(LoginData))]
[JsonSerializable(typeof(UserJson))]
[JsonSerializable(typeof(ServerTime))]
[JsonSerializable(typeof(List<SyncData>))]
[JsonSerializable(typeof(TransactionWithIDJson))]
[JsonSerializable(typeof(OrvaneDatabaseControl.AnalyticsTransactionData))]
internal sealed partial class StartUpRecords : JsonSerializerContext;
