/*
 * Passes arrays through the private Wrapper record, whose property name Items is the JSON key, so
 * renaming it would change the format.
 */
using System.Text.Json;

namespace Lumbrae.Game.Core;

/// <summary>Carries an array as the JSON object {"Items": [...]}.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>
    /// The JSON text null and an object without Items both give null; malformed text throws a
    /// JsonException.
    /// </summary>
    public static T[]? FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items;

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), prettyPrint ? Indented : Compact);

    private sealed record Wrapper<T>(T[]? Items);
}
