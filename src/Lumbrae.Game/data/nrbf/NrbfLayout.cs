using System.Reflection;

namespace Lumbrae.Game.Data;

/// <summary>How a type's contents appear in a stream; the writer and the reader agree through this.</summary>
internal static class NrbfLayout
{
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string MapPairs = "KeyValuePairs";

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public static bool IsMap(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    /// <summary>The element type of a list, or the pair type of a map.</summary>
    public static Type ItemOf(Type collection) =>
        IsList(collection)
            ? collection.GenericTypeArguments[0]
            : typeof(KeyValuePair<,>).MakeGenericType(collection.GenericTypeArguments);

    /// <summary>The stored fields in declaration order, inherited ones last and under their class's name.</summary>
    public static IEnumerable<(string Name, FieldInfo Field)> Fields(Type type)
    {
        const BindingFlags own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            var fields = owner.GetFields(own);
            Array.Sort(fields, static (a, b) => a.MetadataToken - b.MetadataToken);
            foreach (var field in fields.Where(field => !field.IsDefined(typeof(NonSerializedAttribute))))
                yield return (owner == type ? field.Name : $"{owner.Name}+{field.Name}", field);
        }
    }
}
