using System.Text.Json;

namespace Lumbrae.Game.Data;

/// <summary>A language's catalogue, read in full before any of it is used.</summary>
/// <param name="Levels">The category name of every level id.</param>
internal sealed record Catalogue(int Version, int UpdatedAt, List<LevelOfPuzzle> Categories, List<string> Levels)
{
    /// <summary>Null when any part of the text is not as a catalogue's should be.</summary>
    public static Catalogue? TryRead(string? text) =>
        Inspect(
            text,
            root =>
            {
                var catalogue = new Catalogue(
                    Number(root, "version"),
                    Number(root, "updated_at"),
                    [.. root.GetProperty("categories").EnumerateArray().Select(entry => new LevelOfPuzzle(entry))],
                    [.. root.GetProperty("levels").EnumerateArray().Select(LevelOfPuzzle.TextOf)]
                );
                return catalogue is { Categories.Count: > 0, Levels.Count: > 0 } ? catalogue : null;
            }
        );

    /// <summary>The JSON text of the "is_valid" member; null when there is none.</summary>
    public static string? ValidityOf(string text) => Inspect(text, root => root.GetProperty("is_valid").GetRawText());

    private static int Number(JsonElement root, string name) =>
        root.TryGetProperty(name, out var number) ? checked((int)number.GetDouble()) : 0;

    private static T? Inspect<T>(string? text, Func<JsonElement, T?> read)
        where T : class
    {
        try
        {
            using var json = JsonDocument.Parse((text ?? "").TrimStart('\uFEFF'));
            return read(json.RootElement);
        }
        catch (Exception error)
            when (error
                    is JsonException
                        or InvalidOperationException
                        or KeyNotFoundException
                        or OverflowException
                        or FormatException
            )
        {
            return null;
        }
    }
}
