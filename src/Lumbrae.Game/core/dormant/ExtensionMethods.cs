using System.Diagnostics.CodeAnalysis;

namespace Lumbrae.Game.Core;

public static class ExtensionMethods
{
    /// <summary>A copy that shares nothing with its source, made as the save file would store it.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static T? DeepClone<T>(this T? source)
        where T : notnull
    {
        if (!Nrbf.IsSerializable(typeof(T)))
            throw new ArgumentException("The type must be serializable.", nameof(source));
        return source is null ? default : Nrbf.Clone(source);
    }
}
