using System.Collections.Concurrent;

namespace Lumbrae.Engine;

/// <summary>The built-in resources beside the program, by path without the file's ending. Each is loaded once.</summary>
public static class Assets
{
    private static readonly ConcurrentDictionary<string, Sprite> LoadedSprites = [];
    private static readonly ConcurrentDictionary<string, SoundClip> LoadedSounds = [];

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>A JSON file's text; null when there is none.</summary>
    public static string? Text(string name) =>
        PathOf(name + ".json") is var path && File.Exists(path) ? File.ReadAllText(path) : null;

    public static Sprite Sprite(string name) =>
        LoadedSprites.GetOrAdd(
            name,
            static name => Engine.Sprite.FromSvg(Path.GetFileName(name), PathOf(name + ".svg"))
        );

    /// <summary>Every picture of a folder, shorter names first so that numbered ones come in order.</summary>
    public static IReadOnlyList<Sprite> Sprites(string folder) =>
        [
            .. Directory
                .EnumerateFiles(PathOf(folder), "*.svg")
                .Select(path => Path.GetFileNameWithoutExtension(path))
                .OrderBy(name => name.Length)
                .ThenBy(name => name, StringComparer.Ordinal)
                .Select(name => Sprite($"{folder}/{name}")),
        ];

    public static SoundClip Sound(string name) =>
        LoadedSounds.GetOrAdd(name, static name => new SoundClip(Path.GetFileName(name), PathOf(name + ".wav")));

    /// <summary>Empty for a name that would lead outside the folder.</summary>
    internal static string PathOf(string name) =>
        name.Contains("..", StringComparison.Ordinal) || name.Contains('\0') ? "" : Path.Join(Folder, name);
}
