using System.Text.Json;

namespace Lumbrae.Game.Data;

/// <summary>A language's catalogue, read in full before any of it is used.</summary>
/// <param name="Levels">The category name of every level id.</param>
internal sealed record Catalogue(int Version, int UpdatedAt, List<LevelOfPuzzle> Categories, List<string> Levels)
{
    /// <summary>
    /// Null when any part of the text is not as a catalogue's should be, or when a level that the player can reach
    /// could not be played from it.
    /// </summary>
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
                return catalogue.IsWithinBounds && catalogue.PlaysEveryLevel ? catalogue : null;
            }
        );

    /// <summary>The JSON text of the "is_valid" member; null when there is none.</summary>
    public static string? ValidityOf(string text) => Inspect(text, root => root.GetProperty("is_valid").GetRawText());

    // Every round draws from its category's lists, and places each word on its board.
    private bool IsWithinBounds =>
        ServerBounds.Fits(Categories.Count, ServerBounds.CatalogueCategories, "catalogue categories")
        && ServerBounds.Fits(Levels.Count, ServerBounds.CatalogueLevels, "catalogue levels")
        && ServerBounds.Fits(
            Categories.Select(entry => Math.Max(entry.Words.Count, entry.ExtraWords.Count)).DefaultIfEmpty().Max(),
            ServerBounds.CategoryWords,
            "words of a category"
        );

    // A level plays the first category of its name, so a later one of the same name cannot stand in for it.
    private bool PlaysEveryLevel
    {
        get
        {
            var playable = Categories
                .DistinctBy(entry => entry.category)
                .Where(entry => entry.Words.Exists(word => word.Length > 0))
                .Select(entry => entry.category)
                .ToHashSet();
            return Levels.Count >= Progress.LevelsOnTheMap && Levels.TrueForAll(playable.Contains);
        }
    }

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
