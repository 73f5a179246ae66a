using System.Text.Json;
using Lumbrae.Backend.Http;

namespace Lumbrae.Backend.Puzzles;

internal sealed record Catalogue(WordCategory[] Categories);

internal sealed record CatalogueStamp(long UpdatedAt);

/// <param name="Category">The name: any JSON value, taken as its text.</param>
internal sealed record WordCategory(JsonElement Category, string[] Words, string[] ExtraWords);

/// <summary>The catalogue files. They are large and seldom asked for, so each request reads its own.</summary>
internal sealed class Catalogues(string folder)
{
    public bool Has(string language) => PathOf(language) is not null;

    public Catalogue? Read(string language) => PathOf(language) is { } path ? Parse<Catalogue>(path) : null;

    public Reply Update(Call call)
    {
        var held = call.Number("updated_at") ?? long.MinValue;
        return PathOf(call.Argument("language")) is { } path && Parse<CatalogueStamp>(path).UpdatedAt > held
            ? new Reply(File.ReadAllBytes(path))
            : Reply.Verbatim("""{"is_valid": false}""");
    }

    /// <summary>Looks among the folder's own names, so that a request never makes a path.</summary>
    private string? PathOf(string? language) =>
        Directory.Exists(folder)
            ? Directory
                .EnumerateFiles(folder)
                .FirstOrDefault(path => Path.GetFileName(path) == $"puzzles_{language}.json")
            : null;

    private static T Parse<T>(string path)
    {
        using var file = File.OpenRead(path);
        return JsonSerializer.Deserialize(file, Wire.Of<T>())
            ?? throw new InvalidDataException($"{path} is no catalogue.");
    }
}
