using System.Text.Json;
using Lumbrae.Backend.Http;

namespace Lumbrae.Backend.Puzzles;

internal sealed record Catalogue(WordCategory[] Categories);

internal sealed record CatalogueStamp(long UpdatedAt);

/// <param name="Category">The name: any JSON value, taken as its text.</param>
internal sealed record WordCategory(JsonElement Category, string[] Words, string[] ExtraWords);

/// <summary>
/// The catalogue files. They are large and seldom asked for, so each request reads its own, without the database
/// and without holding a thread while the file arrives.
/// </summary>
internal sealed class Catalogues(string folder)
{
    public bool Has(string language) => PathOf(language) is not null;

    public async Task<Catalogue?> ReadAsync(string language) =>
        PathOf(language) is { } path ? await ParseAsync<Catalogue>(path) : null;

    public async Task<Reply> UpdateAsync(Call call)
    {
        var held = call.Number("updated_at") ?? long.MinValue;
        return
            PathOf(call.Argument("language")) is { } path && (await ParseAsync<CatalogueStamp>(path)).UpdatedAt > held
            ? new Reply(await File.ReadAllBytesAsync(path))
            : Reply.Verbatim("""{"is_valid": false}""");
    }

    /// <summary>Looks among the folder's own names, so that a request never makes a path.</summary>
    private string? PathOf(string? language) =>
        Directory.Exists(folder)
            ? Directory
                .EnumerateFiles(folder)
                .FirstOrDefault(path => Path.GetFileName(path) == $"puzzles_{language}.json")
            : null;

    private static async Task<T> ParseAsync<T>(string path)
    {
        await using var file = new FileStream(
            path,
            FileMode.Open,
            FileAccess.Read,
            FileShare.Read,
            4096,
            useAsync: true
        );
        return await JsonSerializer.DeserializeAsync(file, Wire.Of<T>())
            ?? throw new InvalidDataException($"{path} is no catalogue.");
    }
}
