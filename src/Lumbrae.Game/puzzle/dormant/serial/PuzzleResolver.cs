using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Lumbrae.Game.Puzzle;

/// <summary>Lets MessagePack write and read the puzzle types, and the plain values inside them.</summary>
public sealed class PuzzleResolver : IFormatterResolver
{
    public IMessagePackFormatter<T>? GetFormatter<T>() =>
        (IMessagePackFormatter<T>?)GeneratedResolverGetFormatterHelper.GetFormatter(typeof(T))
        ?? BuiltinResolver.Instance.GetFormatter<T>();
}
