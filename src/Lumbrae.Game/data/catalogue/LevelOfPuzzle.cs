using System.Text.Json;

namespace Lumbrae.Game.Data;

/// <summary>A word category of the catalogue.</summary>
public sealed class LevelOfPuzzle(JsonElement entry)
{
    public string mainCategory { get; set; } = TextOf(entry.GetProperty("main_category"));

    /// <summary>The name by which the catalogue's levels refer to it.</summary>
    public string category { get; set; } = TextOf(entry.GetProperty(nameof(category)));
    public List<string> Words { get; set; } = WordsOf(entry.GetProperty("words"));
    public List<string> ExtraWords { get; set; } = WordsOf(entry.GetProperty("extra_words"));
    public int Level { get; set; }
    public string? levelName { get; set; }

    /// <summary>A name may be any JSON value, and is kept as its text.</summary>
    internal static string TextOf(JsonElement value) => value.ToString();

    private static List<string> WordsOf(JsonElement words) =>
        [.. words.EnumerateArray().Select(word => word.GetString() ?? throw new JsonException("A word is null."))];
}
