using System.Reflection;
using System.Text.Json;

namespace Lumbrae.Game.Data;

/// <summary>
/// Checks the transaction lines that a file gives back, one by one: the server refuses a whole flush for one line that
/// is not a transaction line, and a damaged file could hold a line of any length.
/// </summary>
internal static class QueuedLines
{
    /// <summary>A ledger line is some 200 characters; the longest that the server takes is 4 KiB.</summary>
    public const int Longest = 4 << 10;

    // The members of either kind of line, with the kind of value that the game writes in each.
    private static readonly Dictionary<string, Type> Members = typeof(TransactionWithIDJson)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Concat(typeof(TransactionJson).GetFields(BindingFlags.Public | BindingFlags.Instance))
        .DistinctBy(field => field.Name)
        .ToDictionary(field => field.Name, field => field.FieldType);

    // What every line has, whichever kind it is.
    private static readonly string[] Required = ["reason", "name", "resource"];

    /// <summary>The lines that are transaction lines, in their order. Each other one is dropped and logged.</summary>
    public static List<string> Sound(IEnumerable<string?> lines, string file)
    {
        List<string> sound = [];
        foreach (var line in lines.OfType<string>())
        {
            if (IsTransactionLine(line))
                sound.Add(line);
            else
                Log.Problem(
                    line.Length > Longest
                        ? $"A line for the server in {file} is dropped: it is {line.Length} characters long."
                        : $"A line for the server in {file} is dropped, as it is no transaction line: {LogText.Of(line)}"
                );
        }
        return sound;
    }

    private static bool IsTransactionLine(string line)
    {
        if (line.Length > Longest)
            return false;
        try
        {
            using var json = JsonDocument.Parse(line);
            var root = json.RootElement;
            return root.ValueKind == JsonValueKind.Object
                && Array.TrueForAll(
                    Required,
                    name => root.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null
                )
                && root.EnumerateObject().All(member => HasItsKind(member.Name, member.Value));
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // A member that no line of ours has is left for the server to ignore.
    private static bool HasItsKind(string name, JsonElement value) =>
        Members.GetValueOrDefault(name) switch
        {
            null => true,
            var kind when kind == typeof(int) => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _),
            _ => value.ValueKind is JsonValueKind.String or JsonValueKind.Null,
        };
}
