/*
 * Reads strings out of JSON data, with an empty string in place of a null element or a missing
 * key, and logs the error that a reply carries.
 */
using System.Text.Json.Nodes;

namespace Lumbrae.Game.Core;

public static partial class Util
{
    public const string jsonErrNullRoot = "null-root";

    public static string[] jsonToStringArray(JsonArray src) => [.. src.Select(element => element?.ToString() ?? "")];

    /// <summary>
    /// A value that is not a string counts as missing, so a number under the key gives an empty
    /// string.
    /// </summary>
    public static string getStringChecked(IReadOnlyDictionary<string, object?> dict, string key) =>
        dict.GetValueOrDefault(key) as string ?? "";

    /// <summary>The error that a reply reports; empty when it has none.</summary>
    public static string checkJsonError(JsonNode? root)
    {
        // A null root is itself an error. A root that is an array or a plain value has no "error"
        // to look up, and counts as free of errors.
        var error = root is null ? jsonErrNullRoot : (root as JsonObject)?["error"]?.ToString() ?? "";
        if (error.Length > 0)
            log("json err: {0}", error);
        return error;
    }
}
