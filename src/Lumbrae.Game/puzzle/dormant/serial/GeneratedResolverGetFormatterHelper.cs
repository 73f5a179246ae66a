using MessagePack.Formatters;

namespace Lumbrae.Game.Puzzle;

/// <summary>Knows the formatter of each puzzle type.</summary>
public static class GeneratedResolverGetFormatterHelper
{
    private static readonly Dictionary<Type, Func<object>> Formatters = new()
    {
        [typeof(Dictionary<string, string>)] = () => new DictionaryFormatter<string, string>(),
        [typeof(Ivec2[])] = () => new ArrayFormatter<Ivec2>(),
        [typeof(PuzzleGen.Item[])] = () => new ArrayFormatter<PuzzleGen.Item>(),
        [typeof(List<PuzzleGen.Cache>)] = () => new ListFormatter<PuzzleGen.Cache>(),
        [typeof(Ivec2)] = () => new Ivec2Formatter(),
        [typeof(PuzzleGen.Item)] = () => new PuzzleGen_ItemFormatter(),
        [typeof(PuzzleGen.Cache)] = () => new PuzzleGen_CacheFormatter(),
    };

    /// <summary>A new formatter, or null for a type that is not a puzzle type.</summary>
    public static object? GetFormatter(Type t) => Formatters.GetValueOrDefault(t)?.Invoke();
}
